/*
 * Plants one misspelling in a scratch copy of the content and checks that ContentCheck.Run blames
 * the very line. Each case copies the common pack and the game's own pack, rewrites one line of
 * one file there and runs the check on the copy. The scratch folder belongs to the test object,
 * which xUnit creates anew for each case and disposes of afterwards.
 */
namespace Tairuva.Tests;

/// <summary>One fault made on purpose in a copy of a game's content, which the check must find at the line that holds it.</summary>
public sealed class ContentFaultTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData(
        GameCatalog.Blacksmith,
        "blacksmith/ItemDatabase.yaml",
        "itemID: 8, itemName: Spear",
        "itemID: 88, itemName: Spear",
        "the recipe of item 8 needs the item with the id 8, which ItemDatabase lacks"
    )]
    [InlineData(
        GameCatalog.Adventure,
        "common/Locales/en-US.json",
        "\"Btn_ACTION_Attack\":",
        "\"Btn_ACTION_Atack\":",
        "'Btn_ACTION_Atack' is not among the other locales' texts: is it 'Btn_ACTION_Attack'?"
    )]
    [InlineData(
        GameCatalog.Puzzle,
        "puzzle/PuzzlePresets/World_0_L5.yaml",
        "Forest#ew, Forest#ew, Forest#ew, Forest#nw",
        "Forest#ew, Forest#sw, Forest#ew, Forest#nw",
        "the pieces don't form one path from the start marker to the end marker: it breaks at tile 6"
    )]
    public void A_fault_is_found_at_the_line_that_holds_it(
        string game,
        string file,
        string written,
        string misspelt,
        string fault
    )
    {
        var original = ContentPack.FindRoot();
        foreach (var pack in (string[])["common", game])
            CopyFolder(Path.Combine(original, pack), Path.Combine(folder.Path, pack));
        var changed = Path.Combine(folder.Path, file);
        var lines = File.ReadAllLines(changed);
        // FindIndex takes the first line that holds the text and gives -1 if none does; the
        // assertion then stops a case whose text is no longer in the content.
        var line = Array.FindIndex(lines, text => text.Contains(written));
        Assert.True(line >= 0);
        lines[line] = lines[line].Replace(written, misspelt);
        File.WriteAllLines(changed, lines);

        var faults = ContentCheck.Run(
            new ContentPack(folder.Path, game, typeof(GameCatalog).Assembly),
            new() { DataPath = folder.Path }
        );

        // The index counts from 0 and the reported lines from 1, so a change at index 41 is
        // expected at ':42: '. The second assertion rejects a fault reported elsewhere, such as at
        // a recipe that merely refers to the changed item.
        Assert.Contains($"content/{file}:{line + 1}: {fault}", faults);
        Assert.All(faults, found => Assert.StartsWith($"content/{file}:{line + 1}: ", found));
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var path in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(to, Path.GetRelativePath(from, path));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(path, copy);
        }
    }
}
