namespace Tairuva.Engine;

/// <summary>Gravity and the 3D queries. Results come nearest first; a returned span is for use at once, not for keeping.</summary>
public static class Physics
{
    private const float Far = 10_000;

    /// <summary>Pulls 3D and 2D bodies alike.</summary>
    public static Vector3 Gravity
    {
        get => PhysicsSystem.Current.Gravity;
        set => PhysicsSystem.Current.Gravity = value;
    }

    /// <summary>Finds the first collider along a ray. Those that the ray starts in are passed over.</summary>
    public static RayHit? Raycast(
        Vector3 origin,
        Vector3 direction,
        float distance = Far,
        int layers = Layer.All,
        bool triggers = false
    ) => SphereCast(origin, Convex.RayRadius, direction, distance, layers, triggers);

    public static RayHit? Raycast(Ray ray, float distance = Far, int layers = Layer.All, bool triggers = false) =>
        Raycast(ray.Origin, ray.Direction, distance, layers, triggers);

    public static ReadOnlySpan<RayHit> RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float distance = Far,
        int layers = Layer.All,
        bool triggers = false
    ) =>
        PhysicsSystem.Current.Queries.Cast(
            origin,
            Convex.RayRadius,
            direction,
            MathF.Min(distance, Far),
            layers,
            triggers
        );

    public static RayHit? Linecast(Vector3 from, Vector3 to, int layers = Layer.All, bool triggers = false) =>
        Raycast(from, to - from, Vector3.Distance(from, to), layers, triggers);

    /// <summary>A ray with a thickness.</summary>
    public static RayHit? SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float distance = Far,
        int layers = Layer.All,
        bool triggers = false
    ) =>
        PhysicsSystem.Current.Queries.Cast(origin, radius, direction, MathF.Min(distance, Far), layers, triggers)
            is [var first, ..]
            ? first
            : null;

    public static ReadOnlySpan<Collider> OverlapSphere(
        Vector3 center,
        float radius,
        int layers = Layer.All,
        bool triggers = true
    ) => PhysicsSystem.Current.Queries.Overlap(center, radius, layers, triggers);

    /// <summary>The nearest object along a pointer's ray that has a 3D or 2D collider and answers pointer events.</summary>
    public static SceneObject? Pick(Ray ray) => PointerPicking.Along(ray);
}
