using System.Collections.Concurrent;
using System.Reflection;

namespace Tairuva.Engine;

/// <summary>One game's content, laid over <c>common/</c>. It loads on demand and keeps what it loaded; any thread may ask.</summary>
public sealed class ContentPack
{
    private const string Common = "common";

    [ThreadStatic]
    private static Stack<(Type, string)>? loading;

    private readonly Dictionary<string, ContentFile> files = [];
    private readonly ConcurrentDictionary<(Type Type, string Path), Lazy<object>> assets = new();
    private readonly ConcurrentDictionary<Type, string> extensions = new();
    private readonly ConcurrentDictionary<Type, bool> letGo = new();
    private int loads;

    /// <param name="code">The assemblies, beside the engine, whose components the content may name.</param>
    public ContentPack(string root, string name, params Assembly[] code)
    {
        Name = name;
        Root = root;
        var reflected = TypeCatalog.Reflect([typeof(ContentPack).Assembly, .. code]);
        var layers = new Dictionary<string, int> { ["Default"] = 0 };
        foreach (var folder in new[] { Common, name })
        {
            Index(folder);
            if (TakeSetup("palette.yaml") is { } colours)
                Palette.Add(colours);
            foreach (var (layer, number) in TakeSetup("layers.yaml")?.Entries ?? [])
                layers[layer] = number.As<int>();
        }
        Layers = layers;
        var setup = TakeSetup("pack.yaml")?.Allow("title", "namespaces", "locales", "effectLevel", "musicLevel");
        if (setup?["locales"]?.As<string[]>() is { } spoken)
            foreach (var path in List(LocaleTable.Folder).Where(path => !spoken.Contains(Path.GetFileName(path))))
                files.Remove(path + ".json");
        Title = setup?["title"]?.Text ?? name;
        (EffectLevel, MusicLevel) = (setup?.Get("effectLevel", 1f) ?? 1, setup?.Get("musicLevel", 1f) ?? 1);
        Types = new(reflected, setup?["namespaces"]?.As<string[]>() ?? []);
    }

    public string Name { get; }

    /// <summary>The game's name, for its window.</summary>
    public string Title { get; }

    /// <summary>How loud the game's effects are made, beside those of a game that plays them at the usual volume.</summary>
    public float EffectLevel { get; }

    /// <summary>How loud the game's music is made, for tunes brighter than most, which sound loud while their level is low.</summary>
    public float MusicLevel { get; }

    /// <summary>The folder that holds all the packs.</summary>
    public string Root { get; }
    public Palette Palette { get; } = new();
    public IReadOnlyDictionary<string, int> Layers { get; }

    internal TypeCatalog Types { get; }
    internal IReadOnlyDictionary<string, ContentFile> Files => files;

    /// <summary>The content folder beside the program, or above it when it runs from a build folder.</summary>
    public static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "content", Common)))
                return Path.Combine(folder.FullName, "content");
        throw new DirectoryNotFoundException($"There is no content folder at or above {AppContext.BaseDirectory}.");
    }

    public T Load<T>(string path)
        where T : class => TryLoad<T>(path) ?? throw new ContentException($"content/{Name}/{path}", 1, "no such file");

    /// <summary>Null when there is no such file; a file with a fault still fails.</summary>
    public T? TryLoad<T>(string path)
        where T : class => (T?)TryLoad(typeof(T), path);

    /// <summary>How many assets have been loaded so far; it changes whenever one more is.</summary>
    public int Loads => Volatile.Read(ref loads);

    /// <summary>The assets of a type that have been loaded so far.</summary>
    public IEnumerable<T> Loaded<T>() =>
        assets.Values.Where(asset => asset.IsValueCreated).Select(asset => asset.Value).OfType<T>();

    /// <summary>Forgets the assets that are kept only while a scene uses them; whoever holds one still has it.</summary>
    public void LetGoOfScenes()
    {
        foreach (var key in assets.Keys)
            if (
                letGo.GetOrAdd(
                    key.Type,
                    static type => type.GetCustomAttributes<AssetAttribute>().Any(asset => asset.LetGoWithScene)
                )
            )
                assets.TryRemove(key, out _);
    }

    public bool Exists<T>(string path) => files.ContainsKey(FileName(typeof(T), path));

    /// <summary>The paths of all files at any depth under a folder, in order.</summary>
    public List<string> List(string folder) =>
        [
            .. files
                .Values.Select(file => file.Path)
                .Where(path => path.StartsWith(folder.TrimEnd('/') + '/', StringComparison.Ordinal))
                .Order(StringComparer.Ordinal),
        ];

    /// <summary>A file by its path with the extension, for an asset that includes others.</summary>
    public ContentFile? File(string pathWithExtension)
    {
        var file = files.GetValueOrDefault(pathWithExtension);
        file?.IsUsed = true;
        return file;
    }

    /// <summary>Reads YAML that lies in no file as if it were part of this pack.</summary>
    public ContentNode Parse(string yaml, string name = "Inline") => new ContentFile(this, name, name, () => yaml).Root;

    internal object? TryLoad(Type type, string path)
    {
        if (assets.TryGetValue((type, path), out var known) && known.IsValueCreated)
            return known.Value;
        if (File(FileName(type, path)) is not { } file)
            return null;
        if ((loading ??= new()).Contains((type, path)))
            throw file.Fault("it includes itself");
        loading.Push((type, path));
        try
        {
            var fragment = path.Split('#', 2) is [_, var after] ? after : null;
            return assets.GetOrAdd((type, path), new Lazy<object>(() => Read(file, fragment, type))).Value;
        }
        finally
        {
            loading.Pop();
        }
    }

    private object Read(ContentFile file, string? fragment, Type type)
    {
        var asset = Binder.ReadFile(file, fragment, type);
        Interlocked.Increment(ref loads);
        return asset;
    }

    private string FileName(Type type, string path)
    {
        var extension = extensions.GetOrAdd(
            type,
            static asset => asset.GetCustomAttributes<AssetAttribute>().FirstOrDefault()?.Extension ?? ".yaml"
        );
        return path.Split('#')[0] + extension;
    }

    private void Index(string folder)
    {
        var start = Path.Combine(Root, folder);
        if (!Directory.Exists(start))
            return;
        foreach (var location in Directory.EnumerateFiles(start, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(start, location).Replace('\\', '/');
            files[relative] = new(
                this,
                Path.ChangeExtension(relative, null),
                $"content/{folder}/{relative}",
                () => System.IO.File.ReadAllText(location)
            )
            {
                Beneath = files.GetValueOrDefault(relative),
            };
        }
    }

    private ContentNode? TakeSetup(string name) => files.Remove(name, out var file) ? file.Root : null;
}
