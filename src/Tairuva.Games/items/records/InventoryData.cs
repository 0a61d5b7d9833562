namespace Tairuva;

/// <summary>The inventory's part of a save slot. Weapons are stored as records, like every other item.</summary>
public sealed class InventoryData
{
    public List<Item> itemList = [];

    public int arrowCount;

    /// <summary>How full the bucket was, in percent.</summary>
    public float bucketWater;

    /// <summary>The item names of what the hero had in his hands.</summary>
    public List<string> heldWeapons = [];
    public List<StoneData> stoneList = [];
    public List<KeyCoinData> keyCoinList = [];
}
