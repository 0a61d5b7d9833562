namespace Tairuva.Engine;

/// <summary>Conveniences on vectors.</summary>
public static class Vectors
{
    /// <summary>The direction of the vector, or zero when it has none.</summary>
    public static Vector3 Normalized(this Vector3 v) =>
        v.Length() is > Maths.Epsilon and var length ? v / length : default;

    public static Vector2 Normalized(this Vector2 v) => v.WithZ(0).Normalized().XY();

    public static Vector3 Limited(this Vector3 v, float maxLength) =>
        v.LengthSquared() > maxLength * maxLength ? v.Normalized() * maxLength : v;

    public static Vector2 Limited(this Vector2 v, float maxLength) => v.WithZ(0).Limited(maxLength).XY();

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v.X, v.Y, z);

    /// <summary>A point of the ground plane, given as X and Z, at a height.</summary>
    public static Vector3 AtHeight(this Vector2 v, float y) => new(v.X, y, v.Y);
}
