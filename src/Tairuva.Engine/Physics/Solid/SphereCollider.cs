namespace Tairuva.Engine;

/// <summary>A sphere, sized by the largest of its object's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override void Build()
    {
        var scale = Vector3.Abs(Owner.Scale);
        Put(Convex.Sphere(Owner.ToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))));
    }
}
