namespace StelvaneAssets.Trovask;

/// <summary>The record of one kit item.</summary>
public sealed class Item : Tairuva.ItemRecord
{
    public ItemType type;

    /// <summary>The seconds that a weapon takes to forge.</summary>
    public float TimeToForge = 7;
}
