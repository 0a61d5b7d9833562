/// <summary>A named number that a database entry may carry.</summary>
public sealed class ItemAttribute(string attributeName, int attributeValue)
{
    public string attributeName = attributeName;
    public int attributeValue = attributeValue;

    public ItemAttribute()
        : this("", 0) { }
}
