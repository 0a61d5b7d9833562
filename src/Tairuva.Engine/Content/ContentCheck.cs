using System.Reflection;

namespace Tairuva.Engine;

/// <summary>Loads all of a pack, builds every scene and template without running them, and collects the faults.</summary>
public sealed class ContentCheck
{
    private readonly SortedSet<string> faults = new(StringComparer.Ordinal);
    private readonly WorldOptions options;
    private ContentNode? place;

    private ContentCheck(ContentPack pack, WorldOptions options) => (Pack, this.options) = (pack, options);

    public ContentPack Pack { get; }

    /// <summary>The component being checked is part of a whole scene, not of a template that stands alone.</summary>
    public bool IsInScene { get; private set; }

    /// <summary>Every fault of the pack, each as <c>file:line: what is wrong</c>.</summary>
    public static IReadOnlyCollection<string> Run(ContentPack pack, WorldOptions options)
    {
        var check = new ContentCheck(pack, options);
        check.CheckAll();
        return check.faults;
    }

    /// <summary>A fault of the component being checked.</summary>
    public void Fault(string what) => Fault(place?.Fault(what) ?? new($"content/{Pack.Name}", 1, what));

    public void Fault(ContentNode node, string what) => Fault(node.Fault(what));

    public void Fault(ContentException fault)
    {
        lock (faults)
            faults.Add(fault.Message);
    }

    /// <summary>Runs a step and turns its failure into a fault.</summary>
    public void Try(Action step) => Try(step, null);

    /// <summary>Requires an asset that code loads by path.</summary>
    public void Asset<T>(string path)
        where T : class
    {
        if (!Pack.Exists<T>(path))
            Fault($"there is no {typeof(T).Name} '{path}'");
    }

    /// <summary>
    /// Requires a text key in every locale of the pack. A key that no locale has is a fault of the component being
    /// checked, or of the given node; one that only some have is a fault of the others, at the line that misspells it
    /// when one looks so.
    /// </summary>
    public void TextKey(string key) => TextKey(key, null);

    /// <inheritdoc cref="TextKey(string)"/>
    public void TextKey(string key, ContentNode? where)
    {
        var tables = Pack.List(LocaleTable.Folder).Select(path => (Path: path, Table: Pack.Load<LocaleTable>(path)));
        var lacking = tables.Where(locale => !locale.Table.Texts.ContainsKey(key)).ToList();
        var having = tables.Count() - lacking.Count;
        if (lacking.Count == 0)
            return;
        if (having == 0)
        {
            foreach (var (path, _) in lacking)
                Fault(
                    where?.Fault($"{path} has no text '{key}'")
                        ?? place?.Fault($"{path} has no text '{key}'")
                        ?? new($"content/{Pack.Name}", 1, $"{path} has no text '{key}'")
                );
            return;
        }
        int Sharing(string other) => tables.Count(locale => locale.Table.Texts.ContainsKey(other));
        var meant = tables
            .SelectMany(locale => locale.Table.Texts.Keys)
            .FirstOrDefault(other => LooksMisspelt(key, other) && Sharing(other) > having);
        if (meant is not null)
        {
            foreach (var (_, table) in tables.Where(locale => locale.Table.Texts.ContainsKey(key)))
                Fault(table.FaultAt(key, Misspelt(key, meant)));
            return;
        }
        foreach (var (path, table) in lacking)
            Fault(
                table.Texts.Keys.FirstOrDefault(other => LooksMisspelt(other, key) && Sharing(other) < having)
                    is { } misspelt
                    ? table.FaultAt(misspelt, Misspelt(misspelt, key))
                    : table.FaultAt(key, $"{path} has no text '{key}'")
            );
    }

    private static string Misspelt(string key, string meant) =>
        $"'{key}' is not among the other locales' texts: is it '{meant}'?";

