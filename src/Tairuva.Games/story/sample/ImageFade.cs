/// <summary>Fades the opacity of images and interface groups, and knows which fades are under way.</summary>
public static class ImageFade
{
    /// <summary>
    /// The key is the component being faded, not the script that runs the fade, so each component
    /// has at most one entry.
    /// </summary>
    private static readonly PerWorld<Dictionary<Component, Routine>> _fades = new(() => []);

    public static Routine Start(Image img, float from, float to, float time) =>
        Start(img, img, Fade(img, img.Color.A, alpha => img.Color = img.Color with { A = alpha }, from, to, time));

    /// <summary>The fade runs on <paramref name="script"/>.</summary>
    public static Routine Start(AlphaGroup group, Component script, float from, float to, float time) =>
        Start(group, script, Fade(group, group.Alpha, alpha => group.Alpha = alpha, from, to, time));

    public static void Stop(Image img) => Stop(img, img);

    /// <summary>
    /// The routine is stopped on the script given here. The table doesn't record which script
    /// started it, so callers pass the same one.
    /// </summary>
    public static void Stop(Component faded, Component script)
    {
        if (_fades.Value.Remove(faded, out var routine))
            script.Stop(routine);
    }

    public static bool IsInProgress(Component component) => _fades.Value.ContainsKey(component);

    private static Routine Start(Component faded, Component script, IEnumerable<Wait> fade)
    {
        // The earlier fade has to stop first, or both would set the opacity in the same frames.
        Stop(faded, script);
        return _fades.Value[faded] = script.Run(fade);
    }

    private static IEnumerable<Wait> Fade(
        Component faded,
        float opacity,
        Action<float> set,
        float from,
        float to,
        float time
    )
    {
        // Begins as far along as the present opacity: from 0 to 1 over 4 seconds, an opacity of
        // 0.25 gives t = 1 and leaves 3 seconds. Equal ends count as finished, which avoids a
        // division by zero.
        var t = from == to ? time : time * (opacity - from) / (to - from);
        while ((t += Clock.Delta) <= time)
        {
            set(Maths.Lerp(from, to, time > 0 ? t / time : 1));
            yield return Wait.Frame;
        }
        set(to);
        // IsInProgress looks only for this entry, so a finished fade has to remove its own.
        _fades.Value.Remove(faded);
    }
}
