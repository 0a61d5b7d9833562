namespace Tairuva.Engine;

/// <summary>What a capsule mover ran into. Against a wall, the direction is the level part of the move.</summary>
public readonly record struct ControllerHit(Collider Collider, Vector3 Point, Vector3 Normal, Vector3 MoveDirection)
{
    public SceneObject Owner => Collider.Owner;
    public string Tag => Collider.Tag;
}
