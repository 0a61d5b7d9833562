/*
 * Starts the game as a process, in a real window or where it cannot open one, and judges it by
 * what it prints and its exit code.
 */
namespace Tairuva.Tests;

public sealed class WindowTests
{
    [Fact]
    public void No_tap_or_click_is_lost_at_thirty_frames_a_second_and_the_window_survives_resizing()
    {
        using var window = new RealWindow(
            GameCatalog.Adventure,
            settings: new() { ["TextSpeed"] = "1", ["LimitFPSCheckbox"] = "1" }
        );
        // The cap may be printed more than once before the first frame; the last one holds.
        Assert.Equal("cap 30", window.Opening.Last(line => line.StartsWith("cap")));
        const string Taps = "key --repeat 10 j mousemove 3 20 click --repeat 2 --delay 1 1 mousemove 9 9";
        // The game counts Y from the bottom: 20 down from the top of a window 720 high is 700.
        string[] expected = [.. Enumerable.Repeat("key J", 10), "click 3,700", "click 3,700"];

        // The same taps come once spread over time and once while the game is frozen, so that they
        // crowd into one frame.
        foreach (var act in (Action<string>[])[window.Do, window.DoWhileStalled])
        {
            act(Taps);
            // Within one frame keys come before clicks, so only a second marker is sure to follow them all.
            var heard = window
                .Heard()
                .Concat(window.Heard())
                .Where(line => line.StartsWith("click") || line == "key J");
            // Sorted, since keys and clicks may change places; a lost or doubled one still shows.
            Assert.Equal(expected.Order(), heard.Order());
        }

        window.Do($"{RealWindow.Find} windowsize 801 455");
        window.Game.ReadUntil("size 801x455");
        // Only a game that still draws and listens after the resize can answer this.
        window.Do("key Escape key j");
        window.Game.ReadUntil("key J");
    }

    [Theory]
    [InlineData(null)]
    [InlineData(":4321")]
    public void Without_a_display_the_game_says_so_in_one_line(string? display)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only here can a display be withheld.");
        using var game = new GameProcess(display, []);
        AssertRefused(game);
    }

    [Fact]
    public void A_display_with_too_old_an_OpenGL_is_refused_in_one_line()
    {
        using var screen = RealWindow.OpenScreen();
        using var game = new GameProcess(screen.Name, [], newestOpenGl: "2.1");
        AssertRefused(game);
    }

    [Theory]
    [InlineData("chess")]
    [InlineData("puzzle", "--fast")]
    public void An_unknown_game_or_option_gets_the_usage(params string[] arguments)
    {
        using var game = new GameProcess(null, arguments);
        var (code, output, errors) = game.WaitForExit();
        Assert.NotEqual(0, code);
        Assert.Contains("Usage:", output);
        // The last argument is the faulty one in both cases, "chess" or "--fast", and the errors
        // must name it.
        Assert.Contains(arguments[^1], errors);
    }

    private static void AssertRefused(GameProcess game)
    {
        var (code, output, errors) = game.WaitForExit();
        Assert.Equal((1, ""), (code, output));
        // Trimming drops the closing line break, which would otherwise count as a second, empty
        // line.
        Assert.Contains("needs a display", Assert.Single(errors.Trim().Split('\n')));
    }
}
