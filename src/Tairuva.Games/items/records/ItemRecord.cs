namespace Tairuva;

/// <summary>The record that one placed or carried item bears, in the adventure and in the kit.</summary>
public abstract class ItemRecord
{
    public int ItemID;

    /// <summary>Tells placed copies of one item apart, such as the feathers.</summary>
    public int ItemUniqueID;
    public string ItemName = "";
    public string ItemDescription = "";
    public int price;
    public bool IsKeyItem;
}
