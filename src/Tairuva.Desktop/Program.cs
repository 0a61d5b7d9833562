namespace Tairuva.Desktop;

/// <summary>The game's entry point.</summary>
internal static class Program
{
    private static int Main() => 0;
}
