/*
 * Keeps what the player holds in the kit's games and decides what using or discarding it does.
 * Storage and selection come from the base class; the static methods change the stored items and
 * then refresh the grids of the current instance, if there is one. Consume removes an item only
 * when TakesEffect reports success. Discarding takes two steps: DiscartItem hands Discard to
 * Player, which invokes it on a later key press. The item database behind GetItemById and ModelOf
 * is replaced whenever the language is applied.
 */
namespace StelvaneAssets.Trovask;

/// <summary>The kit's inventory, on the kit interface's root.</summary>
public sealed class Inventory : Tairuva.InventoryBase<ItemBhvr, Item, GenericItemSlot>
{
    public const string SeedName = "Seed";
    public const string MineRepairName = "Mine Repair";
    public const string CoalName = "Coal";

    public ItemDataBaseList? itemDatabase;

    /// <summary>What a used seed plants.</summary>
    public Template? SeedPrefab;

    /// <summary>What a used mine repair places.</summary>
    public Template? MineRepairPrefab;

    public static Inventory? instance => Instance<Inventory>.OrFind();

    protected override Tairuva.InterfaceBase? Panels => UIInterface.instance;

    /// <summary>Forgets everything held.</summary>
    public static void Clear() => ClearItems();

    /// <summary>Stores the item and removes its object from the scene.</summary>
    public static void AddItem(ItemBhvr item)
    {
        Store(item);
        instance?.UpdateInventoryItens();
        // An item made in code may have no scene object, and then there is nothing to remove.
        if (item.HasOwner)
            item.Owner.Destroy();
    }

    public static void RemoveItem(string itemName)
    {
        RemoveByName(itemName);
        instance?.UpdateInventoryItens();
    }

    public static void RemoveWeaponsFromInventory()
    {
        // FindAll returns a list of its own, so the loop doesn't walk the one that RemoveByName
        // changes. The grids are refreshed once, after the last removal.
        foreach (var weapon in itemList.FindAll(item => item.type == ItemType.Weapon))
            RemoveByName(weapon.ItemName);
        instance?.UpdateInventoryItens();
    }

    /// <summary>
    /// A source that isn't a Weapon is accepted, and its copy keeps the defaults BOW and LEFT. The
    /// source's _weaponStatus isn't copied here, so a worn weapon doesn't pass that state on.
    /// </summary>
    public static Weapon CloneWeapon(ItemBhvr src)
    {
        var copy = (Weapon)CloneItem(src, new Weapon { isCollected = true });
        if (src is Weapon weapon)
        {
            copy.WeaponID = weapon.WeaponID;
            copy._weaponPlace = weapon._weaponPlace;
        }
        return copy;
    }

    /// <summary>Stores a weapon that has been forged, and so was never in the scene.</summary>
    public void AddWeapon(Weapon weapon) => Store(weapon);

    public ItemIM? GetItemById(int itemId) => itemDatabase?.getItemByID(itemId);

    public override Template? ModelOf(int itemId) => GetItemById(itemId)?.itemModel;

    /// <summary>Nobody wields the kit's weapons.</summary>
    public bool IsWeaponEquipped(Weapon weapon) => false;

    /// <summary>
    /// Only "pt-BR" selects the Portuguese list; null and any other language select the English
    /// one.
    /// </summary>
    public void UpdateItemDatabase(string? lang) =>
        itemDatabase = Assets.TryLoad<ItemDataBaseList>(
            lang == "pt-BR" ? ItemDataBaseList.PortuguesePath : ItemDataBaseList.Path
        );

    /// <summary>Closes the inventory; the selected item is dropped when the player then presses Q.</summary>
    public void DiscartItem()
    {
        DiscartItemConfirmationOnPressActionButton(Discard);
        UIInterface.instance?.CloseInventory();
    }

    /// <summary>
    /// Without a Player in the scene the action is dropped, and nothing is left pending.
    /// </summary>
    public void DiscartItemConfirmationOnPressActionButton(Action action) => Player.instance?.PendingAction(action);

    protected override void OnCreate()
    {
        // The first inventory keeps the place. The English database serves until OptionsPanel
        // applies the player's language.
        Instance<Inventory>.Value ??= this;
        UpdateItemDatabase(null);
    }

    /// <summary>
    /// Weapons take their own path because a plain copy would be an ItemBhvr, without WeaponID and
    /// _weaponPlace.
    /// </summary>
    protected override ItemBhvr Detach(ItemBhvr item) => item is Weapon ? CloneWeapon(item) : CloneItem(item, new());

    protected override void ShowDetail(ItemBhvr item) => UIInterface.instance?.ShowItemDetail(item);

    protected override void UseWeapon(ItemBhvr weapon)
    {
        // The bomb is the one weapon that can be used from here, and only while one is stored.
        if (weapon.ItemName != Tairuva.Bomb.HeldName || !isItemStored(weapon.ItemName))
            return;
        TakeOutBomb();
        RemoveItem(weapon.ItemName);
    }

    protected override void Consume(ItemBhvr consumable)
    {
        if (TakesEffect(consumable.ItemName))
            RemoveItem(consumable.ItemName);
        // The selection is cleared even when the item was kept.
        selectedInventoryItem = null;
        if (UIInterface.instance is not { } ui)
            return;
        ui.ResetItemDetail();
        ui.confirmationAction = null;
    }

    /// <summary>An item that finds the cursor busy with another is kept.</summary>
    private bool TakesEffect(string itemName)
    {
        if (itemName == CoalName)
        {
            BlackSmith.Furnace.instance?.RestoreEnergy();
            return true;
        }
        // Comparing with true makes a missing manager count as a failure, so the seed or repair
        // stays in the inventory.
        return itemName is SeedName or MineRepairName
            && BlackSmith.GameManagerMiniRTS.instance?._objectManager?.Arm(
                itemName == SeedName ? SeedPrefab : MineRepairPrefab
            ) == true;
    }

    private void Discard()
    {
        // Time passes between the request and the key press, so the selection and the stock are
        // checked again.
        if (SelectedItem is not { } item || !isItemStored(item.ItemName))
            return;
        RemoveItem(item.ItemName);
        // The local variable still gives the item's id after the removal. An item whose entry has
        // no model leaves the inventory without appearing in the scene.
        if (ModelOf(item.item.ItemID) is { } model)
            PutInFront(Spawn(model), DiscardDistance);
        if (UIInterface.instance is not { } ui)
            return;
        ui.ResetItemDetail();
        Run(UIInterface.HideObject(ui.messageModal, 0));
    }
}
