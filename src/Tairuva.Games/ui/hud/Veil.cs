namespace Tairuva;

/// <summary>Something laid over the whole screen that fades in and out by itself, in real time.</summary>
public abstract class Veil : Component
{
    private AlphaGroup? group;
    private float target;
    private float rate;

    protected float Alpha => group?.Alpha ?? 0;

    protected override void OnCreate() => group = Get<AlphaGroup>();

    protected override void OnFrame()
    {
        if (group is null || group.Alpha == target)
            return;
        var step = rate * Clock.RealDelta;
        group.Alpha = Math.Clamp(target, group.Alpha - step, group.Alpha + step);
    }

    protected void FadeTo(float alpha, float seconds)
    {
        target = alpha;
        rate = Math.Abs(alpha - Alpha) / seconds;
    }

    /// <summary>Shows it at once at this strength, and lets it fade out over so many seconds.</summary>
    protected void Flash(float alpha, float seconds)
    {
        group?.Alpha = Math.Max(alpha, Alpha);
        FadeTo(0, seconds);
    }
}
