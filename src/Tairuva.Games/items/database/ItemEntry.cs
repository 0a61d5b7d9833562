namespace Tairuva;

/// <summary>What an item database knows about one sort of item.</summary>
public abstract class ItemEntry
{
    public string itemName = "";
    public int itemID;
    public string itemDesc = "";
    public Picture? itemIcon;
    public Template? itemModel;
    public int itemValue;
    public float itemWeight;
    public int maxStack = 1;
    public int indexItemInList = 999;
    public int rarity;
}
