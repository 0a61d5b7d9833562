using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tairuva.Desktop;

namespace Tairuva.Dev;

/// <summary>A screen that exists only in memory.</summary>
public sealed partial class VirtualScreen : IDisposable
{
    private readonly Process server;

    /// <summary>With <c>endsWithClient</c> it ends once its windows have closed, even if this process is killed.</summary>
    public VirtualScreen(Cell size, bool endsWithClient = false)
    {
        string[] arguments =
        [
            "-displayfd",
            "1",
            "-screen",
            "0",
            $"{size.X}x{size.Y}x24",
            "-nolisten",
            "tcp",
            endsWithClient ? "-terminate" : "-noreset",
        ];
        try
        {
            server = Process.Start(
                new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true }
            )!;
        }
        catch (Win32Exception)
        {
            throw new NoDisplayException("there is none, and Xvfb is not installed");
        }
        server.BeginErrorReadLine();
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new NoDisplayException("Xvfb did not start"));
    }

    /// <summary>The value of DISPLAY that leads to it.</summary>
    public string Name { get; }

    /// <summary>Opens this process's window, on a virtual screen of its own when there is no display.</summary>
    public static GameWindow OpenWindow(string title, Cell size)
    {
        if (DisplayProbe.Obstacle() is not null)
        {
            var screen = new VirtualScreen(size, endsWithClient: true);
            Environment.SetEnvironmentVariable("DISPLAY", screen.Name);
            // Native code reads the process's real environment, which the runtime only copies.
            _ = setenv("DISPLAY", screen.Name, 1);
        }
        return new GameWindow(title, size);
    }

    public void Dispose()
    {
        // Asked rather than killed, it removes its socket and its lock.
        const int Terminate = 15;
        if (!server.HasExited)
            _ = kill(server.Id, Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc")]
    private static partial int kill(int process, int signal);
}
