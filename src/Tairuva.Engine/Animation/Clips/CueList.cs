namespace Tairuva.Engine;

/// <summary>Calls that are due at given times.</summary>
internal sealed class CueList(Term? map)
{
    private readonly (float Time, Cue Cue)[] cues =
    [
        .. (map?.Timed() ?? []).SelectMany(key => key.Value.OneOrMany.Select(call => (key.Time, new Cue(call)))),
    ];

    public IEnumerable<Cue> All => cues.Select(timed => timed.Cue);

    /// <summary>
    /// Whether a moment has been passed in a step. A step from 0 includes 0; with a period, the moment comes again.
    /// </summary>
    public static bool Passed(float moment, float from, float to, float period = 0)
    {
        if (period > 0 && from > 0)
            moment += MathF.Floor((from - moment) / period + 1) * period;
        return to > from && moment <= to && (moment > from || from == 0);
    }

    public void Fire(float from, float to, float period, SceneObject root)
    {
        foreach (var (time, cue) in cues)
            if (Passed(time, from, to, period))
                cue.Call(root);
    }
}
