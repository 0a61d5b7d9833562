/*
 * Keeps its own copy of the angles, taken on the first frame, and writes all three back each
 * frame, so turns made elsewhere do not last.
 */
using Tairuva;

/// <summary>Spins about the vertical axis.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnFirstFrame() => angle = Owner.EulerAngles;

    protected override void OnFrame()
    {
        angle.Y += DegreesPerSecond * Clock.Delta;
        Owner.EulerAngles = angle;
    }
}
