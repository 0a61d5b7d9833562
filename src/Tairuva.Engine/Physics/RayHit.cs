namespace Tairuva.Engine;

/// <summary>Where a ray or a cast sphere met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Owner => Collider.Owner;
    public string Tag => Collider.Tag;
}
