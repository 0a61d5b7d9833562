using System.Collections.Concurrent;

namespace Tairuva.Engine;

/// <summary>One text file of a content pack.</summary>
public sealed class ContentFile
{
    private readonly Func<string> read;
    private readonly Lazy<ContentNode> root;
    private readonly ConcurrentDictionary<string, bool> usedParts = new(concurrencyLevel: 1, capacity: 0);

    internal ContentFile(ContentPack pack, string path, string location, Func<string> read)
    {
        Pack = pack;
        Path = path;
        Location = location;
        this.read = read;
        root = new(() => YamlReader.Read(this));
    }

    public ContentPack Pack { get; }

    /// <summary>The path that loads it, such as "Models/Hero".</summary>
    public string Path { get; }

    /// <summary>The last part of the path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>Where it lies in the repository, for messages.</summary>
    public string Location { get; }

    /// <summary>Read anew on each use.</summary>
    public string Text => read();

    /// <summary>The file as YAML: the same node for every thread that asks.</summary>
    public ContentNode Root => root.Value;

    /// <summary>The common file of the same path, which this one hides.</summary>
    internal ContentFile? Beneath { get; init; }

    /// <summary>Something has been made from this file, so the content check knows that it is no stray.</summary>
    internal bool IsUsed { get; set; }

    /// <summary>A scene or another template builds on this template, and it is checked there.</summary>
    internal bool IsIncluded { get; set; }

    public ContentException Fault(string what, int line = 1) => new(Location, line, what);

    /// <summary>Notes that a named part has been built, so that the content check need not build it alone.</summary>
    internal void MarkUsed(string part) => usedParts[part] = true;

    internal bool HasUsed(string part) => usedParts.ContainsKey(part);
}
