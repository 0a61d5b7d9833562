/*
 * Builds the bench command, which works in two modes. Without a trial, RunAll starts this same
 * tool once for each pair of game and trial, collects the figures that each child prints, and
 * reports the largest value of each name in Order. With a trial, RunHere measures in the current
 * process and prints the figures. The text form of Figure is the contract between the two modes,
 * so its ToString and Parse have to change together.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Tairuva.Desktop;

namespace Tairuva.Dev;

/// <summary>
/// <c>./dev bench</c>: measures each game in a process of its own, and prints the worst of each figure beside its aim,
/// then the yardsticks and the figures that have none.
/// </summary>
internal static class BenchCommand
{
    /// <summary>
    /// Sets both the report's order and its names: a figure that is not listed, such as
    /// bare_cpu_ms, is collected but left out of the summary. An aim is an upper bound, and null
    /// means that no verdict is printed.
    /// </summary>
    private static readonly (string Name, double? Aim)[] Order =
    [
        ("frame_ratio_low", 2),
        ("frame_ratio_default", 3.5),
        ("hitch_ratio", 1.6),
        ("step_bytes", 256),
        ("crowd_ratio", 2),
        ("cpu_ratio", 2),
        ("start_ratio", 4),
        ("peak_mb", 400),
        ("growth_percent", 5),
        ("reference_ms", null),
        ("empty_ms", null),
        ("step_ratio", null),
        ("scale_ratio", null),
    ];

    private static readonly Dictionary<string, Func<string, IEnumerable<Figure>>> Trials = new()
    {
        ["play"] = PlayBench.Measure,
        ["crowd"] = CrowdBench.Measure,
        ["start"] = StartBench.Measure,
        ["cpu"] = CpuBench.Measure,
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
        var shots = new Option<string>("--shots")
        {
            Description =
                "With --trial crowd, pictures of the chase at each quality go to this folder, in place of the figures.",
        };
        var command = new Command("bench", "Measures speed and memory.") { games, trial, details, shots };
        command.SetAction(parsed =>
        {
            // Set before RunHere enumerates the trial, since CrowdBench reads it only once its
            // iterator runs.
            CrowdBench.ShotsTo = parsed.GetValue(shots);
            return parsed.GetValue(trial) is { } chosen
                ? RunHere(chosen, parsed.GetValue(games)!)
                : RunAll(parsed.GetValue(games)!, parsed.GetValue(details));
        });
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
            // Reading to the end of the output before waiting keeps the child from blocking on a
            // full pipe. Lines that do not parse as figures are passed over.
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (Figure.Parse(line) is { } figure)
                    figures.Add(figure);
                if (details)
                    Console.Error.WriteLine(line);
            }
            process.WaitForExit();
            // A failed child does not stop the others; it only turns the final exit code into 1.
            failed |= process.ExitCode != 0;
        }
        // A name without figures gives null from MaxBy and is skipped. The verdict uses the
        // unrounded value, so 2.004 against an aim of 2 prints as 2 and still counts as missed.
        foreach (var (name, aim) in Order)
            if (figures.Where(figure => figure.Name == name).MaxBy(figure => figure.Value) is { } worst)
                Console.WriteLine(
                    FormattableString.Invariant(
                        $"{name} {worst.Value:0.##}{(aim is { } most ? $" aim {most} {(worst.Value <= most ? "met" : "missed")}" : "")}"
                    )
                );
        return failed ? 1 : 0;
    }
}
