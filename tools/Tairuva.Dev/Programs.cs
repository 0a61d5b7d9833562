using System.Diagnostics;

namespace Tairuva.Dev;

/// <summary>The programs that lie beside this one.</summary>
public static class Programs
{
    public const string Dev = "Tairuva.Dev";
    public const string Game = "Tairuva.Desktop";

    /// <summary>How to start one so that its output can be read.</summary>
    public static ProcessStartInfo Named(string program, params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments])
        {
            RedirectStandardOutput = true,
        };
}
