namespace Tairuva;

/// <summary>What one game's player holds. The lists are class-wide, so they outlive scenes and the component.</summary>
public abstract class ItemStore<TItem, TRecord> : Component
    where TItem : ItemBhvrBase
    where TRecord : ItemRecord
{
    private static readonly PerWorld<List<TItem>> items = new(() => []);
    private static readonly PerWorld<List<TRecord>> records = new(() => []);
    private static readonly PerWorld<List<SceneObject>> weapons = new(() => []);

    /// <summary>The components of the items held, in the order they were stored.</summary>
    public static List<TItem> itemList => items.Value;

    /// <summary>The records of the items held, in the order they were stored.</summary>
    public static List<TRecord> itemListData => records.Value;

    /// <summary>The objects of the weapons held.</summary>
    public static List<SceneObject> weaponList => weapons.Value;

    public static bool isEmpty() => itemList.Count == 0;

    public static List<TRecord> FindAll(int itemId) => itemListData.FindAll(record => record.ItemID == itemId);

    public static void RemoveElements(int itemId, int total)
    {
        for (var i = 0; i < total; i++)
            Remove(itemListData.Find(record => record.ItemID == itemId));
    }

    public static TItem CloneItem(TItem src, TItem dest)
    {
        dest.CopyFrom(src);
        return dest;
    }

    public bool isItemStored(string itemName)
    {
        foreach (var item in itemList)
            if (item.ItemName == itemName)
                return true;
        return false;
    }

    public bool isWeaponStored(string itemName) =>
        itemList.Exists(item => item.Kind == ItemType.Weapon && item.ItemName == itemName);

    public void AddWeapon(SceneObject weapon)
    {
        if (weapon.Get<TItem>() is not { } item)
            return;
        weaponList.Add(weapon);
        Store(item);
    }

    protected static void Store(TItem item)
    {
        itemListData.Add((TRecord)item.Record);
        itemList.Add(item);
    }

    protected static void RemoveByName(string itemName) =>
        Remove(itemListData.Find(record => record.ItemName == itemName));

    protected static void ClearItems()
    {
        itemList.Clear();
        itemListData.Clear();
        weaponList.Clear();
    }

    /// <summary>A record leaves together with its component and, for a weapon, its object.</summary>
    private static void Remove(TRecord? record)
    {
        if (record is null)
            return;
        itemListData.Remove(record);
        if (itemList.Find(held => held.Record == record) is not { } item)
            return;
        itemList.Remove(item);
        if (item.HasOwner && weaponList.Remove(item.Owner))
            item.Owner.Live()?.Destroy();
    }
}
