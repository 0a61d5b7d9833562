/// <summary>Proves each level of a pack fair, rightly numbered and unlike all the others.</summary>
public sealed class LevelCheck : IContentCheck
{
    /// <summary>Asks a question of every level and reports each answer as a fault of its file, at the line of its field.</summary>
    public static void ForEach(ContentCheck check, Func<string, TilesPuzzlePreset, LevelFault?> faultOf)
    {
        foreach (var path in check.Pack.List(TilesPuzzlePreset.Folder))
            check.Try(() =>
            {
                if (faultOf(path, check.Pack.Load<TilesPuzzlePreset>(path)) is not { } fault)
                    return;
                var file = check.Pack.File(path + ".yaml")!;
                var field = file.Root[fault.Field];
                var entry = field is { Kind: NodeKind.List } ? field.Items.ElementAtOrDefault(fault.Entry) : null;
                check.Fault((entry ?? field)?.Fault(fault.What) ?? file.Fault(fault.What));
            });
    }

    public void Run(ContentCheck check)
    {
        var seen = new Dictionary<string, string>();
        ForEach(
            check,
            (path, level) =>
                path != TilesPuzzlePreset.Folder + TilesPuzzlePreset.NameOf(level.worldIndex, level.levelIndex)
                    ? new("its world and level aren't those of its name", "levelIndex")
                    : LevelRules.Find(level) ?? Twin(path, LevelRules.Essence(level))
        );

        LevelFault? Twin(string path, string essence) =>
            seen.TryAdd(essence, path) ? null : new($"it is the same puzzle as {seen[essence]}", "tileDetail");
    }
}
