using Tairuva;

/// <summary>A bird that roams around its target.</summary>
public sealed class Crow : Component
{
    private const int Range = 50;
    private const float TurnRate = 0.5f;

    public SceneObject? target;

    /// <summary>Frames to a unit of its way: the higher, the slower.</summary>
    public float speed = 2;

    protected override void OnFrame()
    {
        if (target is null)
            return;
        var aim = target.Position + Rng.InUnitSphere * Range + Axes.Up * Rng.Range(-Range, Range);
        var heading = Forward;
        Rotation = Rotations.Slerp(Rotation, Rotations.Looking(aim - Position), Clock.Delta * TurnRate);
        Position += heading / speed;
    }
}
