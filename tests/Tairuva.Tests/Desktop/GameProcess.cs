/*
 * Runs the game as a child process on a scratch data folder and lets a test follow its output. A
 * background reader queues each printed line; ReadUntil takes lines from that queue, and
 * WaitForExit returns only those still left in it. Errors are collected by a separate task, which
 * completes when the error stream closes.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Tairuva.Tests;

/// <summary>The real executable, started with its own data folder, and what it prints.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly ScratchFolder data = new();
    private readonly BlockingCollection<string> lines = [];
    private readonly Task<string> errors;

    public GameProcess(
        string? display,
        string[] arguments,
        string? folder = null,
        string locale = "C",
        Dictionary<string, string>? settings = null,
        string? newestOpenGl = null
    )
    {
        // Written before the process starts, so that the game finds the settings when it loads.
        if (settings is not null)
            new RecordFile<Dictionary<string, string>>(Path.Combine(data.Path, "settings.dat")).Write(settings);
        var program = Path.Combine(folder ?? AppContext.BaseDirectory, "Tairuva.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data", data.Path, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["LC_ALL"] = locale,
                ["MESA_GL_VERSION_OVERRIDE"] = newestOpenGl,
            },
        };
        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) =>
        {
            // Null marks the end of the output. Completing the queue lets WaitForExit finish its
            // listing, and ends ReadUntil without a further wait.
            if (line.Data is null)
                lines.CompleteAdding();
            else
                lines.Add(line.Data);
        };
        process.BeginOutputReadLine();
        // Read alongside the output, since a full error pipe would otherwise block the game.
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;
    public string DataPath => data.Path;

    /// <summary>The lines printed since the last call, up to and without the given one.</summary>
    public List<string> ReadUntil(string wanted)
    {
        var (before, waited) = (new List<string>(), Stopwatch.StartNew());
        // Patience limits both the whole loop and each single wait, so a line at 59 seconds
        // followed by silence can stretch the call to 119.
        while (waited.Elapsed < Patience && lines.TryTake(out var line, Patience))
        {
            if (line == wanted)
                return before;
            before.Add(line);
        }
        // Killed before errors.Result is read, which would otherwise block for as long as the game
        // runs.
        process.Kill();
        throw new PlayFailure(
            $"The game never printed '{wanted}', only:\n{string.Join('\n', before)}\n{errors.Result}"
        );
    }

    public (int Code, string Output, string Errors) WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, string.Join('\n', lines.GetConsumingEnumerable()), errors.Result);
    }

    /// <summary>Ends the game, and returns what it wrote to the error stream.</summary>
    public string Stop()
    {
        process.Kill();
        return errors.Result;
    }

    public void Dispose()
    {
        process.Kill();
        // The game has to be gone before its data folder is disposed of, as it could still be
        // using files there.
        process.WaitForExit();
        process.Dispose();
        data.Dispose();
    }
}
