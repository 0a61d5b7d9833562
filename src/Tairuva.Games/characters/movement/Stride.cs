namespace Tairuva;

/// <summary>Carries a character over the ground on its capsule, under gravity.</summary>
internal sealed class Stride(CapsuleMover capsule)
{
    private const float Gravity = 28;
    private const float TopFallSpeed = 30;

    // Pressing down this hard keeps the feet on a downward slope.
    private const float GripSpeed = 5;

    // Stopped dead, or crawling along a face that he walks nearly square into, he steps aside round what he met if its
    // end lies this near to one side, as that of a pillar, a post or a sign, the corner of a chest or the pole of a
    // hammock; a wall or a wide thing that goes on he stays against. A gate's pillar met in its middle ends a little over
    // a metre to either side: half its width and all of his.
    private const float BalkedShare = 0.3f;
    private const float AsideStep = 0.1f;
    private const float WidestAside = 1.1f;

    // A way round that stays open for a stride beats one into a nook, which only one stopped dead steps into.
    private const float StoppedShare = 0.1f;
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
        var share = capsule.Velocity.Flat().Length() / MathF.Max(velocity.Flat().Length(), 1e-6f);
        if (capsule.IsGrounded && share < BalkedShare)
            StepAside(velocity.Flat(), ClearAhead.AsSpan(0, share < StoppedShare ? ClearAhead.Length : 1));
    }

    // Both sides are felt a little farther each time, so that he goes round by the nearer end.
    private void StepAside(Vector3 way, ReadOnlySpan<float> clearances)
    {
        if (way == default)
            return;
        var (speed, ahead) = (way.Length(), way.Normalized());
        var side = new Vector3(ahead.Z, 0, -ahead.X);
        var at = capsule.Position;
        foreach (var clear in clearances)
            for (var aside = AsideStep; aside <= WidestAside + 1e-3f; aside += AsideStep)
                foreach (var sign in (ReadOnlySpan<float>)[1, -1])
                {
                    var beside = at + side * (sign * aside);
                    if (capsule.FitsAfoot(beside) && capsule.FitsAfoot(beside + ahead * clear))
                    {
                        capsule.Move(side * (sign * MathF.Min(speed * Clock.Delta, aside)));
                        return;
                    }
                }
    }
}
