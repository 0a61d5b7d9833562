/*
 * Keeps arrows, stones, keys and feathers in lists of their own, beside the item lists of
 * ItemStore. Items enter through Store and leave through RemoveByName, which keep components and
 * records in step. The static methods work on these lists without an inventory component; one is
 * needed only to refresh the grids after a removal.
 */
namespace Tairuva;

/// <summary>What the hero holds besides plain items, and the look-ups that the rest of the game asks for.</summary>
public sealed partial class Inventory
{
    private const int ArrowsInBundle = 7;
    private const float ArrowCounterSeconds = 4;

    private static readonly PerWorld<Stack<Arrow>> arrows = new(() => []);
    private static readonly PerWorld<List<StoneData>> stones = new(() => []);
    private static readonly PerWorld<List<KeyCoin>> keys = new(() => []);
    private static readonly PerWorld<List<Feather>> feathers = new(() => []);
    private static readonly PerWorld<bool> arrowCollected = new(() => false);

    /// <summary>One token for each arrow held.</summary>
    public static Stack<Arrow> arrowList => arrows.Value;
    public static List<StoneData> stoneList => stones.Value;
    public static List<KeyCoin> keyCoinList => keys.Value;
    public static List<Feather> featherList => feathers.Value;
    public static ref bool isArrowCollected => ref arrowCollected.Value;

    /// <summary>Forgets everything held, so that one game's things don't turn up in the next.</summary>
    public static void Clear()
    {
        // The objects go first, because they are reached through the list that ClearItems empties;
        // detached copies have no object to destroy.
        foreach (var item in itemList.Where(item => item.HasOwner))
            item.Owner.Live()?.Destroy();
        ClearItems();
        arrowList.Clear();
        stoneList.Clear();
        keyCoinList.Clear();
        featherList.Clear();
        isArrowCollected = false;
    }

    /// <summary>
    /// Looks at itemList alone, so arrows take no slot; without an interface the comparison is with
    /// null, and the bag counts as not full.
    /// </summary>
    public static bool IsFull() => itemList.Count == UIInterface.instance?.GetInventoryTotalSlots();

    public static void AddItem(ItemBhvr item) => Store(item);

    public static void RemoveItem(string itemName)
    {
        if (isEmpty())
            return;
        // Takes out the first match only: of three held items with this name, two stay.
        RemoveByName(itemName);
        instance?.UpdateInventoryItens();
    }

    /// <summary>The first item of that name, or a blank one.</summary>
    public static ItemBhvr FindItem(string name) => itemList.Find(item => item.ItemName == name) ?? new ItemBhvr();

    /// <summary>The first item whose scene object has that name; copies that are on no object never match.</summary>
    public static ItemBhvr? getItem(string name)
    {
        foreach (var item in itemList)
        {
            if (item.HasOwner && item.Live()?.Name == name)
                return item;
        }
        return null;
    }

    public static SceneObject? getWeapon(string name) => weaponList.Find(weapon => weapon.Name == name);

    /// <summary>
    /// FindAll builds a new list, so a caller may change the result without touching weaponList.
    /// </summary>
    public static List<SceneObject> GetWeapons() =>
        weaponList.FindAll(weapon => weapon.Live()?.Get<ItemBhvr>()?.type == ItemType.Weapon);

    public static bool isFeatherCollected(int id) => featherList.Exists(feather => feather.item.ItemUniqueID == id);

    public static Weapon CloneWeapon(ItemBhvr src)
    {
        var copy = new Weapon { isCollected = true };
        copy.CopyFrom(src);
        // Detach relies on this step, since IsWeaponEquipped reads the place from the copy to
        // choose the hand.
        if (src is Weapon weapon)
            (copy.WeaponID, copy._weaponPlace) = (weapon.WeaponID, weapon._weaponPlace);
        return copy;
    }

    public static Feather CloneFeather(ItemBhvr src) => (Feather)CloneItem(src, new Feather { isCollected = true });

    public bool isStoneStored(StoneElement stoneElement) => stoneList.Exists(stone => stone.element == stoneElement);

    public static void SetArrows(int count)
    {
        arrowList.Clear();
        for (var i = 0; i < count; i++)
            arrowList.Push(new Arrow());
        // The flag is only ever raised here: SetArrows(0) empties the stack but leaves a true flag
        // true, until Clear resets it.
        isArrowCollected |= count > 0;
    }

    public void AddArrow()
    {
        // The sum is worked out before SetArrows empties the stack: 3 arrows held become 10.
        SetArrows(arrowList.Count + ArrowsInBundle);
        if (UIInterface.instance is not { } ui)
            return;
        ui.UpdatePlayerStats();
        ui.ShowForAWhile(ui.arrowHUD, ArrowCounterSeconds);
    }
}
