using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Tairuva.Engine;

/// <summary>A convex shape in world space: a triangle, or a box swollen by a radius, which also makes spheres and capsules.</summary>
internal readonly struct Convex : ISupportMappable
{
    /// <summary>Rays are this thick, so that none slips through the seam of two triangles.</summary>
    public const float RayRadius = 0.004f;
    private const float Reached = 0.001f;
    private const int CastRounds = 24;
    private const int Halvings = 11;

    // A box's three axes, or a triangle's corners.
    private readonly Vector3 a,
        b,
        c;

    private Convex(Vector3 center, Vector3 a, Vector3 b, Vector3 c, Vector3 half, float radius, bool isTriangle)
    {
        (this.a, this.b, this.c) = (a, b, c);
        (Center, Half, Radius, IsTriangle) = (center, half, radius, isTriangle);
    }

    public Vector3 Center { get; }
    public Vector3 Half { get; }
    public float Radius { get; }
    public bool IsTriangle { get; }
    public Vector3 Right => a;

    /// <summary>The side that a triangle faces.</summary>
    public Vector3 Front => Vector3.Cross(b - a, c - a).Normalized();

    /// <summary>The radius of the largest sphere inside.</summary>
    public float InnerRadius => MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)) + Radius;

    public Bounds Bounds
    {
        get
        {
            if (IsTriangle)
                return new(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            var reach =
                Vector3.Abs(a) * Half.X + Vector3.Abs(b) * Half.Y + Vector3.Abs(c) * Half.Z + new Vector3(Radius);
            return new(Center - reach, Center + reach);
        }
    }

    public static Convex Box(Vector3 center, Quaternion turn, Vector3 half, float radius = 0) =>
        new(
            center,
            turn.Rotate(Vector3.UnitX),
            turn.Rotate(Vector3.UnitY),
            turn.Rotate(Vector3.UnitZ),
            half,
            radius,
            false
        );

    public static Convex Sphere(Vector3 center, float radius) => Upright(center, 0, radius);

    /// <summary>A standing capsule whose two sphere centres lie <paramref name="halfLength"/> from its middle.</summary>
    public static Convex Upright(Vector3 center, float halfLength, float radius) =>
        new(center, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, new(0, halfLength, 0), radius, false);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) => new((a + b + c) / 3, a, b, c, default, 0, true);

    /// <summary>The same box, sphere or capsule, smaller all round.</summary>
    public Convex Shrunk(float by) =>
        new(Center, a, b, c, Vector3.Max(default, Half - new Vector3(by)), MathF.Max(0, Radius - by), false);

    /// <summary>The point nearest to <paramref name="point"/> of the shape without its radius.</summary>
    public Vector3 Core(Vector3 point)
    {
        if (IsTriangle)
            return OnTriangle(point);
        var away = point - Center;
        var local = new Vector3(Vector3.Dot(away, a), Vector3.Dot(away, b), Vector3.Dot(away, c));
        var outside = local - Vector3.Clamp(local, -Half, Half);
        return point - (a * outside.X + b * outside.Y + c * outside.Z);
    }

    /// <summary>How far a point is from the surface; 0 inside.</summary>
    public float DistanceTo(Vector3 point) => MathF.Max(0, Vector3.Distance(point, Core(point)) - Radius);

    /// <summary>The point of a line that is nearest to the shape.</summary>
    public Vector3 NearestOfLine(Vector3 from, Vector3 to)
    {
        var along = to - from;
        if (Vector3.Dot(from - Core(from), along) >= 0)
            return from;
        if (Vector3.Dot(to - Core(to), along) <= 0)
            return to;
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (from + to) / 2;
            if (Vector3.Dot(middle - Core(middle), along) < 0)
                from = middle;
            else
                to = middle;
        }
        return to;
    }

    /// <summary>Moves a sphere along a unit direction until it touches. One that starts in touch hits nothing.</summary>
    public bool Cast(
        Vector3 origin,
        Vector3 direction,
        float radius,
        float limit,
        out float distance,
        out Vector3 normal
    )
    {
        (distance, normal) = (0, default);
        for (var round = 0; round < CastRounds; round++)
        {
            var point = origin + direction * distance;
            var away = point - Core(point);
            var length = away.Length();
            var gap = length - Radius - radius;
            if (gap < Reached)
            {
                if (IsTriangle && radius <= RayRadius)
                    normal = Vector3.Dot(Front, direction) < 0 ? Front : -Front;
                else if (length > Reached)
                    normal = away / length;
                return round > 0;
            }
            normal = away / length;
            var closing = -Vector3.Dot(normal, direction);
            if (closing <= 1e-6f)
                return false;
            // The whole shape lies behind the plane through its nearest point, so this never overshoots.
            distance += gap / closing;
            if (distance > limit)
                return false;
        }
        return false;
    }

    public bool Overlaps(in Convex other)
    {
        if (IsLine)
            return other.DistanceTo(other.NearestOfLine(Center - b * Half.Y, Center + b * Half.Y)) <= Radius;
        return other.IsLine
            ? other.Overlaps(this)
            : NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var (x, y, z) = (Vector3.Dot(toward, a), Vector3.Dot(toward, b), Vector3.Dot(toward, c));
        if (IsTriangle)
            result =
                x >= y && x >= z ? a
                : y >= z ? b
                : c;
        else
            result =
                Center
                + a * MathF.CopySign(Half.X, x)
                + b * MathF.CopySign(Half.Y, y)
                + c * MathF.CopySign(Half.Z, z)
                + (Radius > 0 ? toward.Normalized() * Radius : default);
    }

    public void GetCenter(out JVector point) => point = Center;

    private bool IsLine => !IsTriangle && Half.X == 0 && Half.Z == 0;

    private Vector3 OnTriangle(Vector3 point)
    {
        var face = Vector3.Cross(b - a, c - a);
        var (nearest, best) = (default(Vector3), float.MaxValue);
        Edge(a, b);
        Edge(b, c);
        Edge(c, a);
        return best < float.MaxValue ? nearest : point - face * (Vector3.Dot(point - a, face) / face.LengthSquared());

        void Edge(Vector3 from, Vector3 to)
        {
            var along = to - from;
            if (Vector3.Dot(Vector3.Cross(along, point - from), face) >= 0)
                return;
            var onEdge = from + along * Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            if (Vector3.DistanceSquared(point, onEdge) is var distance && distance < best)
                (nearest, best) = (onEdge, distance);
        }
    }
}
