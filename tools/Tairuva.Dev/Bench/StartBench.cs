using System.Diagnostics;
using Tairuva.Desktop;

namespace Tairuva.Dev;

/// <summary>From the start of the real program to its title's first frame, against a program that only opens a window.</summary>
internal static class StartBench
{
    /// <summary>The argument with which this program is that other one.</summary>
    public const string BlankWindow = "blank-window";

    private const string Shown = $"scene {GameCatalog.FirstScene}";
    private const int Runs = 7;

    public static IEnumerable<Figure> Measure(string name)
    {
        using var screen = DisplayProbe.Obstacle() is null ? null : new VirtualScreen(GameWindow.UsualSize);
        using var data = new ScratchFolder();
        var runs = Enumerable
            .Range(0, Runs)
            .Select(_ =>
                (
                    Blank: Time(Programs.Named(Programs.Dev, BlankWindow), screen),
                    Game: Time(Programs.Named(Programs.Game, name, "--trace", "--data", data.Path), screen)
                )
            )
            .ToList();
        var (blank, game) = (runs.Select(run => run.Blank).Median(), runs.Select(run => run.Game).Median());
        return [new("blank_ms", blank, name), new("start_ratio", game / blank, name)];
    }

    public static int ShowBlankWindow()
    {
        using var window = new GameWindow(BlankWindow, GameWindow.UsualSize);
        window.DrawEmpty();
        Console.WriteLine(Shown);
        return 0;
    }

    private static double Time(ProcessStartInfo program, VirtualScreen? screen)
    {
        if (screen is not null)
            program.Environment["DISPLAY"] = screen.Name;
        var start = Stopwatch.GetTimestamp();
        using var process = Process.Start(program)!;
        while ((process.StandardOutput.ReadLine() ?? throw new PlayFailure("The title was never shown.")) != Shown) { }
        var time = Timing.Since(start);
        process.Kill();
        process.WaitForExit();
        return time;
    }
}
