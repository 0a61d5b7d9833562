/*
 * Stores one value's keys as parallel arrays sorted by time and works out the value between them.
 * The constructor does the costly part: it sorts, unrolls a repeating curve into several laps and
 * computes the slopes that smooth easing needs. At doesn't wrap time itself, so a looping clip has
 * to pass a time already within its period. At least one key is required.
 */
namespace Tairuva.Engine;

/// <summary>How a value gets from one key to the next.</summary>
internal enum Easing
{
    /// <summary>Without a jolt, and never beyond the keys.</summary>
    Smooth,
    Linear,
    Step,
}

/// <summary>Up to four numbers that change with time.</summary>
internal sealed class Keyframes
{
    private readonly float[] times;
    private readonly Vector4[] values;
    private readonly Vector4[] slopes;
    private readonly Easing easing;

    /// <param name="period">When above 0, the keys repeat after this time.</param>
    public Keyframes(IEnumerable<(float Time, Vector4 Value)> keys, Easing easing, float period = 0)
    {
        // Of keys at the same time the first given stays; two at one time would make the slopes
        // divide by zero.
        var sorted = keys.OrderBy(key => key.Time).DistinctBy(key => key.Time).ToList();
        // Laps -2 to 2 give the keys next to the seam real neighbours: with keys at 0 and 0.5 and
        // a period of 1, time 0.75 blends towards the copy at 1. Keys that already span the period
        // are not copied, as the copies would fall on the same times.
        if (period > 0 && sorted[^1].Time - sorted[0].Time < period)
            sorted =
            [
                .. Enumerable.Range(-2, 5).SelectMany(lap => sorted.Select(k => (k.Time + lap * period, k.Value))),
            ];
        this.easing = easing;
        times = [.. sorted.Select(key => key.Time)];
        values = [.. sorted.Select(key => key.Value)];
        slopes = new Vector4[times.Length];
        for (var i = 1; i + 1 < times.Length; i++)
        for (var axis = 0; axis < 4; axis++)
        {
            var before = (values[i][axis] - values[i - 1][axis]) / (times[i] - times[i - 1]);
            var after = (values[i + 1][axis] - values[i][axis]) / (times[i + 1] - times[i]);
            // The harmonic mean of the slopes on either side: 1 and 3 give 1.5. At a peak, a dip
            // or a flat stretch it is 0, which keeps the curve from overshooting the key. The
            // first and last keys keep slope 0.
            slopes[i][axis] = before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
    }

    /// <summary>Reads a map from times to values, which may also hold an <c>ease</c>.</summary>
    public static Keyframes Read(Term map, Func<Term, Vector4> read, Easing easing = Easing.Smooth, float period = 0)
    {
        var keys = map.Timed("ease").Select(key => (key.Time, read(key.Value))).ToList();
        return keys.Count == 0
            ? throw map.Fault("there are no keys")
            : new Keyframes(keys, new Fields(map)["ease"]?.Node.As<Easing>() ?? easing, period);
    }

    public Vector4 At(float time)
    {
        var next = 0;
        // Ends on the first key later than the time. Before all keys the first value holds, and
        // after them the last.
        while (next < times.Length && times[next] <= time)
            next++;
        if (next == 0)
            return values[0];
        var last = next - 1;
        if (next == times.Length || easing == Easing.Step || values[last] == values[next])
            return values[last];
        var span = times[next] - times[last];
        var t = (time - times[last]) / span;
        // The smooth curve is a cubic through both values with the slopes of both keys. The slope
        // part vanishes at t = 0 and t = 1; with zero slopes, t = 0.25 goes 0.156 of the way.
        return easing == Easing.Linear
            ? Vector4.Lerp(values[last], values[next], t)
            : Vector4.Lerp(values[last], values[next], t * t * (3 - 2 * t))
                + (slopes[last] * (1 - t) - slopes[next] * t) * (span * t * (1 - t));
    }
}
