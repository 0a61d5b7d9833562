/*
 * Builds a set from a file and the chain of files it is based on. Read gathers them with the
 * deepest base first; the constructor merges poses and clips by name, then makes one state machine
 * from the files themselves and one for each named layer. States number their parameters and
 * channels in the shared lists as they are built, and Puppet later sizes and indexes its arrays by
 * these.
 */
namespace Tairuva.Engine;

/// <summary>Poses, the clips made of them, and the state machines that choose among the clips.</summary>
[Asset("Animations")]
public sealed class AnimationSet : IReadable<AnimationSet>
{
    private const int DeepestBase = 8;

    private AnimationSet(List<Fields> files)
    {
        var poses = new PoseBook(Merged(files, "poses"));
        var clips = Merged(files, "clips");
        // Must come before Layers, since each State looks up its clips here while it is built.
        Clips = clips.ToDictionary(entry => entry.Key, entry => new Clip(Completed(entry.Value, clips), poses));
        var overlays = files
            .SelectMany(file => file.Map("layers"))
            .GroupBy(layer => layer.Key, layer => new Fields(layer.Value))
            .Select(layer => layer.ToList());
        List<List<Fields>> layers = [files, .. overlays];
        Layers = [.. layers.Select(sources => new StateMachine(sources, this))];
        Layers[0].AddSpareClips(files[^1].Whole);
        foreach (var source in layers.SelectMany(sources => sources))
            source.RefuseUnknown();
    }

    public IReadOnlyDictionary<string, Clip> Clips { get; }

    internal StateMachine[] Layers { get; }
    internal Numbering<string> Parameters { get; } = new();
    internal Numbering<Channel> Channels { get; } = new();

    public static AnimationSet Read(ContentNode node)
    {
        List<Fields> files = [new(Term.Of(node))];
        while (files[0]["base"] is { } path)
        {
            // The first file counts too, so eight bases are accepted and a ninth is refused, which
            // also ends a circle of files.
            if (files.Count > DeepestBase)
                throw path.Fault("the animations are based on themselves");
            files.Insert(0, new Fields(Term.Of(path.FileAt(path.Text))));
        }
        return new AnimationSet(files);
    }

    /// <summary>The entries under a key in several files, later ones replacing earlier ones of the same name.</summary>
    internal static OrderedDictionary<string, Term> Merged(List<Fields> sources, string key)
    {
        var merged = new OrderedDictionary<string, Term>();
        // A replaced entry keeps the place in the order that its name first had.
        foreach (var (name, value) in sources.SelectMany(source => source.Map(key)))
            merged[name] = value;
        return merged;
    }

    /// <summary>A clip's description laid over that of the clip it is <c>like</c>.</summary>
    private static Term Completed(Term clip, OrderedDictionary<string, Term> clips, int depth = 0)
    {
        if (clip.Node["like"] is not { } like)
            return clip;
        // Depth grows by one with each like, so clips that are like each other end in the fault at
        // depth 8 instead of recursing forever.
        return depth < DeepestBase && clips.TryGetValue(like.Text, out var other)
            ? clip with
            {
                Node = Completed(other, clips, depth + 1).Node.Overlaid(clip.Node.Without("like")),
            }
            : throw like.Fault($"there is no other clip '{like.Text}'");
    }
}
