/*
 * Keeps a label filled with the newest log lines. The log's Written event only marks the view as
 * stale, and the next frame rebuilds the text once, however many lines came in between.
 */
namespace Tairuva;

/// <summary>Development mode's window on the latest lines of the developer log.</summary>
public sealed class LogViewer : Component
{
    private const int LinesShown = 14;
    private const int LongestLine = 110;

    public Label? Text;

    private bool isStale = true;

    protected override void OnCreate() => World.Current.Log.Written += Notice;

    protected override void OnDestroy() => World.Current.Log.Written -= Notice;

    protected override void OnFrame()
    {
        // While the label isn't running the view stays stale, so it catches up once the label runs
        // again.
        if (!isStale || Text is not { IsRunning: true })
            return;
        isStale = false;
        Text.Text = string.Join('\n', World.Current.Log.Lines.TakeLast(LinesShown).Select(Format));
    }

    private static string Format(LogLine line)
    {
        // The '<' is replaced so that logged text can't open a tag. The cut to 110 characters
        // comes before the colour tags are added, which keeps them whole.
        var text = line.Text.Split('\n')[0].Replace('<', '(');
        text = text[..Math.Min(text.Length, LongestLine)];
        return line.Level switch
        {
            LogLevel.Error => $"<color=#ff7a66>{text}</color>",
            LogLevel.Warning => $"<color=#ffd257>{text}</color>",
            _ => text,
        };
    }

    private void Notice(LogLine line) => isStale = true;
}
