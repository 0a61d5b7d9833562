/*
 * Fills in what InventoryBase leaves open for the adventure: where models come from, how an item
 * is copied for a slot, and what using a weapon or eating food does. The base picks UseWeapon or
 * Consume by the selected item's kind, and those act on the hero found through _player. OnCreate
 * must run first, as it registers the instance, numbers the slots and loads the database. Whatever
 * leaves the bag goes through RemoveItem, which also refills the grids.
 */
namespace Tairuva;

/// <summary>The hero's inventory, on the interface's root.</summary>
public sealed partial class Inventory : InventoryBase<ItemBhvr, Item, GenericItemSlot>
{
    private const string QuiverName = "Aljava";

    public ItemDataBaseList? itemDatabase;

    public static Inventory? instance => Instance<Inventory>.OrFind();

    protected override InterfaceBase? Panels => UIInterface.instance;

    private Behaviour? Hero => _player.Live()?.Get<Behaviour>();

    /// <summary>A copy of the database's entry, with its name and description in the player's language.</summary>
    public global::Item? GetItemById(int itemId)
    {
        if (itemDatabase?.getItemByID(itemId) is not { } entry)
            return null;
        // The translation is written into the entry itself, so it relies on getItemByID handing
        // out a copy; otherwise the database would lose its text keys.
        entry.itemName = Translator.Translate(entry.itemName);
        entry.itemDesc = Translator.Translate(entry.itemDesc);
        return entry;
    }

    public override Template? ModelOf(int itemId) => itemDatabase?.getItemByID(itemId)?.itemModel;

    /// <summary>Reloads the database; the adventure has one for all languages.</summary>
    public void UpdateItemDatabase(string? lang) => itemDatabase = Assets.Load<ItemDataBaseList>(ItemDataBaseList.Path);

    /// <summary>
    /// Compares names, and only in the hand that the weapon belongs to; a weapon with any other
    /// place never counts as equipped.
    /// </summary>
    public bool IsWeaponEquipped(Weapon weapon) =>
        weapon._weaponPlace switch
        {
            WeaponPlace.RIGHT => weapon.ItemName == Hero?.GetCurrentRightWeaponName(),
            WeaponPlace.LEFT => weapon.ItemName == Hero?.GetCurrentLeftWeaponName(),
            _ => false,
        };

    public void DiscartItem() => UIInterface.instance?.CloseInventory();

    /// <summary>Takes the selected item out of the bag and drops it in front of the hero.</summary>
    public void DiscartItemAction()
    {
        // A slot shows a sample, not the held item, so the bag is asked before anything is
        // dropped.
        if (SelectedItem is not { } item || !isItemStored(item.ItemName))
            return;
        // This refills the grids, so the steps below use the local item and do not read the
        // selection again.
        RemoveItem(item.ItemName);
        if (item is Weapon weapon)
            Hero?.UnEquipWeapon(weapon);
        if (ModelOf(item.item.ItemID) is not { } model)
            return;
        // Dropped, a placed item may be left behind; then it lies at its old place on the next visit.
        var dropped = PutInFront(Spawn(model), DiscardDistance);
        WorldChanges.Forget(item.item.Origin);
        if (dropped.Get<ItemBhvr>() is { } left)
            (left.PlacedAs, left.IsDroppedHere) = (item.item.Origin, true);
    }

    public void DiscartItemConfirmationOnPressActionButton(Action discartAction) =>
        Player.instance?.PendingAction(discartAction);

    protected override void OnCreate()
    {
        // The first inventory stays the instance across scenes; a later one does not replace it,
        // but still numbers its slots and loads the database.
        if (Instance<Inventory>.Value is null)
        {
            Owner.KeepAcrossScenes();
            Instance<Inventory>.Value = this;
        }

        // Numbers run on from tab to tab: if the first has 20 slots, the second starts at 20.
        var number = 0;
        foreach (var slot in SlotsOf(Get<UIInterface>()?._ItemTabsContainers ?? []))
            slot.slotId = number++;
        UpdateItemDatabase(null);
    }

    protected override void Check(ContentCheck check) =>
        ItemDatabaseCheck.Run(
            check,
            ItemDataBaseList.Path,
            check.Pack.Load<ItemDataBaseList>(ItemDataBaseList.Path).itemList,
            ItemDatabaseCheck.Of(CraftSystem.Recipes),
            namesAreTextKeys: true
        );

    /// <summary>
    /// A weapon must stay a Weapon, because UseWeapon ignores any other type.
    /// </summary>
    protected override ItemBhvr Detach(ItemBhvr item) =>
        item is Weapon weapon ? CloneWeapon(weapon) : CloneItem(item, new ItemBhvr());

    protected override void ShowDetail(ItemBhvr item) => UIInterface.instance?.ShowItemDetail(item);

    protected override void UseWeapon(ItemBhvr item)
    {
        if (Hero is not { } hero || item is not Weapon weapon)
            return;
        // The quiver and the bomb are picked out by name before the general case, which toggles:
        // an equipped weapon is put away, another is taken in hand.
        if (weapon.ItemName == QuiverName)
            hero.EquipWeapon(QuiverName);
        else if (weapon.ItemName == Bomb.HeldName)
            LiftBomb(hero);
        else if (IsWeaponEquipped(weapon))
            hero.UnEquipWeapon(weapon);
        else
            hero.EquipWeapon(weapon);
    }

    protected override void Consume(ItemBhvr consumable)
    {
        RemoveItem(consumable.ItemName);
        // The points are read from the template, found by ID, so this still works after the item
        // has left the bag.
        if (ModelOf(consumable.item.ItemID)?.Prototype.Get<ConsumableItem>() is { } food)
            _player.Live()?.Get<CharacterBase>()?.Restore(food.RestorePoints);
        UIInterface.instance?.ResetItemDetail();
        UIInterface.instance?.CloseInventory();
    }

    public void LiftBomb(Behaviour hero)
    {
        // A hero without a LocomotionPlayer counts as not swimming.
        var isOnFoot = !hero.ridingBoar && hero.Get<LocomotionPlayer>() is not { swimming: true };
        // Every refusal comes before the bomb is spawned, so a failed attempt costs nothing.
        if (!isOnFoot || hero._isCarryingSomething || !isItemStored(Bomb.HeldName))
            return;
        var bomb = TakeOutBomb();
        if (isOpen)
            UIInterface.instance?.CloseInventory();
        hero.PutBombAway();
        bomb.Get<CatchBehaviour>()?.LiftObject(hero.Owner);
        // The lifted bomb is a newly spawned object, so one stored bomb has to go in exchange for
        // it.
        RemoveItem(Bomb.HeldName);
    }
}
