namespace Tairuva;

public sealed partial class UIInterface
{
    private const int EmptySlotSprite = 2;
    private const float QuietPlaySeconds = 100;

    private static readonly string[] TabButtons = ["Tabs/Bag", "Tabs/Map", "Tabs/Settings", "Tabs/Quests"];
    private static readonly string[] ItemTabMarks =
    [
        "Inventory/ItemTabs/Items/New",
        "Inventory/ItemTabs/Weapons/New",
        "Inventory/ItemTabs/Materials/New",
    ];

    // The kinds of item that the player has seen on their page of the bag in this play-through.
    private readonly HashSet<int> seenItems = [];

    public SceneObject? VirtualCursor;

    private IReadOnlyList<Picture> sprites = [];

    protected override Picture? EmptySlotIcon => sprites.ElementAtOrDefault(EmptySlotSprite);
    protected override int CraftedCount => 1;

    public void ShowInventary()
    {
        // A player who has just fainted is still pressing the fight's keys; the bag waits until the words are read and
        // the world has cleared.
        if (FaintVeil.IsSettling)
            return;
        Inventory.instance?.UpdateInventoryItens();
        Inventory.instance?.isOpen = true;
        MarkNewItems();
        if (VirtualCursor is not null && Configuration.FullJoystickSupport)
        {
            Input.PointerVisible = true;
            VirtualCursor.SetActive(true);
        }
        UpdateGuiOptionsValues();
        UpdatePlayerStats();
        OfferUse();
        Reveal(_tabsContainers[SelectedTabIndex]);
        FocusMenuOn(TabButtons[SelectedTabIndex]);
        ShowModal(inventaryModal, 0, false);
        ShowModal(coinHUD, 0, false);
        ShowModal(featherHUD, 0, false);
        if (GameManager.instance?.CurrentTimeLeft is > QuietPlaySeconds and var played)
            Report(
                "Abriu o inventario",
                (
                    "Tempo de jogo :",
                    FormattableString.Invariant($"{Device.Model} jogou {played / 60} min  em {Scene.Name}")
                )
            );
        Click();
    }

    /// <summary>Names the control of the menu that the keys find selected as it opens.</summary>
    public void FocusMenuOn(string control) => inventaryModal?.Get<FocusPanel>()?.First = inventaryModal.Child(control);

    public void CloseInventory()
    {
        Inventory.instance?.isOpen = false;
        Click();
        Player.instance?.ReturnDefaultMovement();
        HideModal(inventaryModal, 0);
        HideModal(featherHUD, 0);
        ResetItemDetail();
        VirtualCursor?.SetActive(false);
    }

    public override void SwitchTabContainer(int tabIndex)
    {
        Report("Clicou na aba ", ("Dispositivo :", FormattableString.Invariant($"{Device.Model} em {tabIndex}")));
        base.SwitchTabContainer(tabIndex);
        MarkNewItems();
    }

    public override void SwitchItemTabContainer(int tabIndex)
    {
        base.SwitchItemTabContainer(tabIndex);
        MarkNewItems();
    }

    /// <summary>Marks the bag's other pages that hold a kind of item not yet seen there, and sees the page shown.</summary>
    private void MarkNewItems()
    {
        for (var page = 0; page < _ItemTabsContainers.Count && page < ItemTabMarks.Length; page++)
        {
            var shown = page == SelectedItemTabIndex && SelectedTabIndex == 0;
            var fresh = false;
            foreach (var cell in _ItemTabsContainers[page].Children)
                if (cell.Get<ItemSlotBase>() is { hasItem: true, Shown: { } item })
                    fresh |= shown ? seenItems.Add(item.Record.ItemID) : !seenItems.Contains(item.Record.ItemID);
            inventaryModal?.Child(ItemTabMarks[page])?.SetActive(fresh && !shown);
        }
    }

    public void ShowItemDetail(ItemBhvr? item)
    {
        if (item is null)
            return;
        ShowInDetail(item);
        OfferUse();
        OfferButtons(
            item.Kind,
            usable: true,
            item is Weapon weapon && Inventory.instance?.IsWeaponEquipped(weapon) == true
        );
    }

    /// <summary>Gives the keys to the use or equip button of the detail, when it offers one.</summary>
    public void FocusItemButton()
    {
        if (Detail?.ActionBtn is { IsActive: true } button)
            Ui.Selected = button;
    }

    /// <summary>Describes an item that the keys have come to, and leaves the buttons to the one chosen.</summary>
    public void PreviewItem(ItemBhvr? item)
    {
        if (item is not null)
            ShowInDetail(item);
    }

    /// <summary>Describes again the item that the detail's buttons act on, or nothing when none is chosen.</summary>
    public void ShowChosenItem()
    {
        if (Inventory.instance?.selectedInventoryItem is { hasItem: true, item: { } chosen })
            ShowInDetail(chosen);
        else
            ResetItemDetail();
    }

    public void ShowCraftableItemDetail(ItemBhvr? item)
    {
        if (item is null)
            return;
        ShowInDetail(item);
        // What is yet to be crafted can't be used with the button that the last item left behind.
        if (Inventory.instance?.selectedInventoryItem?.Owner.Parent == CraftableItemGrid)
            Detail?.ActionBtn?.SetActive(false);
    }

    public void ShowMartItemDetail(MartSlot? martItem)
    {
        if (martItem?.item is { } product)
            ShowInMartDetail(product.ShownName, product.image, product.ShownDescription);
    }

    /// <summary>Describes again the product that Buy buys, or asks for one when none is chosen.</summary>
    public void ShowChosenProduct(MartSlot? chosen)
    {
        if (chosen is not null)
            ShowMartItemDetail(chosen);
        else
            MartDetail?.AskForOne();
    }

    public override int TotalItemByType(ItemRecord item) => Inventory.FindAll(item.ItemID).Count;

    protected override ItemEntry? EntryOf(ItemBhvrBase item) => Inventory.instance?.GetItemById(item.Record.ItemID);

    private void OfferUse() => confirmationAction = () => Inventory.instance?.UseItemFromInventory();
}
