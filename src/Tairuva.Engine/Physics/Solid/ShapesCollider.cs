namespace Tairuva.Engine;

/// <summary>Any number of still shapes on one object, such as the trunks, rocks and unseen walls of a forest.</summary>
public sealed class ShapesCollider : Collider
{
    private readonly List<(Vector3 Center, Quaternion Turn, Vector3 Half, float Radius)> shapes = [];

    /// <summary>Adds a box. Like the other shapes, it is given in the object's space.</summary>
    public void AddBox(Vector3 center, Vector3 size, Quaternion? turn = null) => Add(center, turn, size / 2, 0);

    public void AddSphere(Vector3 center, float radius) => Add(center, null, default, radius);

    /// <summary>Adds a capsule, standing unless turned, <paramref name="height"/> from tip to tip.</summary>
    public void AddCapsule(Vector3 center, float radius, float height, Quaternion? turn = null) =>
        Add(center, turn, new(0, MathF.Max(0, height / 2 - radius), 0), radius);

    /// <summary>Adds a wall that stands on the line between two points.</summary>
    public void AddWall(Vector3 from, Vector3 to, float height, float thickness = 1) =>
        AddBox(
            (from + to) / 2 + Vector3.UnitY * height / 2,
            new(thickness, height + MathF.Abs(to.Y - from.Y), (to - from).Flat().Length() + thickness),
            Rotations.Looking((to - from).Flat())
        );

    private protected override void Build()
    {
        var scale = Vector3.Abs(Owner.Scale);
        foreach (var (center, turn, half, radius) in shapes)
            Put(Convex.Box(Owner.ToWorld(Center + center), Rotation * turn, half * scale, radius * scale.X));
    }

    private void Add(Vector3 center, Quaternion? turn, Vector3 half, float radius)
    {
        shapes.Add((center, turn ?? Quaternion.Identity, half, radius));
        Invalidate();
    }
}
