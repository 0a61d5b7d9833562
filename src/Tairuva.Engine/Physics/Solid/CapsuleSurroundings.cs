namespace Tairuva.Engine;

/// <summary>The solid shapes near a moving capsule, and how it would lie against them at a given position.</summary>
internal sealed class CapsuleSurroundings(CapsuleMover mover, PhysicsSystem physics)
{
    /// <summary>How far past an edge the top of a step is felt for.</summary>
    private const float StepProbe = 0.03f;
    private const float DeepestBurial = 200;

    private readonly List<ShapePiece> near = [];
    private readonly List<ShapePart> parts = [];
    private readonly List<ShapePart> column = [];
    private Vector3 low,
        high;
    private float radius;
    private bool onlyScenery;

    // The ends of a long body: upright lines like the capsule's own, before and behind it, whose lowest ball clears a step.
    private (Vector3 Low, Vector3 High)[] ends = [];
    private int endCount;
    private float endReach;

    private int Layers => physics.Layers.Met(mover.Owner.Layer);

    public void Begin(
        Vector3 offset,
        float halfLength,
        float radius,
        bool sceneryOnly,
        (Vector3 Ahead, Vector3 Behind) reach
    )
    {
        (low, high, this.radius, onlyScenery) = (
            offset - Vector3.UnitY * halfLength,
            offset + Vector3.UnitY * halfLength,
            radius,
            sceneryOnly
        );
        (endCount, endReach) = (0, MathF.Max(reach.Ahead.Length(), reach.Behind.Length()));
        if (reach == default)
            return;
        var knee = MathF.Min(low.Y + mover.StepHeight, high.Y);
        foreach (var way in (ReadOnlySpan<Vector3>)[reach.Ahead, reach.Behind])
        {
            // No further apart than the radius, so that the body has no waist between them.
            var steps = (int)MathF.Ceiling(way.Length() / radius);
            for (var step = 1; step <= steps; step++)
            {
                if (endCount == ends.Length)
                    Array.Resize(ref ends, endCount + steps);
                var along = way * ((float)step / steps);
                ends[endCount++] = (low with { Y = knee } + along, high + along);
            }
        }
    }

    public void Gather(Vector3 position, float reach) =>
        Gather(Regions.Between(position + low, position + high, radius * 2 + reach + endReach), parts);

    /// <summary>Whether no scenery reaches further than a given depth into the capsule.</summary>
    public bool IsClear(Vector3 position, float depth) =>
        Deepest(position, true, 0, 1, out _) is not { } touch || touch.Depth <= depth;

    /// <summary>How deep scenery reaches into the capsule from the sides, leaving out what it may stand on.</summary>
    public float Squeeze(Vector3 position, float walkable) =>
        Deepest(position, true, 0, walkable, out _, sidesOnly: true) is { Depth: > 0 } touch ? touch.Depth : 0;

    /// <summary>The height of the highest thing that reaches into the capsule from below, or null where nothing does.</summary>
    public float? Footing(Vector3 position, float walkable)
    {
        float? highest = null;
        var (from, to) = (position + low, position + high);
        var box = Regions.Between(from, to, radius);
        foreach (var (piece, shape, _) in parts)
        {
            if (!box.Overlaps(shape.Bounds))
                continue;
            var onAxis = shape.NearestOfLine(from, to);
            var core = shape.Core(onAxis);
            var distance = Vector3.Distance(onAxis, core);
            if (distance < 1e-4f || radius + shape.Radius - distance <= 0)
                continue;
            var normal = (onAxis - core) / distance;
            if (normal.Y >= walkable && (core + normal * shape.Radius).Y is var top && !(top <= highest))
                highest = top;
        }
        return highest;
    }

