namespace Tairuva;

/// <summary>Carries a character over the ground on its capsule, under gravity.</summary>
internal sealed class Stride(CapsuleMover capsule)
{
    private const float Gravity = 28;
    private const float TopFallSpeed = 30;

    // Pressing down this hard keeps the feet on a downward slope.
    private const float GripSpeed = 5;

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
    }
}
