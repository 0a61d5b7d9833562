/// <summary>The adventure's item database.</summary>
[Asset(Path)]
public sealed class ItemDataBaseList : Tairuva.ItemCatalog<Item>
{
    public const string Path = "ItemDatabase";

    /// <summary>
    /// The copy shares its attribute list with the entry, so edits there reach the database.
    /// </summary>
    protected override Item Copy(Item entry) => entry.getCopy();
}
