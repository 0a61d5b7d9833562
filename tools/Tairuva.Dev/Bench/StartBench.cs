/*
 * Times how long a published game takes to print the line for its first scene, as a multiple of a
 * bare window's time to its own first line. Each run times the bare window and then the game, so a
 * slow spell of the machine tends to touch both. The medians of the seven runs are compared, which
 * keeps one slow start from deciding the ratio.
 */
using Tairuva.Desktop;

namespace Tairuva.Dev;

/// <summary>From the start of the real program to its title's first frame, against a bare window of the same library.</summary>
internal static class StartBench
{
    private const int Runs = 7;

    public static IEnumerable<Figure> Measure(string name)
    {
        using var screen = DisplayProbe.Obstacle() is null ? null : new VirtualScreen(GameWindow.UsualSize);
        using var data = new ScratchFolder();
        var runs = Enumerable
            .Range(0, Runs)
            .Select(_ =>
                (
                    Blank: Time(BareProgram.Window(), BareProgram.Shown, screen),
                    Game: Time(
                        Programs.PublishedGame(name, "--trace", "--data", data.Path),
                        $"scene {GameCatalog.FirstScene}",
                        screen
                    )
                )
            )
            .ToList();
        var (blank, game) = (runs.Select(run => run.Blank).Median(), runs.Select(run => run.Game).Median());
        return [new("blank_ms", blank, name), new("start_ratio", game / blank, name)];
    }

    private static double Time(System.Diagnostics.ProcessStartInfo program, string shown, VirtualScreen? screen)
    {
        // The clock starts just before the process does, and disposal ends the program once its
        // line has been read.
        using var running = new WatchedProgram(program, screen);
        running.ReadUntil(shown);
        return running.Elapsed;
    }
}
