using System.Diagnostics;

namespace Tairuva.Dev;

/// <summary>Another program, started on a given screen, whose lines are read as it prints them; it is ended on disposal.</summary>
internal sealed class WatchedProgram : IDisposable
{
    private readonly Process process;
    private readonly long start = Stopwatch.GetTimestamp();

    public WatchedProgram(ProcessStartInfo program, VirtualScreen? screen)
    {
        if (screen is not null)
            program.Environment["DISPLAY"] = screen.Name;
        process = Process.Start(program)!;
    }

    /// <summary>The milliseconds from the start to the end of the last line read.</summary>
    public double Elapsed { get; private set; }

    /// <summary>The processor time of all its threads, in milliseconds.</summary>
    public double ProcessorTime
    {
        get
        {
            process.Refresh();
            return process.TotalProcessorTime.TotalMilliseconds;
        }
    }

    /// <summary>The next line, or null once the program has ended.</summary>
    public string? ReadLine()
    {
        var line = process.StandardOutput.ReadLine();
        Elapsed = Timing.Since(start);
        return line;
    }

    /// <summary>Reads lines up to one that begins so, and returns it.</summary>
    public string ReadUntil(string beginning)
    {
        while (ReadLine() is { } line)
            if (line.StartsWith(beginning, StringComparison.Ordinal))
                return line;
        throw new PlayFailure($"{process.StartInfo.ArgumentList[0]} ended without '{beginning}'.");
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
