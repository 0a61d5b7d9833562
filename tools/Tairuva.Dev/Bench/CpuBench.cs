using System.Diagnostics;
using System.Globalization;
using Tairuva.Desktop;

namespace Tairuva.Dev;

/// <summary>
/// The processor time of a frame of a game's quietest screen, its title, against that of a bare window at the same cap.
/// Both print the frames of each second; the first seconds, in which the runtime still compiles, are not counted.
/// </summary>
internal static class CpuBench
{
    private const int SettlingSeconds = 3;
    private const int CountedSeconds = 5;
    private const int Runs = 3;

    public static IEnumerable<Figure> Measure(string name)
    {
        if (name == GameCatalog.Adventure)
            yield break;
        using var screen = DisplayProbe.Obstacle() is null ? null : new VirtualScreen(GameWindow.UsualSize);
        using var data = new ScratchFolder();
        var runs = Enumerable
            .Range(0, Runs)
            .Select(_ =>
                (
                    Bare: PerFrame(BareProgram.Window(), screen),
                    Game: PerFrame(Programs.PublishedGame(name, "--trace", "--data", data.Path), screen)
                )
            )
            .ToList();
        var (bare, game) = (runs.Select(run => run.Bare).Median(), runs.Select(run => run.Game).Median());
        yield return new("bare_cpu_ms", bare, name);
        yield return new("title_cpu_ms", game, name);
        yield return new("cpu_ratio", game / bare, name);
    }

    private static double PerFrame(ProcessStartInfo program, VirtualScreen? screen)
    {
        using var running = new WatchedProgram(program, screen);
        for (var second = 0; second < SettlingSeconds; second++)
            running.ReadUntil("fps ");
        var (before, frames) = (running.ProcessorTime, 0);
        for (var second = 0; second < CountedSeconds; second++)
            frames += int.Parse(running.ReadUntil("fps ")["fps ".Length..], CultureInfo.InvariantCulture);
        return (running.ProcessorTime - before) / frames;
    }
}
