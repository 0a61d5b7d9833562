using System.Diagnostics;

namespace Tairuva.Dev;

/// <summary>The programs that lie beside this one.</summary>
public static class Programs
{
    public const string Dev = "Tairuva.Dev";
    public const string Game = "Tairuva.Desktop";

    /// <summary>The game as players get it, compiled ahead of time, which <c>./dev bench</c> publishes first.</summary>
    public static ProcessStartInfo PublishedGame(params string[] arguments)
    {
        var path = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../published", Game + ".dll"));
        return File.Exists(path)
            ? new("dotnet", [path, .. arguments]) { RedirectStandardOutput = true }
            : throw new PlayFailure($"{path} is missing: ./dev bench publishes it.");
    }

    /// <summary>How to start one so that its output can be read.</summary>
    public static ProcessStartInfo Named(string program, params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments])
        {
            RedirectStandardOutput = true,
        };
}
