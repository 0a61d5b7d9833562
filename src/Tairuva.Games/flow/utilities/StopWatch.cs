/*
 * Rewrites the label from the running game's CurrentTimeLeft only when its whole second changes;
 * without a game the last text stays.
 */
using System.Globalization;

namespace Tairuva;

/// <summary>A label that shows the play time.</summary>
public sealed class StopWatch : Component
{
    private Label? timeTxt;
    /// <summary>
    /// Differs from 0, so a game at zero seconds still gets its first text.
    /// </summary>
    private int shownSeconds = -1;

    /// <summary>Hours, minutes and seconds; whole days are dropped.</summary>
    public static string SecondsToString(float seconds)
    {
        // The cast drops the fraction: 90061.7 becomes 90061 seconds, a day plus 1:01:01, and
        // gives "01:01:01".
        var time = TimeSpan.FromSeconds((long)seconds);
        return string.Format(
            CultureInfo.InvariantCulture,
            "{0:D2}:{1:D2}:{2:D2}",
            time.Hours,
            time.Minutes,
            time.Seconds
        );
    }

    protected override void OnFirstFrame() => timeTxt = Get<Label>();

    protected override void OnFrame()
    {
        if (GameManager.instance is not { } manager || (int)manager.CurrentTimeLeft == shownSeconds)
            return;
        shownSeconds = (int)manager.CurrentTimeLeft;
        timeTxt?.Text = SecondsToString(shownSeconds);
    }
}
