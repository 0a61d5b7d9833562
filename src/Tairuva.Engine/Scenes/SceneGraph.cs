/*
 * Holds a world's root objects, finds components by type and objects by tag, and carries out
 * delayed destruction. A type's list is built by walking the whole tree at its first query; after
 * that Register and Forget keep it current. Both lookups hand out the index's own list, so it
 * changes under a caller who holds on to it. Doom only queues a victim; DestroyDue, which
 * World.Step calls once per frame, ends those whose time has come.
 */
namespace Tairuva.Engine;

/// <summary>The objects of a world, with the indexes that keep searches cheap.</summary>
internal sealed class SceneGraph
{
    private readonly Dictionary<Type, List<Component>> byType = [];
    private readonly Dictionary<string, List<SceneObject>> byTag = [];
    private readonly List<(IDestroyable Victim, double At)> doomed = [];

    /// <summary>The objects without a parent, oldest first, so those kept from earlier scenes lead.</summary>
    public List<SceneObject> Roots { get; } = [];

    public int Registered { get; private set; }

    /// <summary>Every component of a class or interface, oldest first.</summary>
    public List<Component> OfType(Type type)
    {
        if (byType.TryGetValue(type, out var known))
            return known;
        var all = new List<Component>();
        foreach (var root in Roots)
            root.Collect(all, inactive: true);
        // Sorting by Serial turns tree order into registration order, which Register then keeps by
        // appending.
        return byType[type] = [.. all.Where(type.IsInstanceOfType).OrderBy(static component => component.Serial)];
    }

    public List<SceneObject> WithTag(string tag) => byTag.TryGetValue(tag, out var known) ? known : byTag[tag] = [];

    public void Register(Component component)
    {
        component.Serial = ++Registered;
        foreach (var (type, components) in byType)
            if (type.IsInstanceOfType(component))
                components.Add(component);
    }

    public void Forget(Component component)
    {
        foreach (var (type, components) in byType)
            if (type.IsInstanceOfType(component))
                components.Remove(component);
    }

    public void Doom(IDestroyable victim, double at)
    {
        // A request no earlier than a queued one is dropped: with 5 queued, 7 adds nothing, but 3
        // is added and takes effect first.
        for (var i = 0; i < doomed.Count; i++)
            if (doomed[i].Victim == victim && doomed[i].At <= at)
                return;
        doomed.Add((victim, at));
    }

    public void DestroyDue(double now)
    {
        // Counting by index lets a callback doom more victims during the pass; those already due
        // go in it too.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].At > now + 1e-5)
                continue;
            (doomed[i].Victim as SceneObject)?.DestroyNow();
            (doomed[i].Victim as Component)?.RemoveNow();
        }
        doomed.RemoveAll(static entry => entry.Victim.IsDestroyed);
    }

    /// <summary>Also takes what the dying objects leave behind.</summary>
    public void DestroyScene(bool keptToo)
    {
        // FindAll gives a separate list, as DestroyNow takes roots out of this one.
        while (Roots.FindAll(root => keptToo || !root.IsKept) is { Count: > 0 } leaving)
            foreach (var root in leaving)
                root.DestroyNow();
    }
}
