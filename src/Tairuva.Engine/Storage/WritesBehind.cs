using System.Collections.Concurrent;

namespace Tairuva.Engine;

/// <summary>
/// Records being stored off the frame, one after another in the order they were given. Each is taken as it was when
/// given and written as any record is, so a program stopped in the middle leaves the old record or the new one. The
/// folder's other uses wait for them, and so does the world as it closes.
/// </summary>
internal sealed class WritesBehind : WorldSystem
{
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> failures = new();
    private Task last = Task.CompletedTask;

    /// <returns>Whether the record was stored, once it has been.</returns>
    public Task<bool> Add(string name, Action write)
    {
        var stored = last.ContinueWith(
            _ =>
            {
                try
                {
                    write();
                    return true;
                }
                catch (IOException failure)
                {
                    failures.Enqueue((LogLevel.Warning, $"{name} could not be saved: {failure.Message}"));
                    return false;
                }
                catch (Exception failure)
                {
                    failures.Enqueue((LogLevel.Error, $"{name} could not be saved: {failure}"));
                    return false;
                }
            },
            TaskScheduler.Default
        );
        last = stored;
        return stored;
    }

    /// <summary>Waits for the records given so far to be stored or refused.</summary>
    public void Settle()
    {
        if (!last.IsCompleted)
            last.Wait();
        Report();
    }

    protected internal override void EndFrame() => Report();

    protected internal override void Close() => Settle();

    private void Report()
    {
        while (failures.TryDequeue(out var failure))
            World.Current.Log.Write(failure.Level, failure.Text);
    }
}
