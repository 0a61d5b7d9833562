namespace Tairuva.Engine;

/// <summary>A scene's sky, ambient light, fog and wind.</summary>
[Shorthand(nameof(Mood))]
public sealed class Atmosphere : Component
{
    private const float EasingRate = 0.8f;

    // A day's moods follow one another as slowly as a sunset, over some twenty seconds.
    private const float CycleEasingRate = 0.12f;
    private static readonly PerWorld<Atmosphere> fallback = new(() => new Atmosphere());

    private readonly Mood eased = new();
    private bool easing;

    public Mood Mood = new();

    /// <summary>For a day cycle: the sun's intensity picks the nearest step's mood, and no longer scales its light.</summary>
    public List<MoodStep> Cycle = [];

    /// <summary>The mood that takes over while <see cref="IsOvercast"/>.</summary>
    public Mood? Overcast;
    public bool IsOvercast;
    public float FogStart = 30;
    public float FogEnd = 110;

    /// <summary>Unset, the fog has the colour of the horizon.</summary>
    public Color? FogColor;

    /// <summary>How far a leaf's tip sways.</summary>
    public float Wind = 0.12f;

    /// <summary>The scene's atmosphere, or a clear day when it has none.</summary>
    public static Atmosphere Current => Stage.Current.Atmospheres is [.., var last] ? last : fallback.Value;

    internal Mood Shown => easing ? eased : Mood;

    protected internal override void OnEnable() => Stage.Current.Atmospheres.Add(this);

    protected internal override void OnDisable() => Stage.Current.Atmospheres.Remove(this);

    protected internal override void OnAfterFrame()
    {
        var rate = Cycle.Count > 0 && !IsOvercast ? CycleEasingRate : EasingRate;
        eased.MoveTowards(Wanted(), easing ? rate * Clock.Delta : 1);
        easing = true;
    }

    private Mood Wanted()
    {
        if (IsOvercast && Overcast is not null)
            return Overcast;
        if (Stage.Current.Sun is not { } sun)
            return Mood;
        var (wanted, least) = (Mood, float.MaxValue);
        foreach (var step in Cycle)
            if (MathF.Abs(step.Intensity - sun.Intensity) is var gap && gap < least)
                (wanted, least) = (step.Mood, gap);
        return wanted;
    }
}
