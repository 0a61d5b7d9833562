namespace Tairuva.Engine;

/// <summary>The running scene: changing it, and finding things in it. Searches see only active objects unless they say otherwise.</summary>
public static class Scene
{
    public static string Name => World.Current.Loader.SceneName;
    public static ListView<SceneObject> Roots => new(Graph.Roots);

    private static SceneGraph Graph => World.Current.Graph;

    /// <summary>Replaces the scene at the end of this frame. Of several calls in one frame the last counts.</summary>
    public static void Load(string name) => World.Current.Loader.Begin(World.Current, name, background: false);

    public static SceneLoad LoadInBackground(string name) =>
        World.Current.Loader.Begin(World.Current, name, background: true);

    /// <summary>Destroys the objects of the running scene, but for the kept ones, at the end of this frame.</summary>
    public static void Unload()
    {
        foreach (var root in Graph.Roots)
            if (!root.IsKept)
                root.Destroy();
    }

    /// <summary>By name or slash path, which may begin at any depth.</summary>
    public static SceneObject? Find(string path) => SceneObject.Search(Graph.Roots, path, activeOnly: true);

    /// <summary>Like <see cref="Find(string)"/>, falling back on inactive objects.</summary>
    public static SceneObject? FindAny(string path) =>
        Find(path) ?? SceneObject.Search(Graph.Roots, path, activeOnly: false);

    public static SceneObject? FindByTag(string tag) => Graph.WithTag(tag).Find(static item => item.IsActive);

    public static List<SceneObject> FindAllByTag(string tag) =>
        Graph.WithTag(tag).FindAll(static item => item.IsActive);

    /// <summary>The oldest component of a class or interface. Cheap enough for every frame.</summary>
    public static T? Find<T>(bool inactive = false)
        where T : class
    {
        foreach (var component in Graph.OfType(typeof(T)))
            if (inactive || component.Owner.IsActive)
                return component as T;
        return null;
    }

    public static List<T> FindAll<T>(bool inactive = false)
        where T : class => [.. Graph.OfType(typeof(T)).Where(found => inactive || found.Owner.IsActive).Cast<T>()];
}
