using System.Diagnostics;

namespace Tairuva.Desktop;

/// <summary>Keeps frames to a cap, and tells how long each one took.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double last;
    private double due;

    /// <summary>Waits until the next frame is due, and returns the seconds since the one before.</summary>
    public float Wait(int cap)
    {
        // Counting from the last deadline rather than from now lets one frame make up for another's oversleeping.
        var period = cap > 0 ? 1.0 / cap : 0;
        due = Math.Max(due + period, clock.Elapsed.TotalSeconds - period / 2);
        if (due - clock.Elapsed.TotalSeconds is > 0 and var spare)
            Thread.Sleep((int)Math.Round(spare * 1000));
        var now = clock.Elapsed.TotalSeconds;
        (var seconds, last) = (now - last, now);
        return (float)seconds;
    }
}
