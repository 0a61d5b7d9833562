using Tairuva;

/// <summary>A bird that roams around its target.</summary>
public sealed class Crow : Component
{
    private const int Range = 50;
    private const float TurnRate = 0.5f;

    // The rate of frames at which its speed was first set, so that it keeps that pace on any machine.
    private const float PaceFrameRate = 60;

    public SceneObject? target;

    /// <summary>Sixtieths of a second to a unit of its way: the higher, the slower.</summary>
    public float speed = 2;

    protected override void OnFrame()
    {
        if (target is null)
            return;
        var aim = target.Position + Rng.InUnitSphere * Range + Axes.Up * Rng.Range(-Range, Range);
        var heading = Forward;
        Rotation = Rotations.Slerp(Rotation, Rotations.Looking(aim - Position), Clock.Delta * TurnRate);
        Position += heading * (PaceFrameRate / speed * Clock.Delta);
    }
}
