/*
 * Builds quaternions from angles, axes or directions, compares and blends them, and turns them
 * back into angles. Callers give and get degrees, which are converted to radians at the edge of
 * each method. Rotations are taken to be of unit length.
 */
namespace Tairuva.Engine;

/// <summary>Making and reading rotations. <c>a * b</c> turns by b first, then by a.</summary>
public static class Rotations
{
    /// <summary>Rolls about Z, then pitches about X (positive looks down), then turns about Y (positive to the right).</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(Maths.Rad(y), Maths.Rad(x), Maths.Rad(z));

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>
    /// A zero axis has no direction to turn about, so it gives no turn.
    /// </summary>
    public static Quaternion AroundAxis(float degrees, Vector3 axis) =>
        axis == default ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized(), Maths.Rad(degrees));

    public static Quaternion Looking(Vector3 forward) => Looking(forward, Axes.Up);

    public static Quaternion Looking(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == default)
            return Quaternion.Identity;
        // Cross products of up and forward give the right-hand axis; it vanishes when the two are
        // parallel or up is zero.
        var x = Vector3.Cross(up, z).Normalized();
        // A steep view takes a level direction for up instead. Straight up, Back crossed with (0,
        // 1, 0) is (1, 0, 0), and straight down gives the same, so the right side stays on X.
        if (x == default)
            x = Vector3.Cross(MathF.Abs(z.Y) > 0.5f ? Axes.Back * z.Y : Axes.Up, z).Normalized();
        // Worked out anew, because the given up need not be at a right angle to forward.
        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. The cap at 1
    /// keeps a rounding error from making Acos return NaN.
    /// </summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        Maths.Deg(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)));

    /// <summary>
    /// Arriving within the step returns the target itself, which also keeps equal rotations from
    /// dividing by zero when the step is 0. At 90 degrees apart, a step of 30 blends by a third.
    /// </summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

    /// <summary>
    /// The conjugate undoes a rotation only if its length is 1.
    /// </summary>
    public static Quaternion Inverted(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each within 0 and 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var forward = rotation.Rotate(Axes.Forward);
        var right = rotation.Rotate(Axes.Right);
        var level = forward.Flat().Length();
        var pitch = MathF.Atan2(-forward.Y, level);
        // Looking straight up or down, yaw and roll turn about the same line and cannot be told
        // apart, so yaw takes the whole turn and roll is 0.
        return level < 1e-4f
            ? new(Wrap(pitch), Wrap(MathF.Atan2(-right.Z, right.X)), 0)
            : new(
                Wrap(pitch),
                Wrap(MathF.Atan2(forward.X, forward.Z)),
                Wrap(MathF.Atan2(right.Y, rotation.Rotate(Axes.Up).Y))
            );

        // A tiny negative angle would otherwise come out near 360 instead of 0; a pitch of -30
        // degrees becomes 330.
        static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(Maths.Deg(radians), 360);
    }
}
