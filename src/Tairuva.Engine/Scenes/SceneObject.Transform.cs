/*
 * Keeps an object's place as local position, rotation and scale, and derives its world matrix and
 * rotation from them only when they are read. A setter goes through Change, and Moved then marks
 * the object and its descendants stale. Settle, run by the readers of the cached values, brings
 * the parents up to date first and combines their values with the local ones. World-space setters
 * convert into the parent's space and store a local value, so the local parts remain the only
 * source.
 */
namespace Tairuva.Engine;

public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private int version;
    /// <summary>
    /// If an object is stale, so are all its descendants, because settling a child settles its
    /// parents too. Moved relies on this to stop early.
    /// </summary>
    private bool isStale = true;

    /// <summary>Raised by the first move, turn or scaling in the world since the object's matrix was last read.</summary>
    internal event Action? Displaced;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        // A root answers without settling, so this read does not make Displaced ready to be raised
        // again.
        get => Parent is null ? localPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Settle();
            return rotation;
        }
        // World rotation is parent times local, so the parent's inverse goes on the left.
        // Normalizing keeps rounding errors from building up over repeated turns.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted() * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to this object.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    /// <summary>From this object's space to the world's.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            Settle();
            return matrix;
        }
    }

    /// <summary>Differs from its last reading exactly when the object has moved, turned or been scaled in the world.</summary>
    public int TransformVersion
    {
        get
        {
            Settle();
            return version;
        }
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Axes.Forward);
        set => Rotation = Rotations.Looking(value);
    }

    public Vector3 Right => Rotation.Rotate(Axes.Right);
    public Vector3 Up => Rotation.Rotate(Axes.Up);

    /// <summary>Faces a point; standing on it changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        if ((point - Position).Normalized() is var direction && direction != default)
            Rotation = Rotations.Looking(direction, up ?? Axes.Up);
    }

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation.Rotate(offset);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(angles));

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.AroundAxis(degrees, axis);
        // With the point at (1, 0, 0) and the object at (3, 0, 0), a half turn about Y makes the
        // offset (2, 0, 0) into (-2, 0, 0) and the position (-1, 0, 0).
        Position = point + turn.Rotate(Position - point);
        // The turn stands on the left because its axis is given in world space; on the right it
        // would act about the object's own axes.
        Rotation = turn * Rotation;
    }

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, Matrix);

    /// <summary>An axis scaled to nothing reads 0.</summary>
    public Vector3 ToLocal(Vector3 point) =>
        Divide(localRotation.Inverted().Rotate((Parent?.ToLocal(point) ?? point) - localPosition), localScale);

    /// <summary>
    /// Only rotation is applied, so neither scale nor position alters a direction, unlike in
    /// ToWorld.
    /// </summary>
    public Vector3 DirectionToWorld(Vector3 direction) => Rotation.Rotate(direction);

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted().Rotate(direction);

    /// <summary>
    /// A zero divisor gives 0 instead of infinity or NaN: (6, 4, 5) by (2, 0, 1) is (3, 0, 5).
    /// </summary>
    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        // Writing the same value again leaves the cache, the version and the descendants
        // untouched.
        if (part.Equals(value))
            return;
        part = value;
        Moved();
    }

    private void Moved()
    {
        if (isStale)
            return;
        // Marked before the event, so that a handler reading this object's matrix gets the new
        // one.
        isStale = true;
        Displaced?.Invoke();
        foreach (var child in children)
            child.Moved();
    }

    private void Settle()
    {
        if (!isStale)
            return;
        isStale = false;
        // Counted per recalculation, not per write: three moves between two readings raise it by
        // one.
        version++;
        rotation = localRotation;
        matrix = Matrix4x4.CreateFromQuaternion(localRotation);
        // Points are row vectors, so each of these rows is the image of one local axis; scaling
        // the rows applies scale before rotation.
        matrix.X *= localScale.X;
        matrix.Y *= localScale.Y;
        matrix.Z *= localScale.Z;
        matrix.Translation = localPosition;
        if (Parent is null)
            return;
        Parent.Settle();
        // A quaternion product applies its right factor first and a matrix product its left, hence
        // the opposite orders for the same local-then-parent step.
        rotation = Parent.rotation * localRotation;
        matrix *= Parent.matrix;
    }
}
