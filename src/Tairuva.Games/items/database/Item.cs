/// <summary>An entry of the adventure's item database. Its name and description are text keys.</summary>
public sealed class Item : Tairuva.ItemEntryOf<Item, ItemType, ItemAttribute>
{
    public Item() => itemValue = 1;
}
