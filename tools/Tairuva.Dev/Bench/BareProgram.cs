using System.Diagnostics;
using System.Globalization;

namespace Tairuva.Dev;

/// <summary>The program that does the least that the game's window library can: the yardstick of several figures.</summary>
internal static class BareProgram
{
    /// <summary>What it prints after its first frame.</summary>
    public const string Shown = "shown";

    private const string Name = "Tairuva.Bare";

    /// <summary>Shows cleared frames at the game's usual cap, and prints the frames of each second as the game's trace does.</summary>
    public static ProcessStartInfo Window() => Programs.Named(Name);

    /// <summary>Draws a mesh of 60,000 flat triangles that fills the view, and prints each frame's milliseconds.</summary>
    public static ProcessStartInfo Reference(int frames) =>
        Programs.Named(Name, "--reference", frames.ToString(CultureInfo.InvariantCulture));
}
