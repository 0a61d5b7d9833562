namespace Tairuva.Engine;

/// <summary>Small tools that all synthesis shares.</summary>
internal static class Signal
{
    public const float Step = 1f / Mixer.SampleRate;

    public static int Samples(float seconds) => (int)(seconds * Mixer.SampleRate);

    /// <summary>A sine of a phase that is counted in whole turns.</summary>
    public static float Sine(double turns) => MathF.Sin((float)(turns - Math.Floor(turns)) * MathF.Tau);

    /// <summary>Adds a single-channel sound to a mix, at a time in seconds and a side within -1 and 1.</summary>
    public static void Add(Span<Vector2> mix, ReadOnlySpan<float> sound, float time, float gain, float pan)
    {
        var sides = new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * gain;
        var start = Samples(MathF.Max(time, 0));
        for (var i = 0; i < sound.Length && start + i < mix.Length; i++)
            mix[start + i] += sides * sound[i];
    }

    /// <summary>Leaves a sample up to the knee as it is, and bends what is louder so that it stays below 1.</summary>
    public static float RoundOff(float sample, float knee) =>
        MathF.Abs(sample) - knee is > 0 and var excess
            ? MathF.CopySign(knee + (1 - knee) * excess / (excess + 1 - knee), sample)
            : sample;
}
