namespace StelvaneAssets.Trovask;

/// <summary>The kit's item database; there is one in English and one in Portuguese.</summary>
[Asset(Path)]
public sealed class ItemDataBaseList : Tairuva.ItemCatalog<ItemIM>
{
    public const string Path = "ItemDatabase";
    public const string PortuguesePath = "ItemDatabase_pt-BR";

    protected override ItemIM Copy(ItemIM entry) => entry.getCopy();
}
