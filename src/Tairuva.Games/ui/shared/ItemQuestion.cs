namespace Tairuva;

/// <summary>A question about an item: a text that leads to its name, and a close that each language punctuates its own way.</summary>
public static class ItemQuestion
{
    public const string Close = " ?";

    /// <summary>Leads to the item that the inventory is asked to use.</summary>
    public const string Use = "Inventory_ITEM_USAGE_CONFIRMATION";

    public static string About(string lead, string name) =>
        Translator.Translate(lead) + name + Translator.Translate(Close);
}
