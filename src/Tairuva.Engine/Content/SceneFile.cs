using System.Collections.Concurrent;

namespace Tairuva.Engine;

/// <summary>A scene's list of objects. An entry <c>include: PATH</c> stands for the objects of another such list.</summary>
[Asset(Folder)]
public sealed class SceneFile : IReadable<SceneFile>
{
    private const string Folder = "Scenes/";

    private SceneFile(List<Template> objects) => Objects = objects;

    internal List<Template> Objects { get; }

    public static SceneFile Named(ContentPack pack, string name) => pack.Load<SceneFile>(PathOf(name));

    public static SceneFile Read(ContentNode node) => new([.. node.Items.SelectMany(ReadEntry)]);

    /// <summary>Loads every asset that the objects name, on all cores. Faults show when the objects are built.</summary>
    public SceneFile Prepared()
    {
        var plans = Objects.SelectMany(item => item.Tree()).SelectMany(item => item.Components).Distinct();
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
        return this;
    }

    internal static string PathOf(string name) => Folder + name;

    private static List<Template> ReadEntry(ContentNode entry)
    {
        if (entry["include"] is not { } path)
            return TemplateReader.ReadList(new(entry.File, entry.Line, [entry]));
        var objects = path.As<SceneFile>().Objects;
        entry.File.Pack.File(path.Text + ".yaml")!.IsIncluded = true;
        return TemplateReader.Overridden(objects, entry.Allow("include", "override", "remove").Without("include"));
    }
}
