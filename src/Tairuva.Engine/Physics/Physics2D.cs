namespace Tairuva.Engine;

/// <summary>The 2D probes. Each is as thick along Z as it is wide, finds triggers too, and gives the nearest first.</summary>
public static class Physics2D
{
    public static Collider2D? OverlapPoint(Vector3 point, int layers = Layer.All) => OverlapCircle(point, 0, layers);

    public static Collider2D? OverlapCircle(Vector3 center, float radius, int layers = Layer.All) =>
        OverlapCircleAll(center, radius, layers) is [var nearest, ..] ? nearest : null;

    /// <summary>The span is for use at once, not for keeping.</summary>
    public static ReadOnlySpan<Collider2D> OverlapCircleAll(Vector3 center, float radius, int layers = Layer.All) =>
        PhysicsSystem.Current.Queries2D.Sweep(center, radius, default, 0, layers);

    /// <summary>The first collider met by a moving circle. One inside the circle at its start is met at once.</summary>
    public static Collider2D? CircleCast(
        Vector3 origin,
        float radius,
        Vector2 direction,
        float distance,
        int layers = Layer.All
    ) => CircleCastAll(origin, radius, direction, distance, layers) is [var first, ..] ? first : null;

    public static ReadOnlySpan<Collider2D> CircleCastAll(
        Vector3 origin,
        float radius,
        Vector2 direction,
        float distance,
        int layers = Layer.All
    ) => PhysicsSystem.Current.Queries2D.Sweep(origin, radius, direction, distance, layers);
}
