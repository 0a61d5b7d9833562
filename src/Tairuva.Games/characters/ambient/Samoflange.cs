using Tairuva;

/// <summary>A part that turns about its own X axis, like a wheel.</summary>
public sealed class Samoflange : Component
{
    private const float DegreesPerSecond = 30;

    protected override void OnFrame() => Rotation *= Rotations.Euler(DegreesPerSecond * Clock.Delta, 0, 0);
}
