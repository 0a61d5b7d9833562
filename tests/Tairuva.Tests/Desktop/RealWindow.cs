using System.Diagnostics;

namespace Tairuva.Tests;

/// <summary>A game in a real window on a virtual screen, worked with real keys and a real pointer.</summary>
public sealed class RealWindow : IDisposable
{
    private static readonly Cell Size = new(1280, 720);

    private readonly VirtualScreen screen = new(Size);

    /// <summary>Returns once the title has been drawn.</summary>
    public RealWindow(string game)
    {
        Game = new GameProcess(screen.Name, game, "--trace");
        try
        {
            Game.ReadUntil($"scene {GameCatalog.FirstScene}");
            Do("mousemove 5 5");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Prints <c>scene NAME</c>, <c>key NAME</c>, <c>click X,Y</c>, <c>size WxH</c> and <c>log TEXT</c>.</summary>
    public GameProcess Game { get; }

    /// <summary>Runs an xdotool command line, such as <c>key space</c> or <c>mousemove 10 20 click 1</c>.</summary>
    public void Do(string commands) => Run("xdotool", commands);

    /// <summary>Freezes the game meanwhile, so that all that is done falls within one frame.</summary>
    public void DoWhileStalled(string commands)
    {
        Run("sh", $"-c \"kill -STOP {Game.Id}; xdotool {commands}; kill -CONT {Game.Id}\"");
    }

    public void Dispose()
    {
        Game.Dispose();
        screen.Dispose();
    }

    private void Run(string program, string arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments) { Environment = { ["DISPLAY"] = screen.Name } }
        )!;
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }
}
