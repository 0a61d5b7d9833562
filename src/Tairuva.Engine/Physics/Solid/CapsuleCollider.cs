/*
 * Describes a capsule as a box of no width or depth, rounded by its radius.
 */
namespace Tairuva.Engine;

/// <summary>A capsule along its object's up axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override void Build() => Put(Shape(Rotation));

    private protected Convex Shape(Quaternion turn)
    {
        var scale = Vector3.Abs(Owner.Scale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Radius 0.5 and height 2 give a core half-length of 0.5; a height below twice the radius
        // gives 0, a ball.
        return Convex.Box(Owner.ToWorld(Center), turn, new(0, MathF.Max(0, Height * scale.Y / 2 - radius), 0), radius);
    }
}
