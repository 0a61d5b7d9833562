namespace Tairuva;

/// <summary>
/// Ties an item database to the templates and recipes that name its ids. Each fault is put at the line of the entry
/// that holds it, or of the list when no entry does.
/// </summary>
public static class ItemDatabaseCheck
{
    /// <param name="needed">The ids that the code makes or takes, each with the name of what needs it.</param>
    /// <param name="namesAreTextKeys">Whether the names and descriptions are keys of the locales, or texts of one language.</param>
    public static void Run(
        ContentCheck check,
        string path,
        IReadOnlyList<ItemEntry> entries,
        IEnumerable<(int Id, string Need)> needed,
        bool namesAreTextKeys
    )
    {
        var file = check.Pack.File(path + ".yaml");
        var list = file?.Root["itemList"];
        var lines = list?.Items ?? [];
        ContentException FaultAt(int index, string what) =>
            lines.ElementAtOrDefault(index)?.Fault(what)
            ?? list?.Fault(what)
            ?? new($"content/{check.Pack.Name}", 1, what);

        int? Borne(ItemEntry entry) => entry.itemModel?.Prototype.Get<ItemBhvrBase>()?.Record.ItemID;
        foreach (var (index, entry) in entries.Index())
        {
            if (namesAreTextKeys)
            {
                check.TextKey(entry.itemName, lines.ElementAtOrDefault(index));
                check.TextKey(entry.itemDesc, lines.ElementAtOrDefault(index));
            }
            if (Borne(entry) != entry.itemID)
                check.Fault(
                    FaultAt(index, $"the template of {entry.itemName} bears no item with the id {entry.itemID}")
                );
        }
        foreach (var (id, need) in needed.Distinct())
            if (!entries.Any(entry => entry.itemID == id))
                check.Fault(
                    FaultAt(
                        entries.ToList().FindIndex(entry => Borne(entry) == id),
                        $"{need} needs the item with the id {id}, which {path} lacks"
                    )
                );
    }

    /// <summary>What a recipe book makes and takes.</summary>
    public static IEnumerable<(int Id, string Need)> Of<TRecord>(IEnumerable<RecipeOf<TRecord>> recipes)
        where TRecord : ItemRecord, new() =>
        recipes.SelectMany(recipe =>
            recipe
                .IngredientsId.Prepend(recipe.ItemResult.ItemID)
                .Select(id => (id, $"the recipe of item {recipe.ItemResult.ItemID}"))
        );
}
