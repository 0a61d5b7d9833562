namespace Tairuva;

/// <summary>The record of one item, as a save slot stores it.</summary>
public sealed class Item : ItemRecord
{
    public ItemType type;
}