    /// <summary>The deepest touch within a margin, and one that is level enough to stand on.</summary>
    public CapsuleTouch? Deepest(
        Vector3 position,
        bool sceneryOnly,
        float margin,
        float walkable,
        out CapsuleTouch? floor,
        bool sidesOnly = false
    )
    {
        CapsuleTouch? deepest = floor = null;
        var (from, to) = (position + low, position + high);
        var box = Regions.Between(from, to, radius + margin);
        foreach (var (piece, shape, _) in parts)
        {
            if (sceneryOnly && !piece.Collider.IsScenery)
                continue;
            if (box.Overlaps(shape.Bounds) && Touch(piece, shape, from, to, margin) is { } touch)
            {
                if (touch.Normal.Y >= walkable)
                    floor = touch;
                if (
                    !(sidesOnly && touch.Normal.Y >= walkable) && (deepest is null || touch.Depth > deepest.Value.Depth)
                )
                    deepest = touch;
            }
            // The ends of a long body only feel what stands in its way, never what it stands on.
            for (var i = 0; i < endCount; i++)
            {
                var (endLow, endHigh) = (position + ends[i].Low, position + ends[i].High);
                if (
                    Regions.Between(endLow, endHigh, radius + margin).Overlaps(shape.Bounds)
                    && Touch(piece, shape, endLow, endHigh, margin) is { Normal.Y: < 0.5f } side
                    && (deepest is null || side.Depth > deepest.Value.Depth)
                )
                    deepest = side;
            }
        }
        return deepest;
    }

    private CapsuleTouch? Touch(ShapePiece piece, in Convex shape, Vector3 from, Vector3 to, float margin)
    {
        var onAxis = shape.NearestOfLine(from, to);
        var core = shape.Core(onAxis);
        var distance = Vector3.Distance(onAxis, core);
        var depth = radius + shape.Radius - distance;
        if (depth < -margin)
            return null;
        var normal = distance > 1e-4f ? (onAxis - core) / distance : Aside(onAxis - shape.Center);
        return new CapsuleTouch((Collider)piece.Collider, core + normal * shape.Radius, normal, depth);
    }

    /// <summary>How far the capsule must rise to rest on the edge that it touches; null when that is no step.</summary>
    public float? StepLift(Vector3 position, in CapsuleTouch touch, float walkable)
    {
        var ball = position + low;
        var ceiling = ball.Y - radius + mover.StepHeight + StepProbe;
        if (touch.Point.Y > ceiling)
            return null;
        var origin = (touch.Point - touch.Normal.Flat().Normalized() * StepProbe) with { Y = ceiling };
        var (nearest, isLevel) = (mover.StepHeight + StepProbe * 2, false);
        foreach (var (_, shape, _) in parts)
        {
            if (shape.DistanceTo(origin) <= Convex.RayRadius * 2)
                return null;
            if (shape.Cast(origin, -Vector3.UnitY, Convex.RayRadius, nearest, out var distance, out var normal))
                (nearest, isLevel) = (distance, normal.Y >= walkable);
        }
        var top = ceiling - nearest - Convex.RayRadius;
        if (!isLevel || top < touch.Point.Y - StepProbe)
            return null;
        var edge = touch.Normal.Y > 0.01f ? touch.Point.Y : top;
        return edge + MathF.Sqrt(MathF.Max(0, radius * radius - (touch.Point - ball).Flat().LengthSquared())) - ball.Y;
    }

    /// <summary>How far the capsule must rise to get out from under the ground or out of a mesh; 0 in the open.</summary>
    public float Burial(Vector3 position)
    {
        var ball = position + low;
        Gather(Regions.Between(ball - Vector3.UnitY * DeepestBurial, ball + Vector3.UnitY * DeepestBurial), column);
        var (nearest, buried, isGround, hasFloor) = (DeepestBurial, false, false, false);
        foreach (var (piece, shape, _) in column)
        {
            hasFloor |=
                piece.Field is null && shape.Cast(ball, -Vector3.UnitY, Convex.RayRadius, DeepestBurial, out _, out _);
            if (shape.Cast(ball, Vector3.UnitY, Convex.RayRadius, nearest, out var distance, out _))
                (nearest, buried, isGround) = (
                    distance,
                    shape.IsTriangle && shape.Front.Y > 0,
                    piece.Field is not null
                );
        }
        // A room with a floor of its own may lie under the ground.
        return buried && !(isGround && hasFloor) ? nearest + Convex.RayRadius + radius : 0;
    }

    private static Vector3 Aside(Vector3 away) => away.Flat() == default ? Vector3.UnitX : away.Flat().Normalized();

    private void Gather(in Bounds box, List<ShapePart> into)
    {
        physics.Solid.Find(box, near, Layers);
        into.Clear();
        foreach (var piece in near)
            if (
                (piece.Collider.IsScenery || !onlyScenery)
                && piece.Collider.Carrier is not Body { DetectCollisions: false }
                && !piece.Collider.Owner.IsWithin(mover.Owner)
            )
                piece.Gather(box, into);
    }
}
