namespace Tairuva.Engine;

/// <summary>Carries out a world's scene changes between frames.</summary>
internal sealed class SceneLoader
{
    private SceneLoad? pending;

    public string SceneName { get; private set; } = "";

    public SceneLoad Begin(World world, string name, bool background) => pending = new(world.Pack, name, background);

    public void Step(World world)
    {
        if (pending is not { } load)
            return;
        try
        {
            if (load.Advance(world.Options.IsLive) is not { } file)
                return;
            pending = null;
            Switch(world, load.Name, file);
        }
        catch (ContentException fault)
        {
            pending = null;
            world.Log.Failure($"Scene {load.Name}", fault);
        }
    }

    public void Switch(World world, string name, SceneFile file)
    {
        world.Graph.DestroyScene(keptToo: false);
        world.SceneTakenDown();
        SceneName = name;
        var kept = new HashSet<string>();
        foreach (var root in world.Graph.Roots)
            NameKept(root, kept);
        var builder = new ObjectBuilder(world);
        foreach (var template in file.Objects.Where(item => !(item.IsOnce && kept.Contains(item.Name))))
            builder.Add(template, null);
        builder.Bind();
        builder.Wake();
        // What only the last scene used goes with it, now that this one holds its own.
        world.Pack.LetGoOfScenes();
        foreach (var component in Scene.FindAll<Component>())
            if (component.IsRunning)
                component.Guard(name, static (listener, scene) => listener.OnSceneLoaded(scene));
    }

    // A kept object stands in for its twin of the new scene; so does one that is made once and has been carried
    // inside another kept one, as a rider in the saddle.
    private static void NameKept(SceneObject kept, HashSet<string> names)
    {
        if (kept.Parent is null || kept.Template is { IsOnce: true })
            names.Add(kept.Name);
        foreach (var child in kept.Children)
            NameKept(child, names);
    }
}
