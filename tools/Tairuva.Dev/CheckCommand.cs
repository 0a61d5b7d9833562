/*
 * Builds the check command, which runs ContentCheck over the named games, or over all of them when
 * none is named. Each game gets its own scratch folder, and a ContentException becomes one more
 * fault in the list.
 */
using System.CommandLine;

namespace Tairuva.Dev;

/// <summary><c>./dev check</c>: loads all content and prints each fault.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var games = new Argument<string[]>("games") { DefaultValueFactory = _ => [.. GameCatalog.Names] };
        games.AcceptOnlyFromAmong([.. GameCatalog.Names]);
        var command = new Command("check", "Loads all content and prints each fault.") { games };
        command.SetAction(parsed => Run(parsed.GetValue(games)!));
        return command;
    }

    private static int Run(string[] games)
    {
        // Games are checked in parallel, but AsOrdered keeps their faults in the order of the
        // arguments; Distinct then prints a fault shared by several games once.
        var faults = games.AsParallel().AsOrdered().SelectMany(Faults).Distinct().ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{faults.Count} content faults");
        return faults.Count == 0 ? 0 : 1;
    }

    private static IEnumerable<string> Faults(string game)
    {
        using var data = new ScratchFolder();
        try
        {
            return ContentCheck.Run(GameCatalog.Open(game), new() { DataPath = data.Path });
        }
        catch (ContentException fault)
        {
            return [fault.Message];
        }
    }
}
