/*
 * Runs the menu's tab pages, item grids and detail panels. A tab change goes through Switch, which
 * hides one page, reveals another and returns the index to remember. Items are added through
 * ItemGrid.Place, which receives the target grid and a list of items; those lists also answer
 * whether an item is already stored. Item texts come from Describe, and derived classes supply the
 * counts, the database entries and the empty slot's icon.
 */
namespace Tairuva;

public abstract partial class InterfaceBase
{
    public readonly List<SceneObject?> _tabsContainers = [];
    public readonly List<ItemBhvrBase> itemBhvListChecked = [];
    public readonly List<ItemBhvrBase> craftableItemBhvListChecked = [];
    public List<SceneObject> _ItemTabsContainers = [];
    public SceneObject? CraftableItemGrid;

    public SceneObject? InventoryGrid { get; set; }
    public int SelectedTabIndex { get; set; }
    public int SelectedItemTabIndex { get; set; }

    /// <summary>
    /// Looked up at each access and null when the layout lacks it.
    /// </summary>
    protected ItemDetailSection? Detail => Owner.At<ItemDetailSection>("Menu/Inventory/ItemDetailSection");
    protected MartItemDetail? MartDetail => martModal.At<MartItemDetail>("ItemDetail");
    protected abstract Picture? EmptySlotIcon { get; }

    /// <summary>The number that every slot of the craft grid shows.</summary>
    protected abstract int CraftedCount { get; }

    public virtual void SwitchTabContainer(int tabIndex) =>
        SelectedTabIndex = Switch(_tabsContainers, SelectedTabIndex, tabIndex);

    public virtual void SwitchItemTabContainer(int tabIndex) =>
        SelectedItemTabIndex = Switch(_ItemTabsContainers, SelectedItemTabIndex, tabIndex);

    public void ResetItemDetail()
    {
        if (Detail is not { } detail)
            return;
        detail.ItemName.Show("");
        detail.ItemIcon.Show(defaultIcon);
        detail.ItemDetail.Show("");
        WidgetShortcuts.SetActive(false, detail.ActionBtn, detail.DiscartBtn);
    }

    public int GetInventoryTotalSlots() => inventaryGrid?.Children.Count ?? 0;

    public bool IsItemAlreadyStored(ItemBhvrBase Item) => ItemGrid.Lists(itemBhvListChecked, Item);

    public bool IsCraftableItemAlreadyStored(ItemBhvrBase Item) => ItemGrid.Lists(craftableItemBhvListChecked, Item);

    public abstract int TotalItemByType(ItemRecord item);

    public void AddItemToInventory(ItemBhvrBase item)
    {
        // The item's kind picks the tab; an index with no tab gives null. InventoryGrid keeps this
        // target after the call.
        InventoryGrid = _ItemTabsContainers.ElementAtOrDefault(ItemGrid.IndexFor(item.Kind));
        // OnItemPlaced runs only when Place succeeds. A refusal for an item already listed passes
        // silently; any other is logged.
        if (ItemGrid.Place(InventoryGrid, itemBhvListChecked, item, TotalItemByType(item.Record)))
            OnItemPlaced(item);
        else if (!IsItemAlreadyStored(item))
            Log.Info("Inventário está cheio");
    }

    public void AddItemToCraftableList(ItemBhvrBase item)
    {
        // Redirects the same property that AddItemToInventory sets, so it names the craft grid
        // until it is next set.
        InventoryGrid = CraftableItemGrid;
        if (
            !ItemGrid.Place(InventoryGrid, craftableItemBhvListChecked, item, CraftedCount)
            && !IsItemAlreadyStored(item)
        )
            Log.Info("Item já salvo no inventário");
    }

    public void RemoveItemFromInventory(ItemSlotBase invSlot) => ItemGrid.Empty(invSlot, EmptySlotIcon);

    protected static void Reveal(SceneObject? page)
    {
        // Both steps are needed: Switch leaves a hidden page inactive and at alpha 0, so
        // activating it alone would leave it invisible.
        page?.SetActive(true);
        page.SetAlpha(1);
    }

    protected abstract ItemEntry? EntryOf(ItemBhvrBase item);

    protected virtual void OnItemPlaced(ItemBhvrBase item) { }

    /// <summary>
    /// Clears the two lists only; the slots in the grids keep what they show.
    /// </summary>
    public void ForgetPlacedItems()
    {
        itemBhvListChecked.Clear();
        craftableItemBhvListChecked.Clear();
    }

    /// <summary>What players read of an item: its database entry, or else its own texts.</summary>
    public (string Name, string Description) Describe(ItemBhvrBase item) =>
        EntryOf(item) is { } entry ? (entry.itemName, entry.itemDesc) : (item.ItemName, item.ItemDescription);

    protected void ShowInDetail(ItemBhvrBase item)
    {
        if (Detail is not { } detail)
            return;
        var (name, description) = Describe(item);
        detail.ItemName.Show(name);
        detail.ItemIcon.Show(item.image);
        detail.ItemDetail.Show(description);
    }

    protected void ShowInMartDetail(string name, Picture? icon, string description)
    {
        if (MartDetail is not { } detail)
            return;
        detail.ItemName.Show(name);
        detail.ItemIcon.Show(icon);
        detail.ItemDetail.Show(description);
    }

    /// <summary>Captions the detail's buttons for a kind of item; a key item leaves them as they are.</summary>
    protected void OfferButtons(ItemType kind, bool usable, bool equipped)
    {
        if (kind == ItemType.KeyItem || Detail is not { } detail)
            return;
        var caption = detail.ActionBtn.FirstLabel();
        detail.DiscartBtn?.SetActive(false);
        // A weapon's action button is shown even with usable false; a consumable's is hidden
        // unless usable. Other kinds leave it as it was.
        if (kind is ItemType.Consumable or ItemType.Weapon)
            detail.ActionBtn?.SetActive(usable || kind == ItemType.Weapon);
        if (kind == ItemType.Consumable)
            caption.ShowKey("Menu_ACTIONBUTTON");
        else if (kind == ItemType.Weapon)
            caption.ShowKey(equipped ? "Inventory_UNEQUIP_BTN" : "Inventory_EQUIP_BTN");
        else
            detail.DiscartBtn.FirstLabel().ShowKey("Menu_DISCARTBUTTON");
    }

    private int Switch(IReadOnlyList<SceneObject?> pages, int from, int to)
    {
        // An index outside the list changes no page, makes no click and keeps the old selection.
        if (to < 0 || to >= pages.Count)
            return from;
        // Hiding comes before revealing, so choosing the current tab again ends with it visible.
        // from is not checked and must be a valid index.
        pages[from].SetAlpha(0);
        pages[from]?.SetActive(false);
        Reveal(pages[to]);
        Click();
        return to;
    }
}
