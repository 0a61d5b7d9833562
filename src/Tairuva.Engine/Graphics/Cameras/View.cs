namespace Tairuva.Engine;

/// <summary>
/// Where a picture is taken from and what it takes in. <c>HalfHeight</c> is measured one unit ahead, or anywhere when
/// orthographic; <c>Size</c> is in pixels.
/// </summary>
public readonly record struct View(
    Vector3 Eye,
    Quaternion Rotation,
    float HalfHeight,
    bool Orthographic,
    float Near,
    float Far,
    Vector2 Size
)
{
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public float Aspect => Size.X / Size.Y;

    /// <summary>From the world to clip space, where the view spans -1 to 1 along all three axes.</summary>
    public Matrix4x4 ToClip
    {
        get
        {
            var lens = new Matrix4x4 { M11 = 1 / (HalfHeight * Aspect), M22 = 1 / HalfHeight };
            var range = Far - Near;
            if (Orthographic)
                (lens.M33, lens.M43, lens.M44) = (2 / range, -(Far + Near) / range, 1);
            else
                (lens.M33, lens.M43, lens.M34) = ((Far + Near) / range, -2 * Far * Near / range, 1);
            return Matrix4x4.CreateTranslation(-Eye)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
                * lens;
        }
    }

    /// <summary>Whether any of the view lies above the horizon.</summary>
    public bool SeesSky =>
        Forward.Y + (Orthographic ? 0.4f : HalfHeight) * (MathF.Abs(Up.Y) + MathF.Abs(Right.Y) * Aspect) > 0;

    public float Depth(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public float HalfHeightAt(float depth) => Orthographic ? HalfHeight : HalfHeight * depth;

    public Vector3 ToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Eye, Quaternion.Conjugate(Rotation));
        var half = HalfHeightAt(local.Z);
        return half == 0
            ? default
            : new Vector3(0.5f + local.X / (2 * half * Aspect), 0.5f + local.Y / (2 * half), local.Z);
    }

    public Vector3 ToWorld(Vector3 viewport)
    {
        var half = HalfHeightAt(viewport.Z);
        var local = new Vector3((viewport.X * 2 - 1) * half * Aspect, (viewport.Y * 2 - 1) * half, viewport.Z);
        return Eye + Vector3.Transform(local, Rotation);
    }

    public Ray RayThrough(Vector2 viewport)
    {
        var start = ToWorld(new Vector3(viewport, Near));
        return new Ray(start, Orthographic ? Forward : Vector3.Normalize(start - Eye));
    }
}
