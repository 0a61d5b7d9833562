namespace Tairuva;

/// <summary>A list of database entries, searched by item id.</summary>
public abstract class ItemCatalog<TEntry>
    where TEntry : ItemEntry
{
    public List<TEntry> itemList = [];

    /// <summary>A copy of the first entry with that id, so callers may change what they get.</summary>
    public TEntry? getItemByID(int id) => itemList.Find(entry => entry.itemID == id) is { } found ? Copy(found) : null;

    protected abstract TEntry Copy(TEntry entry);
}
