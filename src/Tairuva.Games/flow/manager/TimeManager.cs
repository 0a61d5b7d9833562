namespace Tairuva;

/// <summary>Slow motion, for as long as it is switched on.</summary>
public sealed class TimeManager : Component
{
    private const float SlowScale = 0.3f;

    public bool enableSlowMotion;

    protected override void OnFrame()
    {
        if (enableSlowMotion)
            Clock.Scale = SlowScale;
    }
}
