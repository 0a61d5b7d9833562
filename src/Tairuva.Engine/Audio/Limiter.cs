namespace Tairuva.Engine;

/// <summary>
/// Keeps the mix under a ceiling without bending its waves: it listens a moment ahead, lowers the gain smoothly before a
/// peak arrives and lets it back up slowly afterwards, so a loud blow ducks the music a little rather than cracking.
/// </summary>
internal sealed class Limiter
{
    /// <summary>How far ahead it listens, in frames of left and right: three milliseconds.</summary>
    public const int Lookahead = 132;

    // A tenth of a second to recover after a peak.
    private const float ReleaseSeconds = 0.1f;

    private static readonly float Release = 1 - MathF.Exp(-1 / (ReleaseSeconds * Mixer.SampleRate));

    private readonly float ceiling;

    // The frames on their way out, and the gains that the frames to come need.
    // A frame leaves as the last gain of its stretch is reached: the stretch spans its own frame and those after it.
    private readonly Vector2[] delay = new Vector2[Lookahead - 1];
    private readonly float[] needs = new float[Lookahead];

    // The lowest need ahead, kept as a queue of rising needs and the frames at which they leave it.
    private readonly float[] lows = new float[Lookahead];
    private readonly long[] lowsLeave = new long[Lookahead];
    private int lowsFirst,
        lowsCount;

    private double needsSum = Lookahead;
    private long frame;
    private float gain = 1;

    public Limiter(float ceiling)
    {
        this.ceiling = ceiling;
        Array.Fill(needs, 1);
    }

    /// <summary>Limits a buffer of left and right samples in turn, in place, a moment late.</summary>
    public void Apply(Span<float> samples)
    {
        for (var i = 0; i + 1 < samples.Length; i += 2)
        {
            var input = new Vector2(samples[i], samples[i + 1]);
            var peak = MathF.Max(MathF.Abs(input.X), MathF.Abs(input.Y));
            var need = peak > ceiling ? ceiling / peak : 1;
            // The lowest need of the stretch ahead, eased in over that stretch so that it is met when its frame leaves.
            var (slot, low) = ((int)(frame % Lookahead), Lowest(need));
            needsSum += low - needs[slot];
            needs[slot] = low;
            var wanted = (float)(needsSum / Lookahead);
            gain = wanted < gain ? wanted : gain + (wanted - gain) * Release;
            var waiting = (int)(frame % delay.Length);
            var output = delay[waiting] * gain;
            delay[waiting] = input;
            (samples[i], samples[i + 1]) = (output.X, output.Y);
            frame++;
        }
    }

    private float Lowest(float need)
    {
        if (lowsCount > 0 && lowsLeave[lowsFirst] <= frame)
            (lowsFirst, lowsCount) = ((lowsFirst + 1) % Lookahead, lowsCount - 1);
        while (lowsCount > 0 && lows[(lowsFirst + lowsCount - 1) % Lookahead] >= need)
            lowsCount--;
        var last = (lowsFirst + lowsCount) % Lookahead;
        (lows[last], lowsLeave[last]) = (need, frame + Lookahead);
        lowsCount++;
        return lows[lowsFirst];
    }
}
