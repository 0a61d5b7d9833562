/// <summary>Proves each level of a pack fair, rightly numbered and unlike all the others.</summary>
public sealed class LevelCheck : IContentCheck
{
    /// <summary>Asks a question of every level and reports each answer as a fault of its file.</summary>
    public static void ForEach(ContentCheck check, Func<string, TilesPuzzlePreset, string?> faultOf)
    {
        foreach (var path in check.Pack.List(TilesPuzzlePreset.Folder))
            check.Try(() =>
            {
                if (faultOf(path, check.Pack.Load<TilesPuzzlePreset>(path)) is { } fault)
                    check.Fault(check.Pack.File(path + ".yaml")!.Fault(fault));
            });
    }

    public void Run(ContentCheck check)
    {
        var seen = new Dictionary<string, string>();
        ForEach(
            check,
            (path, level) =>
                path != TilesPuzzlePreset.Folder + TilesPuzzlePreset.NameOf(level.worldIndex, level.levelIndex)
                    ? "its world and level aren't those of its name"
                    : LevelRules.FaultOf(level) ?? Twin(path, LevelRules.Essence(level))
        );

        string? Twin(string path, string essence) =>
            seen.TryAdd(essence, path) ? null : $"it is the same puzzle as {seen[essence]}";
    }
}
