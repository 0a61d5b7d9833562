namespace Tairuva.Engine;

/// <summary>A touch between solid 3D colliders; the normal points away from the other one.</summary>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal)
{
    public SceneObject Owner => Collider.Owner;
    public string Tag => Collider.Tag;
}

/// <summary>A touch between solid 2D colliders; the normal points away from the other one.</summary>
public readonly record struct Collision2D(Collider2D Collider, Vector3 Point, Vector3 Normal)
{
    public SceneObject Owner => Collider.Owner;
    public string Tag => Collider.Tag;
}

/// <summary>What a capsule mover ran into. Against a wall, the direction is the level part of the move.</summary>
public readonly record struct ControllerHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection)
{
    public SceneObject Owner => Collider.Owner;
    public string Tag => Collider.Tag;
}

/// <summary>Where a ray or a cast sphere met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Owner => Collider.Owner;
    public string Tag => Collider.Tag;
}
