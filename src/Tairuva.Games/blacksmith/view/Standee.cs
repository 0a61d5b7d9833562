namespace BlackSmith;

/// <summary>
/// Stands the looks of a map object on the diorama's ground. The map lies in the X-Y plane and the orthographic camera
/// looks down at 45°, so map point (x, y) and ground point (x, 0, y) show in the same place on screen.
/// </summary>
public sealed class Standee : Component
{
    private const float TurnSpeed = 720;

    /// <summary>Turns the way that it moves.</summary>
    public bool FacesMotion;

    private Quaternion facing;

    protected override void OnCreate()
    {
        facing = Rotation;
        Position = Owner.Parent!.Position.XY().AtHeight(0);
    }

    protected override void OnAfterFrame()
    {
        var ground = Owner.Parent!.Position.XY().AtHeight(0);
        if (FacesMotion && GetInParent<NavAgent>()?.Velocity.XY() is { } pace && pace.LengthSquared() > 1)
            facing = Rotations.RotateTowards(facing, Rotations.Looking(pace.AtHeight(0)), TurnSpeed * Clock.Delta);
        if (Vector3.DistanceSquared(Position, ground) > Maths.Epsilon)
            Position = ground;
        if (FacesMotion)
            Rotation = facing;
    }
}
