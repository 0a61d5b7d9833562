/*
 * Two coroutines hand over to each other without end: GiveStepsFoward walks along Forward at one
 * unit a second and then starts Turn, which yaws and starts the walk again. The steps are thus
 * seconds, and about units.
 */
using Tairuva;

/// <summary>Paces: five seconds ahead, three seconds of turning, and again.</summary>
public sealed class WalkAround : Component
{
    private const int Steps = 5;
    private const float TurnSeconds = 3;
    private const float TurnDegreesPerSecond = 45;

    private Animator? animator;

    protected override void OnFirstFrame()
    {
        animator = Get<Animator>();
        Run(GiveStepsFoward(Steps));
    }

    public IEnumerable<Wait> GiveStepsFoward(int steps)
    {
        animator?.SetFloat(Cues.Forward, 1);
        for (var t = 0f; t < steps; t += Clock.Delta)
        {
            Position += Forward * Clock.Delta;
            yield return Wait.Frame;
        }
        Run(Turn());
    }

    public IEnumerable<Wait> Turn()
    {
        // Three seconds at 45 degrees each turn it by about 135 degrees before the next walk.
        for (var t = 0f; t < TurnSeconds; t += Clock.Delta)
        {
            Owner.Yaw(TurnDegreesPerSecond * Clock.Delta);
            yield return Wait.Frame;
        }
        Run(GiveStepsFoward(Steps));
    }
}
