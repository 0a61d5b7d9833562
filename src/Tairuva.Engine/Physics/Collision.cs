namespace Tairuva.Engine;

/// <summary>A touch between solid 3D colliders; the normal points away from the other one.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal)
{
    public SceneObject Owner => Collider.Owner;
    public string Tag => Collider.Tag;
}
