namespace Tairuva;

/// <summary>Turns objects about the vertical axis only, so that nobody leans.</summary>
public static class Facing
{
    private const float ShortestSquared = 1e-6f;

    /// <summary>Turns the given share of the way toward a direction; 1 turns at once.</summary>
    public static void TurnAlong(this SceneObject obj, Vector3 direction, float share = 1)
    {
        var flat = direction.Flat();
        if (flat.LengthSquared() > ShortestSquared)
            obj.Rotation = Rotations.Slerp(obj.Rotation, Rotations.Looking(flat), Maths.Clamp01(share));
    }

    public static void Yaw(this SceneObject obj, float degrees) =>
        obj.Rotation = Rotations.Euler(0, degrees, 0) * obj.Rotation;

    public static void TurnToward(this SceneObject obj, Vector3 point, float share = 1) =>
        obj.TurnAlong(point - obj.Position, share);
}
