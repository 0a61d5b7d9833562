namespace Tairuva.Engine;

/// <summary>A shape in the X-Y plane that is solid or a trigger, and may have a thickness along Z.</summary>
public abstract class Collider2D : ColliderBase
{
    private const float Unlimited = 100_000;

    /// <summary>The extent along Z within which it touches and is found; 0 for no limit.</summary>
    public float Thickness
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The body that carries this collider, if any.</summary>
    public Body2D? Body => GetInParent<Body2D>();

    private protected override ShapeSpace Space => PhysicsSystem.Current.Flat;

    private protected override BodyBase? FindCarrier() => Body is { IsRunning: true } body ? body : null;

    /// <summary>Sets the shape from half a box's size and a radius around it, both in the object's space.</summary>
    private protected void Put(Vector2 halfSize, float radius)
    {
        var (center, scale) = (Owner.ToWorld(Center), Vector3.Abs(Owner.Scale));
        var half = new Vector3(halfSize, Thickness / 2) * scale;
        var (right, turn) = (Right, Quaternion.Identity);
        if (Body2D.FacesAlongZ(Owner))
            turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(right.Y, right.X));
        else if (Thickness > 0 && radius == 0)
        {
            // Turned out of the plane, a box stays level and trades width for depth; a square footprint keeps its size.
            var (x, y, z) = (right * half.X, Up * half.Y, Forward * half.Z);
            half = Vector3.SquareRoot(x * x + y * y + z * z);
        }
        var shape = Convex.Box(
            center with
            {
                Z = 0,
            },
            turn,
            half with
            {
                Z = radius > 0 ? 0 : 1,
            },
            radius * MathF.Max(scale.X, scale.Y)
        );
        var (near, far) = Thickness > 0 ? (center.Z - half.Z, center.Z + half.Z) : (-Unlimited, Unlimited);
        Put(shape, new(shape.Bounds.Min with { Z = near }, shape.Bounds.Max with { Z = far }));
    }
}
