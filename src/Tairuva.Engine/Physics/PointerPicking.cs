/*
 * Casts a pointer's ray at 3D and 2D colliders alike and returns the object that should answer.
 * Along first consults an answer kept per world on whether any collider could have a listener,
 * then feeds both sets of hits to one comparison. Reflection decides once per component type
 * whether it listens.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tairuva.Engine;

/// <summary>Finds the object whose collider a pointer's ray meets first, of those that answer pointer events.</summary>
internal static class PointerPicking
{
    private const float Reach = 1000;

    private static readonly ConcurrentDictionary<Type, bool> Listens = new();

    /// <summary>
    /// The answer is kept beside the Registered number it was worked out for, and is worked out
    /// again once that number differs.
    /// </summary>
    private static readonly PerWorld<(int Components, bool Found)> LastLook = new(() => (-1, false));

    /// <summary>Most scenes have nothing to point at, and are spared a long ray in every frame.</summary>
    private static bool HasAnyListener
    {
        get
        {
            var graph = World.Current.Graph;
            if (LastLook.Value.Components != graph.Registered)
                LastLook.Value = (
                    graph.Registered,
                    graph.OfType(typeof(ColliderBase)).Exists(static collider => MayListen(collider.Owner))
                );
            return LastLook.Value.Found;
        }
    }

    public static SceneObject? Along(Ray ray)
    {
        if (!HasAnyListener)
            return null;
        (SceneObject? Listener, float Distance) best = (null, Reach);
        foreach (var hit in Physics.RaycastAll(ray.Origin, ray.Direction, Reach, triggers: true))
            Consider(hit.Collider, hit.Distance);
        foreach (var (collider, distance) in PhysicsSystem.Current.Queries2D.Pierce(ray, Reach))
            Consider(collider, distance);
        return best.Listener;

        void Consider(ColliderBase collider, float distance)
        {
            // A collider whose own object and carrier both fail to listen is skipped, so it does
            // not hide a listener behind it. The strict comparison lets the 3D hit win a tie,
            // since those are considered first.
            if (
                distance < best.Distance
                && (Listening(collider.Owner) ?? Listening(collider.Carrier?.Owner)) is { } listener
            )
                best = (listener, distance);
        }
    }

    private static bool IsListener(Component component) =>
        Listens.GetOrAdd(component.GetType(), static type => HasPointerCallback(type));

    /// <summary>
    /// Looser than Listening: it counts components that are not running and climbs through all
    /// ancestors, so a yes only means that the ray is worth casting.
    /// </summary>
    private static bool MayListen(SceneObject item)
    {
        foreach (var component in item.Components)
            if (IsListener(component))
                return true;
        return item.Parent is { } parent && MayListen(parent);
    }

    private static SceneObject? Listening(SceneObject? item)
    {
        if (item is not null)
            foreach (var component in item.Components)
                if (component.IsRunning && IsListener(component))
                    return item;
        return null;
    }

    /// <summary>
    /// A type listens if it overrides a method first declared in Component that takes a single
    /// PointerEvent. GetBaseDefinition traces an override to that first declaration, so an
    /// unrelated method with the same parameter does not count.
    /// </summary>
    private static bool HasPointerCallback(Type type) =>
        type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Any(method =>
                method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component)
                && method.GetParameters() is [var only]
                && only.ParameterType == typeof(PointerEvent)
            );
}