    /// <summary>Two keys a letter or two apart, or apart only in capitals.</summary>
    private static bool LooksMisspelt(string key, string other)
    {
        const int MostEdits = 2;
        const int ShortestKey = 5;
        if (
            key == other
            || Math.Min(key.Length, other.Length) < ShortestKey
            || Math.Abs(key.Length - other.Length) > MostEdits
        )
            return false;
        if (string.Equals(key, other, StringComparison.OrdinalIgnoreCase))
            return true;
        var previous = Enumerable.Range(0, other.Length + 1).ToArray();
        for (var i = 1; i <= key.Length; i++)
        {
            var row = new int[other.Length + 1];
            row[0] = i;
            for (var j = 1; j <= other.Length; j++)
                row[j] = Math.Min(
                    Math.Min(row[j - 1], previous[j]) + 1,
                    previous[j - 1] + (key[i - 1] == other[j - 1] ? 0 : 1)
                );
            previous = row;
        }
        return previous[^1] <= MostEdits;
    }

    /// <summary>The object that a path means as seen from another; a fault unless it may be absent.</summary>
    internal SceneObject? Find(string path, ContentNode where, SceneObject from)
    {
        SceneObject? found = null;
        Try(() => found = new ReferenceScope(from, !IsInScene).Require(path, where));
        return found;
    }

    private void Try(Action step, ContentFile? file)
    {
        try
        {
            step();
        }
        catch (ContentException fault)
        {
            Fault(fault);
        }
        catch (Exception failure) when (file is not null)
        {
            Fault(file.Fault(failure.ToString()));
        }
        catch (Exception failure)
        {
            Fault(failure.ToString());
        }
    }

    private void CheckAll()
    {
        var scenes = LoadAll<SceneFile>("Scenes");
        var templates = LoadAll<Template>("Prefabs");
        foreach (var (_, scene) in scenes.Where(found => !found.File.IsIncluded))
            Build(scene.Prepared().Objects, isInScene: true);
        foreach (var (_, template) in templates.Where(found => !found.File.IsIncluded))
            Build([template], isInScene: false);
        place = null;
        var claims = Pack
            .Types.All.SelectMany(type => type.GetCustomAttributes<AssetAttribute>().Select(claim => (type, claim)))
            .ToArray();
        Parallel.ForEach(
            Pack.Files.Where(entry => !entry.Value.IsUsed).ToArray(),
            entry => Load(entry.Key, entry.Value, claims)
        );
        foreach (
            var rule in Pack.Types.All.Where(type => type.IsAssignableTo(typeof(IContentCheck)) && !type.IsAbstract)
        )
        {
            using var world = new World(Pack, options);
            Try(() => ((IContentCheck)Activator.CreateInstance(rule)!).Run(this));
        }
    }

    private List<(ContentFile File, T Asset)> LoadAll<T>(string folder)
        where T : class
    {
        var loaded = new List<(ContentFile, T)>();
        foreach (var path in Pack.List(folder))
            if (Pack.File(path + ".yaml") is { } file)
                Try(() => loaded.Add((file, Pack.Load<T>(path))), file);
        return loaded;
    }

    private void Build(List<Template> objects, bool isInScene)
    {
        using var world = new World(Pack, options);
        var builder = new ObjectBuilder(world);
        IsInScene = isInScene;
        place = objects.FirstOrDefault()?.Source;
        Try(() =>
        {
            objects.ForEach(template => builder.Add(template, null));
            builder.Bind(isAlone: !isInScene, Fault);
        });
        foreach (var (component, plan) in builder.Built)
        {
            place = plan.Node;
            Try(() => component.Check(this));
        }
    }

    /// <summary>Loads a file as the asset type whose folder and extension fit it most closely.</summary>
    private void Load(string name, ContentFile file, (Type Type, AssetAttribute Claim)[] claims)
    {
        var (type, claim) = claims
            .Where(entry => name.StartsWith(entry.Claim.Folder) && name.EndsWith(entry.Claim.Extension))
            .OrderByDescending(entry => entry.Claim.Folder.Length + entry.Claim.Extension.Length)
            .ThenBy(entry => Pack.Types.Rank(entry.Type))
            .FirstOrDefault();
        if (type is null)
            Fault(file.Fault("nothing reads a file of this kind here"));
        else
            Try(() => Pack.TryLoad(type, name[..^claim.Extension.Length]), file);
    }
}
