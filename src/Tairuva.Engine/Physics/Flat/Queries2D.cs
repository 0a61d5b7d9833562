/*
 * Both probes let the space gather pieces near the path, test each shape exactly and rank the hits
 * by distance. Shapes lie at Z = 0, so probe points are flattened before they are measured, and
 * depth is reckoned separately.
 */
namespace Tairuva.Engine;

/// <summary>Probes against the 2D colliders.</summary>
internal sealed class Queries2D(ShapeSpace space)
{
    private const float Touching = 0.002f;

    private readonly List<ShapePiece> near = [];
    private readonly Ranking<Collider2D> found = new();
    private readonly Ranking<(Collider2D, float)> pierced = new();

    /// <summary>The colliders that a ray passes through, each taken as a sheet at its own Z.</summary>
    public ReadOnlySpan<(Collider2D Collider, float Distance)> Pierce(Ray ray, float limit)
    {
        var direction = ray.Direction.Normalized();
        space.Find(Regions.Between(ray.Origin, ray.Origin + direction * limit), near, withTriggers: true);
        foreach (var piece in near)
        {
            var collider = (Collider2D)piece.Collider;
            // From Z -10 straight along +Z, a collider at Z 0 is 10 away. A ray level with the
            // plane divides by zero, and the infinity or NaN fails the range test below under a
            // finite limit.
            var distance = (collider.Owner.ToWorld(collider.Center).Z - ray.Origin.Z) / direction.Z;
            if (
                distance >= 0
                && distance <= limit
                && piece.Shape.DistanceTo((ray.Origin + direction * distance) with { Z = 0 }) == 0
            )
                pierced.Add(collider, (collider, distance), distance);
        }
        return pierced.Take();
    }

    public ReadOnlySpan<Collider2D> Sweep(Vector3 origin, float radius, Vector2 toward, float limit, int layers)
    {
        var (start, direction) = (origin with { Z = 0 }, new Vector3(toward, 0).Normalized());
        space.Find(Regions.Between(origin, origin + direction * limit, radius), near, layers, withTriggers: true);
        foreach (var piece in near)
        {
            var collider = (Collider2D)piece.Collider;
            var gap = piece.Shape.DistanceTo(start);
            // A sweep also counts shapes within 0.002 of the circle as touched at the start; with
            // a limit of 0 the test is exact.
            if (gap <= radius + (limit > 0 ? Touching : 0))
            {
                var (front, back) = (piece.Bounds.Min.Z, piece.Bounds.Max.Z);
                // Without a thickness the bounds are centred on Z 0 whatever the object's place,
                // so the probe's own Z stands in.
                var middle = piece.Shape.Center with { Z = collider.Thickness > 0 ? (front + back) / 2 : origin.Z };
                found.Add(
                    collider,
                    collider,
                    float.Hypot(gap, origin.Z - Math.Clamp(origin.Z, front, back)),
                    Vector3.Distance(origin, middle)
                );
            }
            else if (piece.Shape.Cast(start, direction, radius, limit, out var distance, out _))
                found.Add(collider, collider, radius * 2 + distance);
        }
        return found.Take();
    }
}
