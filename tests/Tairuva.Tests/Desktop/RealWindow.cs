using System.Diagnostics;

namespace Tairuva.Tests;

/// <summary>A game in a real window on a virtual screen, worked with real keys and a real pointer.</summary>
public sealed class RealWindow : IDisposable
{
    /// <summary>The command that makes the window the subject of those after it.</summary>
    public const string Find = "search --name .";

    private const int MostTries = 100;

    private static readonly Cell Size = new(1280, 720);

    private readonly VirtualScreen screen = OpenScreen();

    /// <summary>Returns once the title has been drawn.</summary>
    public RealWindow(string game, string locale = "C", Dictionary<string, string>? settings = null)
    {
        Game = new GameProcess(screen.Name, [game, "--trace"], locale: locale, settings: settings);
        try
        {
            Opening = Game.ReadUntil($"scene {GameCatalog.FirstScene}");
            Do("mousemove 5 5");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Prints <c>scene NAME</c>, <c>key NAME</c>, <c>released NAME</c>, <c>minimised</c>, <c>shown</c>, <c>click X,Y</c>, <c>size WxH</c>, <c>cap N</c> and <c>log TEXT</c>.</summary>
    public GameProcess Game { get; }

    /// <summary>What the game printed up to its first frame.</summary>
    public List<string> Opening { get; }

    /// <summary>Skips the test on a system that has no virtual screens.</summary>
    public static VirtualScreen OpenScreen()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Virtual screens need X11.");
        return new(Size);
    }

    /// <summary>Runs an xdotool command line, such as <c>key space</c> or <c>mousemove 10 20 click 1</c>.</summary>
    public void Do(string commands) => Run("xdotool", commands);

    /// <summary>Freezes the game meanwhile, so that all that is done falls within one frame.</summary>
    public void DoWhileStalled(string commands)
    {
        Run("sh", $"-c \"kill -STOP {Game.Id}; xdotool {commands}; kill -CONT {Game.Id}\"");
    }

    /// <summary>Presses a key that no game uses, and gives what was printed until it arrived.</summary>
    public List<string> Heard()
    {
        Do("key l");
        return Game.ReadUntil("key L");
    }

    /// <summary>Panels fade and scenes load at the machine's own pace, so a player's click may come too early.</summary>
    public void RepeatUntil(string commands, string wanted)
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            Do($"{commands} sleep 0.2");
            if (Heard().Exists(line => line.Contains(wanted)))
                return;
        }
        Assert.Fail($"The game never printed '{wanted}'.");
    }

    public void Minimise(bool minimised) =>
        WindowManager.Minimise(screen.Name, nint.Parse(Run("xdotool", Find)), minimised);

    public void TakeFocusAway() => WindowManager.TakeFocusAway(screen.Name);

    public void Dispose()
    {
        Game.Dispose();
        screen.Dispose();
    }

    private string Run(string program, string arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                Environment = { ["DISPLAY"] = screen.Name },
            }
        )!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output;
    }
}
