/// <summary>Turns its object about one of its own axes at a steady pace.</summary>
public abstract class Spinner(Vector3 axis) : Component
{
    private const float DegreesPerSecond = 50;

    protected override void OnFrame() =>
        Owner.LocalRotation *= Rotations.AroundAxis(Clock.Delta * DegreesPerSecond, axis);
}

/// <summary>Spins its object about its Z axis.</summary>
public sealed class FxEffect() : Spinner(Axes.Forward);

/// <summary>Spins its object about its Y axis.</summary>
public sealed class FxRotate() : Spinner(Axes.Up);
