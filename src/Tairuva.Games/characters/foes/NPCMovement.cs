namespace Tairuva.AI;

/// <summary>Tells whether a foe has stood still long enough to go back to its idle pose.</summary>
public sealed class NPCMovement : Component
{
    private const float PulseSeconds = 1;
    private const float StepSeconds = 0.5f;

    public bool MoveTiming = true;

    private float pulseEnds = -1;
    private float stepEnds;

    protected override void OnFrame()
    {
        if (Clock.Time < pulseEnds && Clock.Time >= stepEnds)
            stepEnds = Clock.Time + StepSeconds;
        MoveTiming = Clock.Time >= stepEnds;
    }

    /// <summary>Keeps the foe stepping for a second more.</summary>
    public void Pulse() => pulseEnds = Clock.Time + PulseSeconds;

    public IEnumerable<Wait> NPCSmoothMovement(Vector3 Velocity)
    {
        Pulse();
        yield return Wait.Seconds(PulseSeconds);
    }

    public IEnumerable<Wait> NPCMove(float dotRight, float dotUp)
    {
        stepEnds = Clock.Time + StepSeconds;
        MoveTiming = false;
        yield return Wait.Seconds(StepSeconds);
    }
}
