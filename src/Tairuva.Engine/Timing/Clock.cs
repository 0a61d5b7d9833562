namespace Tairuva.Engine;

/// <summary>The running game's time, in seconds. "Real" time is the unscaled clock, not the wall's.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    /// <summary>The scaled length of this frame; inside a fixed step, the length of that step.</summary>
    public static float Delta => World.Current.Clock.Delta;
    public static float RealDelta => World.Current.Clock.RealDelta;
    public static float Time => (float)World.Current.Clock.Time;
    public static float RealTime => (float)World.Current.Clock.RealTime;
    public static int Frame => World.Current.Clock.Frame;

    /// <summary>How fast game time runs, from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = MathF.Max(value, 0);
    }
}
