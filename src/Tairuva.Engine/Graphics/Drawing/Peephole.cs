namespace Tairuva.Engine;

/// <summary>The cone from the eye to the camera's subject, within which scenery above the subject's feet dissolves.</summary>
public readonly record struct Peephole(Vector3 Eye, Vector3 Feet)
{
    /// <summary>The cone's radius at the subject. Its outer half is where things fade out.</summary>
    public const float Radius = 3.3f;

    /// <summary>How far in front of the subject things stay whole; they are gone about 0.75 further.</summary>
    public const float Clearance = 0.5f;

    /// <summary>How far below the subject's feet the opening reaches on the screen: what lies lower can't hide him.</summary>
    public const float Sill = 0.5f;

    public Vector3 Centre => Feet + new Vector3(0, 1.1f, 0);

    /// <summary>The point whose height on the screen is the opening's lower edge.</summary>
    public Vector3 Bottom => Feet - new Vector3(0, Sill, 0);

    /// <summary>The height below which nothing dissolves.</summary>
    public float Floor => Feet.Y + 1.1f;

    internal bool Touches(in Bounds box)
    {
        if (box.Max.Y <= Floor)
            return false;
        var wide = box.Grown(Radius);
        var (near, far) = ((wide.Min - Eye) / (Centre - Eye), (wide.Max - Eye) / (Centre - Eye));
        var (enter, leave) = (Vector3.Min(near, far), Vector3.Max(near, far));
        return MathF.Max(0, MathF.Max(enter.X, MathF.Max(enter.Y, enter.Z)))
            <= MathF.Min(1, MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z)));
    }
}
