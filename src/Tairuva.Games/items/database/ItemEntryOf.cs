namespace Tairuva;

/// <summary>A database entry with one game's own kinds and attributes.</summary>
public abstract class ItemEntryOf<TSelf, TKind, TAttribute> : ItemEntry
    where TSelf : ItemEntry
    where TKind : struct, Enum
{
    public TKind itemType;
    public List<TAttribute> itemAttributes = [];

    /// <summary>A shallow copy: the icon, the template and the attribute list are shared.</summary>
    public TSelf getCopy() => (TSelf)MemberwiseClone();
}
