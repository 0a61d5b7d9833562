/*
 * Gathers the subcommands under one root, parses the arguments and returns the exit code of the
 * command they select, so a script can act on it.
 */
using System.CommandLine;

namespace Tairuva.Dev;

/// <summary>The developers' commands.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var root = new RootCommand("Checks, photographs, plays and measures the games.");
        root.Add(CheckCommand.Create());
        root.Add(ShotCommand.Create());
        root.Add(WalkCommand.Create());
        root.Add(SoakCommand.Create());
        root.Add(KeepSavingCommand.Create());
        root.Add(BenchCommand.Create());
        return root.Parse(arguments).Invoke();
    }
}
