namespace Tairuva.Engine;

/// <summary>A resonant two-pole filter that stays stable while its frequency sweeps.</summary>
internal struct Filter
{
    private float first;
    private float second;

    /// <summary>Takes a sample, and gives what lies below, round and above the frequency.</summary>
    public (float Low, float Band, float High) Next(float input, float hertz, float resonance)
    {
        var slope = MathF.Tan(MathF.PI * MathF.Min(hertz * Signal.Step, 0.45f));
        var damping = 1 / resonance;
        var band = (first + slope * (input - second)) / (1 + slope * (slope + damping));
        var low = second + slope * band;
        first = 2 * band - first;
        second = 2 * low - second;
        return (low, band, input - damping * band - low);
    }
}
