namespace Tairuva.Engine;

/// <summary>A movement of an object and the things below it, with the calls that it makes on the way.</summary>
public sealed class Clip : IReadable<Clip>, IFileAsset<Clip>
{
    internal Clip(Term description, PoseBook poses)
    {
        var fields = new Fields(description);
        var reader = new ClipReader(fields, poses);
        (Length, Loops, Lanes) = (reader.Length, reader.Loops, reader.Lanes);
        Travel = fields.Number("travel");
        Cues = new CueList(fields["events"]);
        fields.RefuseUnknown();
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }
    public bool Loops { get; }

    /// <summary>The forward speed at which the clip's feet don't slide, in units a second.</summary>
    public float Travel { get; }

    internal Lane[] Lanes { get; }
    internal CueList Cues { get; }

    /// <summary>Reads a clip written in place, or "File#Clip" of the animations.</summary>
    public static Clip Read(ContentNode node)
    {
        if (node.Kind == NodeKind.Map)
            return new Clip(Term.Of(node), new PoseBook(new Dictionary<string, Term>()));
        return
            node.Text.Split('#') is [var path, var name]
            && node.File.Pack.TryLoad<AnimationSet>(path)?.Clips.GetValueOrDefault(name) is { } clip
            ? clip
            : throw node.Fault($"there is no clip '{node.Text}'");
    }

    public static Clip Load(ContentFile file, string? fragment) => Read(new(file, 1, $"{file.Path}#{fragment}"));

    /// <summary>Poses an object as it would be at a time of the clip, until the result is disposed. Not for every frame.</summary>
    public IDisposable Sample(SceneObject root, float seconds)
    {
        var bound = new BoundClip(this, root);
        bound.Show(seconds);
        return bound;
    }

    /// <summary>The place within the clip after it has run for some time.</summary>
    internal float Wrap(float seconds) => Loops ? Maths.Repeat(seconds, Length) : Math.Clamp(seconds, 0, Length);

    internal void FireCues(float from, float to, SceneObject root) => Cues.Fire(from, to, Loops ? Length : 0, root);
}
