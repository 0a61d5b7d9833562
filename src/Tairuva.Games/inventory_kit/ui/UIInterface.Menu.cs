/*
 * Opens and closes the inventory, shows item details and prepares what the confirm button will do.
 * Showing an item stores an action in confirmationAction: using it if it is consumable, otherwise
 * handing it to the store. Quantities are counted in batches, whose size QuantityOf picks by item
 * name.
 */
using Tairuva;

namespace StelvaneAssets.Trovask;

public sealed partial class UIInterface
{
    /// <summary>How many weapons one forging stands for.</summary>
    public const int BatchSize = 30;

    public Picture? DefaultSlotIcon;

    protected override Picture? EmptySlotIcon => DefaultSlotIcon;
    protected override int CraftedCount => BatchSize;

    /// <summary>
    /// Looks on this object first and then on the store panel. It may be null, so callers skip the
    /// store's part in that case.
    /// </summary>
    private Mart? Store => Get<Mart>() ?? martModal?.Get<Mart>();

    /// <summary>Opens the inventory with the game running on behind it.</summary>
    public void ShowInventary()
    {
        // The item list is refreshed before the panel opens, so that it doesn't appear with old
        // contents.
        Inventory.instance?.UpdateInventoryItens();
        Inventory.instance?.isOpen = true;
        UpdateGuiOptionsValues();
        ShowModal(inventaryModal, 0, false, false);
        Click();
    }

    public void CloseInventory()
    {
        Inventory.instance?.isOpen = false;
        Click();
        HideModal(inventaryModal, 0, true);
        HideModal(coinHUD, 0, true);
        HideModal(featherHUD, 0, true);
        ResetItemDetail();
    }

    public void ShowItemDetail(ItemBhvr? item)
    {
        if (item is null)
            return;
        ShowInDetail(item);
        if (item.type == ItemType.Consumable)
            OfferUse();
        else if (Store is { } store)
        {
            // Buy takes no argument, so the item has to be set on the store before the player can
            // confirm.
            store.itemSelectedToSell = item.item;
            confirmationAction = store.Buy;
        }
        OfferButtons(
            item.Kind,
            usable: false,
            item is Weapon weapon && Inventory.instance?.IsWeaponEquipped(weapon) == true
        );
    }

    public void ShowCraftableItemDetail(ItemBhvr? item)
    {
        if (item is null)
            return;
        ShowInDetail(item);
        // Anything but a consumable gets its details shown and nothing more; its confirm action
        // and buttons stay as they were.
        if (item.type != ItemType.Consumable)
            return;
        OfferUse();
        // Coal can be used at any time, other consumables only while the detail's action button is
        // already active.
        OfferButtons(
            item.Kind,
            item.ItemName == "Coal" || Detail?.ActionBtn is { IsActiveSelf: true },
            equipped: false
        );
    }

    public void ShowMartItemDetail(MartSlot? martItem)
    {
        if (martItem?.item is { } product)
            ShowInMartDetail(product.ItemName, product.image, product.ItemDescription);
    }

    public void SellCraftedItem(ItemBhvr? item)
    {
        if (item is not null)
            Store?.itemSelectedToSell = item.item;
        Store?.Buy();
        Tips.createAWeapon.Complete();
    }

    /// <summary>
    /// Multiplies records by batch size: three records of Iron make 3 × 5 = 15, and two of an
    /// unlisted item make 2 × 30 = 60.
    /// </summary>
    public override int TotalItemByType(ItemRecord item) => Inventory.FindAll(item.ItemID).Count * QuantityOf(item);

    /// <summary>Each record stands for a batch of its material.</summary>
    public static int QuantityOf(ItemRecord item) =>
        item.ItemName switch
        {
            "Wood" or "Coal" => 10,
            "Iron" => 5,
            "Seed" or "Mine Repair" => 1,
            _ => BatchSize,
        };

    protected override ItemEntry? EntryOf(ItemBhvrBase item) => Inventory.instance?.GetItemById(item.Record.ItemID);

    protected override void OnItemPlaced(ItemBhvrBase item)
    {
        if (item.Kind != Tairuva.ItemType.Weapon && item.Record.ItemName is "Wood" or "Coal")
            (item.Record.ItemName == "Wood" ? Tips.collectWood : Tips.collectCoal).Complete();
    }

    private void OfferUse() => confirmationAction = () => Inventory.instance?.UseItemFromInventory();
}
