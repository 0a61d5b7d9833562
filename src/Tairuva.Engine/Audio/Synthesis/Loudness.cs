namespace Tairuva.Engine;

/// <summary>Measures sound roughly as the ear does: rumble counts for little, and brightness for more.</summary>
internal static class Loudness
{
    // One-pole filters at about 100 Hz and 1.5 kHz.
    private const float RumbleRate = 0.014f;
    private const float BodyRate = 0.2f;
    private const float BrightnessBoost = 0.58f;

    /// <summary>The root mean square of the loudest stretch of a length.</summary>
    public static float Of(ReadOnlySpan<Vector2> sound, float seconds)
    {
        using var powers = new SoundBuffer(Signal.Samples(seconds));
        var stretch = powers.Span;
        var (rumble, body) = (0f, 0f);
        var (power, most) = (0.0, 0.0);
        for (var i = 0; i < sound.Length; i++)
        {
            var sample = (sound[i].X + sound[i].Y) / 2;
            sample -= rumble += (sample - rumble) * RumbleRate;
            body += (sample - body) * BodyRate;
            sample += (sample - body) * BrightnessBoost;
            ref var oldest = ref stretch[i % stretch.Length];
            power += sample * sample - oldest;
            oldest = sample * sample;
            most = Math.Max(most, power);
        }
        return (float)Math.Sqrt(most / stretch.Length);
    }
}
