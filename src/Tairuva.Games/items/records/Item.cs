namespace Tairuva;

/// <summary>The record of one item, as a save slot stores it.</summary>
public sealed class Item : ItemRecord
{
    public ItemType type;

    /// <summary>Where the item was taken from, when it was placed in a scene; it lies there again once dropped.</summary>
    public string? Origin;
}
