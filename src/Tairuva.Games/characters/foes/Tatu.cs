/*
 * Attack raises a flag, and while it is up each frame draws the armadillo towards wherever its
 * living target now stands, until a timed routine lowers the flag two seconds later.
 */
namespace Tairuva;

/// <summary>The armadillo ("tatu"), which curls up and rolls at its target.</summary>
public sealed class Tatu : Foe
{
    private const float RollSeconds = 2;
    private const float RollRate = 0.5f;

    public bool startRolling;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!startRolling || !_isAlive || FoeNPC?.Target.Live() is not { } target)
            return;
        animator?.SetTrigger(Cues.Attack);
        // Covers a share of the gap that remains, so the roll slows as it closes in: 1% in a frame
        // of 0.02 seconds.
        Position += (target.Position - Position) * Maths.Clamp01(Clock.Delta * RollRate);
    }

    public override void Attack()
    {
        base.Attack();
        startRolling = true;
        Run(DisableRolling());
        Spawn(CharacterEffects.RunningSmoke, Position, Rotations.Euler(90, 0, 0));
    }

    public IEnumerable<Wait> DisableRolling()
    {
        yield return Wait.Seconds(RollSeconds);
        startRolling = false;
    }
}
