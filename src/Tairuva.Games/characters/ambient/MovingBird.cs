using Tairuva;

/// <summary>A bird that drifts along X and bobs around height 0.</summary>
public sealed class MovingBird : Component
{
    /// <summary>Units to a fixed step.</summary>
    public float horizontalSpeed;
    public float verticalSpeed;
    public float amplitude;

    protected override void OnFixedStep() =>
        Position = new Vector3(
            Position.X + horizontalSpeed,
            MathF.Sin(Clock.RealTime * verticalSpeed) * amplitude,
            Position.Z
        );
}
