namespace Tairuva.Engine;

/// <summary>
/// Tells when a still view's scenery must be drawn again: at once when the view changes, and otherwise at the camera's
/// <see cref="Camera.StillFrameRate"/>, if it has one. A picture drawn is shown again at least once, also where drawing
/// it takes longer than the rate allows.
/// </summary>
public sealed class StillViewPacer
{
    /// <summary>Frames do not come exactly on time; a picture this near to due is taken as due.</summary>
    private const double Slack = 0.004;

    private View? drawn;
    private double drawnAt;
    private bool drawnLast;

    /// <summary>Whether the picture drawn last can be shown again at this moment, in real seconds.</summary>
    public bool MayKeep(in View view, float rate, double now) =>
        rate > 0 && drawn == view && now >= drawnAt && now + Slack < drawnAt + 1 / rate;

    /// <summary>
    /// Whether this frame shows the kept picture again rather than drawing it: while it is not yet due, and once in any
    /// case after it was drawn, since showing it again costs a small part of drawing it.
    /// </summary>
    public bool ShowsAgain(in View view, float rate, double now)
    {
        var again = MayKeep(view, rate, now) || rate > 0 && drawnLast && drawn == view;
        drawnLast = false;
        return again;
    }

    /// <summary>Notes a picture that may be kept.</summary>
    public void Drawn(in View view, double now) => (drawn, drawnAt, drawnLast) = (view, now, true);

    /// <summary>Makes the next picture be drawn, as after a change of scene.</summary>
    public void Forget() => (drawn, drawnLast) = (null, false);
}
