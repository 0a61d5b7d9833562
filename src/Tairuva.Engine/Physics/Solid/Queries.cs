/*
 * Answers ray, sphere and overlap questions in two steps: the space finds the pieces whose bounds
 * come near, then their convex shapes are tested exactly. A height field is not one shape, so it
 * is asked for the parts near the place in question. Both methods reuse the same lists and
 * rankings, so one query must end before another begins.
 */
namespace Tairuva.Engine;

/// <summary>Casts and overlaps against the 3D colliders.</summary>
internal sealed class Queries(ShapeSpace space)
{
    /// <summary>The length of ray whose triangles are tried together on a height field.</summary>
    private const float Stride = 2;

    private readonly List<ShapePiece> near = [];
    private readonly List<ShapePart> parts = [];
    private readonly Ranking<RayHit> hits = new();
    private readonly Ranking<Collider> overlaps = new();

    public ReadOnlySpan<RayHit> Cast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float limit,
        int layers,
        bool triggers
    )
    {
        // Made unit length so that limit, along and the distances of hits share one measure.
        direction = direction.Normalized();
        space.Find(Regions.Between(origin, origin + direction * limit, radius), near, layers, withTriggers: triggers);
        foreach (var piece in near)
        {
            if (piece.Field is null)
            {
                Try(piece, piece.Shape);
                continue;
            }
            // A sphere round the field's bounds, widened by the cast's radius, limits the part of
            // the ray worth walking.
            var (middle, reach) = (
                (piece.Bounds.Min + piece.Bounds.Max) / 2,
                (piece.Bounds.Max - piece.Bounds.Min).Length() / 2 + radius
            );
            var abreast = Vector3.Dot(middle - origin, direction);
            var nearest = MathF.Min(limit, abreast + reach);
            // With the middle 50 ahead and a reach of 10, the walk runs from 40 to 60. A hit at
            // 43.5 pulls nearest in, so the strides from 40 and 42 are tried and the one from 44
            // is not.
            for (var along = MathF.Max(0, abreast - reach); along < nearest; along += Stride)
            {
                parts.Clear();
                piece.Gather(
                    Regions.Between(origin + direction * along, origin + direction * (along + Stride), radius),
                    parts
                );
                foreach (var part in parts)
                    nearest = MathF.Min(nearest, Try(piece, part.Shape));
            }
        }
        return hits.Take();

        // Returns limit on a miss, which leaves the caller's minimum as it was.
        float Try(ShapePiece piece, in Convex shape)
        {
            if (!shape.Cast(origin, direction, radius, limit, out var distance, out var normal))
                return limit;
            // The distance is that of the moving sphere's centre, so the point steps back by the
            // radius to lie on the surface.
            var point = origin + direction * distance - normal * radius;
            hits.Add(piece.Collider, new((Collider)piece.Collider, point, normal, distance), distance);
            return distance;
        }
    }

    public ReadOnlySpan<Collider> Overlap(Vector3 center, float radius, int layers, bool triggers)
    {
        var box = Regions.Between(center, center, radius);
        space.Find(box, near, layers, withTriggers: triggers);
        parts.Clear();
        foreach (var piece in near)
            piece.Gather(box, parts);
        // Just touching counts. The distance to the shape's centre goes along as a second measure,
        // as a point inside several shapes may be equally far from them.
        foreach (var (piece, shape, _) in parts)
            if (shape.DistanceTo(center) is var distance && distance <= radius)
                overlaps.Add(
                    piece.Collider,
                    (Collider)piece.Collider,
                    distance,
                    Vector3.Distance(center, shape.Center)
                );
        return overlaps.Take();
    }
}
