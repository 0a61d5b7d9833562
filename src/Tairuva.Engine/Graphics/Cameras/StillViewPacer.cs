namespace Tairuva.Engine;

/// <summary>
/// Tells when the world must be drawn again: at once when the view changes, and otherwise at the camera's
/// <see cref="Camera.StillFrameRate"/>, if it has one.
/// </summary>
public sealed class StillViewPacer
{
    /// <summary>Frames do not come exactly on time; a picture this near to due is taken as due.</summary>
    private const double Slack = 0.004;

    private View? drawn;
    private double drawnAt;

    /// <summary>Whether the picture drawn last can be shown again at this moment, in real seconds.</summary>
    public bool MayKeep(in View view, float rate, double now) =>
        rate > 0 && drawn == view && now >= drawnAt && now + Slack < drawnAt + 1 / rate;

    /// <summary>
    /// Whether a picture drawn now is worth keeping: not while frames come more slowly than the rate, since the next one
    /// is then due at once and the copies would be spent for nothing.
    /// </summary>
    public static bool IsWorthKeeping(float rate, float lastFrame) => rate > 0 && lastFrame + Slack < 1 / rate;

    /// <summary>Notes a picture that may be kept.</summary>
    public void Drawn(in View view, double now) => (drawn, drawnAt) = (view, now);

    /// <summary>Makes the next picture be drawn, as after a change of scene.</summary>
    public void Forget() => drawn = null;
}
