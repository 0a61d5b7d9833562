using System.Collections.Concurrent;

namespace Tairuva.Engine;

/// <summary>A scene's list of objects. An entry <c>include: PATH</c> stands for the objects of another such list.</summary>
[Asset(Folder)]
public sealed class SceneFile : IReadable<SceneFile>
{
    private const string Folder = "Scenes/";

    private readonly Task loading;

    private SceneFile(List<Template> objects, Task loading) => (Objects, this.loading) = (objects, loading);

    internal List<Template> Objects { get; }

    public static SceneFile Named(ContentPack pack, string name) => pack.Load<SceneFile>(PathOf(name));

    /// <summary>
    /// Each entry is read on a core of its own, and its assets begin to load as soon as it is read, so that a slow one,
    /// such as a terrain, waits neither for the entries before it nor for those after. The objects keep their order.
    /// An <c>include</c> is read here, where a list that includes itself is found.
    /// </summary>
    public static SceneFile Read(ContentNode node)
    {
        var entries = node
            .Items.Select(entry =>
                entry["include"] is null ? Task.Run(() => ReadAndLoad(entry)) : Task.FromResult(ReadAndLoad(entry))
            )
            .ToList();
        List<Template> objects = [];
        List<Task> loading = [];
        foreach (var entry in entries)
        {
            var (read, load) = entry.GetAwaiter().GetResult();
            objects.AddRange(read);
            loading.Add(load);
        }
        return new(objects, Task.WhenAll(loading));
    }

    /// <summary>Loads every asset that the objects name, on all cores. Faults show when the objects are built.</summary>
    public SceneFile Prepared()
    {
        Load(Objects);
        loading.GetAwaiter().GetResult();
        return this;
    }

    internal static string PathOf(string name) => Folder + name;

    private static void Load(List<Template> objects)
    {
        // A terrain takes longest, and waits for its own plants besides: it is begun first.
        var plans = objects
            .SelectMany(item => item.Tree())
            .SelectMany(item => item.Components)
            .Distinct()
            .OrderBy(plan => plan.Type != typeof(Terrain));
        // One at a time to each core, so that those queued behind a slow one, such as a terrain, go to another.
        Parallel.ForEach(
            Partitioner.Create(plans, EnumerablePartitionerOptions.NoBuffering),
            plan =>
            {
                try
                {
                    _ = plan.Fields;
                }
                catch (ContentException) { }
            }
        );
    }

    private static (List<Template> Read, Task Loading) ReadAndLoad(ContentNode entry)
    {
        var read = ReadEntry(entry);
        return (read, Task.Run(() => Load(read)));
    }

    private static List<Template> ReadEntry(ContentNode entry)
    {
        if (entry["include"] is not { } path)
            return TemplateReader.ReadList(new(entry.File, entry.Line, [entry]));
        var objects = path.As<SceneFile>().Objects;
        entry.File.Pack.File(path.Text + ".yaml")!.IsIncluded = true;
        return TemplateReader.Overridden(objects, entry.Allow("include", "override", "remove").Without("include"));
    }
}
