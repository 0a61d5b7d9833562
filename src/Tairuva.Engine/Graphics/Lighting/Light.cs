namespace Tairuva.Engine;

/// <summary>The sun, or a pool of light around a point.</summary>
public sealed class Light : Component
{
    public LightKind Kind;
    public Color Color = Color.White;
    public float Intensity = 1;

    /// <summary>How far a point light reaches.</summary>
    public float Range = 8;

    /// <summary>How much it wavers like a flame, from 0 to 1.</summary>
    public float Flicker;

    /// <summary>The colour times the strength at this moment.</summary>
    internal Vector3 Shine
    {
        get
        {
            // Each light keeps its own time, so that a row of torches doesn't pulse as one.
            var time = Clock.Time + phase;
            var waver = 0.5f * MathF.Sin(time * 7.3f) + 0.3f * MathF.Sin(time * 13.1f) + 0.2f * MathF.Sin(time * 23.7f);
            return Color.Rgb() * (Intensity * (1 + 0.4f * Flicker * waver));
        }
    }

    private float phase;

    protected internal override void OnEnable()
    {
        phase = Rng.Effects.Range(0f, 100f);
        Stage.Current.Lights.Add(this);
    }

    protected internal override void OnDisable() => Stage.Current.Lights.Remove(this);
}
