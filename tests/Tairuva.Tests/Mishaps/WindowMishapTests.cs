/*
 * Runs the real game in a window and puts it through what a desktop can do to it, then starts it
 * with content that lacks its first scene. After each action the test waits for the line in which
 * the game reports it, so that one mishap is over before the next begins.
 */
namespace Tairuva.Tests;

public sealed class WindowMishapTests
{
    [Theory]
    [InlineData(GameCatalog.Adventure)]
    [InlineData(GameCatalog.Blacksmith)]
    [InlineData(GameCatalog.Puzzle)]
    public void A_game_plays_on_after_resizing_minimising_losing_the_focus_and_a_stall(string name)
    {
        using var window = new RealWindow(name, locale: "pt_BR.UTF-8");
        window.RepeatUntil("key Return", "scene ");

        foreach (var size in (string[])["641 361", "700 719", "1280 720"])
        {
            window.Do($"{RealWindow.Find} windowsize {size}");
            window.Game.ReadUntil($"size {size.Replace(' ', 'x')}");
        }

        window.Minimise(true);
        window.Game.ReadUntil("minimised");
        window.Minimise(false);
        window.Game.ReadUntil("shown");

        // W is still held down when the focus goes, so the reported release can come only from
        // losing it. The real keyup follows while the focus is elsewhere.
        window.Do($"{RealWindow.Find} windowfocus --sync keydown w");
        window.Game.ReadUntil("key W");
        window.TakeFocusAway();
        window.Game.ReadUntil("released W");
        window.Do($"keyup w {RealWindow.Find} windowfocus --sync");

        window.DoWhileStalled("sleep 3 key j");
        window.Game.ReadUntil("key J");
        Assert.Equal("", window.Game.Stop());
    }

    [Fact]
    public void A_crash_leaves_a_log_and_says_where()
    {
        using var folder = new ScratchFolder();
        // The 'is var' pattern matches whatever the path is and only names the target, so Contains
        // alone decides. The game's own files are copied, as a program started through a link may
        // resolve to the folder behind it.
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
            if (Path.Combine(folder.Path, Path.GetFileName(file)) is var copy && file.Contains(Programs.Game))
                File.Copy(file, copy);
            else
                File.CreateSymbolicLink(copy, file);
        // GetFiles leaves subfolders out, so this empty pack is the only content and the title
        // scene is missing.
        Directory.CreateDirectory(Path.Combine(folder.Path, "content", "common"));
        using var screen = RealWindow.OpenScreen();

        using var game = new GameProcess(screen.Name, [], folder.Path);

        var (code, _, errors) = game.WaitForExit();
        var log = Path.Combine(game.DataPath, "crash.log");
        Assert.Equal(1, code);
        Assert.Contains(log, errors);
        Assert.Contains("Scenes/TitleMenu", File.ReadAllText(log));
    }
}
