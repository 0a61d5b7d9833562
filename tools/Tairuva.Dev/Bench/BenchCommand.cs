using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Tairuva.Desktop;

namespace Tairuva.Dev;

/// <summary><c>./dev bench</c>: measures each game in a process of its own, and prints the worst of each figure.</summary>
internal static class BenchCommand
{
    private static readonly string[] Order =
    [
        "frame_ratio_low",
        "frame_ratio_default",
        "hitch_ratio",
        "step_ratio",
        "step_bytes",
        "scale_ratio",
        "start_ratio",
        "peak_mb",
        "growth_percent",
    ];

    private static readonly Dictionary<string, Func<string, IEnumerable<Figure>>> Trials = new()
    {
        ["play"] = PlayBench.Measure,
        ["crowd"] = CrowdBench.Measure,
        ["start"] = StartBench.Measure,
        ["growth"] = GrowthBench.Measure,
    };

    public static Command Create()
    {
        var games = new Argument<string[]>("games") { DefaultValueFactory = _ => [.. GameCatalog.Names] };
        games.AcceptOnlyFromAmong([.. GameCatalog.Names]);
        var trial = new Option<string>("--trial")
        {
            Description = "Runs one trial in this process, and prints all that it measures.",
        };
        trial.AcceptOnlyFromAmong([.. Trials.Keys]);
        var details = new Option<bool>("--details")
        {
            Description = "Also prints every scene's figures, on the error stream.",
        };
        var command = new Command("bench", "Measures speed and memory.") { games, trial, details };
        command.SetAction(parsed =>
            parsed.GetValue(trial) is { } chosen
                ? RunHere(chosen, parsed.GetValue(games)!)
                : RunAll(parsed.GetValue(games)!, parsed.GetValue(details))
        );
        return command;
    }

    private static int RunHere(string trial, string[] games)
    {
        foreach (var figure in games.SelectMany(Trials[trial]))
            Console.WriteLine(figure);
        return 0;
    }

    private static int RunAll(string[] games, bool details)
    {
        var figures = new List<Figure>();
        var failed = false;
        foreach (var (game, trial) in games.SelectMany(_ => Trials.Keys, (game, trial) => (game, trial)))
        {
            using var process = Process.Start(Programs.Named(Programs.Dev, "bench", game, "--trial", trial))!;
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (Figure.Parse(line) is { } figure)
                    figures.Add(figure);
                if (details)
                    Console.Error.WriteLine(line);
            }
            process.WaitForExit();
            failed |= process.ExitCode != 0;
        }
        foreach (var name in Order)
            if (figures.Where(figure => figure.Name == name).MaxBy(figure => figure.Value) is { } worst)
                Console.WriteLine($"{name} {worst.Value.ToString("0.##", CultureInfo.InvariantCulture)}");
        return failed ? 1 : 0;
    }
}
