/*
 * Describes a rectangle by corner and size, and derives the far corner and centre on demand, so
 * that they cannot disagree.
 */
namespace Tairuva.Engine;

/// <summary>An upright rectangle, given by its lowest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height) : IReadable<Rect>
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;

    public static Rect Read(ContentNode node)
    {
        var v = node.As<Vector4>();
        return new(v.X, v.Y, v.Z, v.W);
    }

    /// <summary>
    /// The far edges are left out, so of two rectangles side by side only one holds a point on
    /// their common edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Without overlap the difference is negative and becomes 0: spans 0 to 2 and 5 to 8 give
        // width 0 at 5, which contains nothing.
        return new(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, default));
    }
}
