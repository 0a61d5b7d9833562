/*
 * Advance moves both clocks by one frame and adds its scaled length to unsimulated, which
 * TakeFixedStep then spends in steps of 0.02 s. A frame of 0.05 s gives two steps and leaves 0.01
 * s, a FixedFraction of about 0.5.
 */
namespace Tairuva.Engine;

/// <summary>One world's clock.</summary>
internal sealed class ClockState
{
    /// <summary>A longer frame is a stall, and the game does not catch up on it.</summary>
    private const float LongestFrame = 0.1f;

    private double unsimulated;
    private float frameDelta;

    public float Delta;
    public float RealDelta;
    public float Scale = 1;
    public double Time;
    public double RealTime;
    public int Frame;
    public int FixedSteps;

    public float FixedFraction => (float)(unsimulated / Clock.FixedDelta);

    public void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = frameDelta = RealDelta * Scale;
        RealTime += RealDelta;
        Time += Delta;
        unsimulated += Delta;
        Frame++;
    }

    public bool TakeFixedStep()
    {
        var due = unsimulated >= Clock.FixedDelta;
        // The call that finds no step due puts back the frame's own length, so steps must be taken
        // until it returns false.
        Delta = due ? Clock.FixedDelta : frameDelta;
        if (!due)
            return false;
        unsimulated -= Clock.FixedDelta;
        FixedSteps++;
        return true;
    }
}
