namespace Tairuva;

/// <summary>Carries a character over the ground on its capsule, under gravity.</summary>
internal sealed class Stride(CapsuleMover capsule)
{
    private const float Gravity = 28;
    private const float TopFallSpeed = 30;

    // Pressing down this hard keeps the feet on a downward slope.
    private const float GripSpeed = 5;

    // Stopped dead, he steps aside round what he met if its end lies this near to one side, as that of a pillar, a post
    // or a sign, or the corner of a chest; a wall or a wide thing that goes on he stays against. A gate's pillar met in
    // its middle ends a little over a metre to either side: half its width and all of his.
    private const float StoppedShare = 0.1f;
    private const float AsideStep = 0.1f;
    private const float WidestAside = 1.1f;

    // A way round that stays open for a stride beats one into a nook.
    private static readonly float[] ClearAhead = [1, 0.3f];

    private float fallSpeed;

    public void Step(Vector3 velocity, bool afloat)
    {
        if (!capsule.Enabled || Clock.Delta == 0)
            return;
        fallSpeed =
            afloat ? 0
            : capsule.IsGrounded ? GripSpeed
            : Math.Min(fallSpeed + Gravity * Clock.Delta, TopFallSpeed);
        capsule.Move((velocity - Axes.Up * fallSpeed) * Clock.Delta);
        if (capsule.IsGrounded && capsule.Velocity.Flat().Length() < velocity.Flat().Length() * StoppedShare)
            StepAside(velocity.Flat());
    }

    // Both sides are felt a little farther each time, so that he goes round by the nearer end.
    private void StepAside(Vector3 way)
    {
        if (way == default)
            return;
        var (speed, ahead) = (way.Length(), way.Normalized());
        var side = new Vector3(ahead.Z, 0, -ahead.X);
        var at = capsule.Position;
        foreach (var clear in ClearAhead)
            for (var aside = AsideStep; aside <= WidestAside + 1e-3f; aside += AsideStep)
                foreach (var sign in (ReadOnlySpan<float>)[1, -1])
                {
                    var beside = at + side * (sign * aside);
                    if (capsule.Fits(beside) && capsule.Fits(beside + ahead * clear))
                    {
                        capsule.Move(side * (sign * MathF.Min(speed * Clock.Delta, aside)));
                        return;
                    }
                }
    }
}
