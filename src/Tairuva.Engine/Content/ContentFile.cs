namespace Tairuva.Engine;

/// <summary>One text file of a content pack.</summary>
public sealed class ContentFile
{
    private readonly Func<string> read;

    internal ContentFile(ContentPack pack, string path, string location, Func<string> read)
    {
        Pack = pack;
        Path = path;
        Location = location;
        this.read = read;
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

    /// <summary>The file as YAML.</summary>
    public ContentNode Root => field ??= YamlReader.Read(this);

    /// <summary>The common file of the same path, which this one hides.</summary>
    internal ContentFile? Beneath { get; init; }

    /// <summary>Something has been made from this file, so the content check knows that it is no stray.</summary>
    internal bool IsUsed { get; set; }

    /// <summary>A scene or another template builds on this template, and it is checked there.</summary>
    internal bool IsIncluded { get; set; }

    public ContentException Fault(string what, int line = 1) => new(Location, line, what);
}
