namespace Tairuva.Engine;

/// <summary>A piece of a YAML file that knows where it stands. Asking it for the wrong shape is a content fault.</summary>
public sealed class ContentNode
{
    private readonly object? value;

    /// <summary>A single value; null stands for nothing.</summary>
    public ContentNode(ContentFile file, int line, string? text) => (File, Line, value) = (file, line, text);

    public ContentNode(ContentFile file, int line, IReadOnlyList<ContentNode> items) =>
        (File, Line, value, Kind) = (file, line, items, NodeKind.List);

    public ContentNode(ContentFile file, int line, IReadOnlyList<(string Key, ContentNode Value)> entries) =>
        (File, Line, value, Kind) = (file, line, entries, NodeKind.Map);

    public ContentFile File { get; }
    public int Line { get; }
    public NodeKind Kind { get; }

    /// <summary>Left empty, or written as <c>~</c>. It reads as an empty text, list or map.</summary>
    public bool IsNull => value is null;

    public string Text => IsNull ? "" : value as string ?? throw Fault("expected a single value");

    public IReadOnlyList<ContentNode> Items =>
        IsNull ? [] : value as IReadOnlyList<ContentNode> ?? throw Fault("expected a list");

    /// <summary>The items of a list, or else this node alone.</summary>
    public IReadOnlyList<ContentNode> Many => IsNull || Kind == NodeKind.List ? Items : [this];

    public IReadOnlyList<(string Key, ContentNode Value)> Entries =>
        IsNull ? [] : value as IReadOnlyList<(string, ContentNode)> ?? throw Fault("expected a map");

    public ContentNode? this[string key]
    {
        get
        {
            var entries = Entries;
            for (var i = 0; i < entries.Count; i++)
                if (entries[i].Key == key)
                    return entries[i].Value;
            return null;
        }
    }

    public ContentException Fault(string what) => File.Fault(what, Line);

    public ContentNode Require(string key) => this[key] ?? throw Fault($"'{key}' is missing");

    public T As<T>() => (T)Binder.Compile(this, typeof(T))(null)!;

    public T Get<T>(string key, T fallback) => this[key] is { } node ? node.As<T>() : fallback;

    /// <summary>Sets the public fields and properties of an object from this map.</summary>
    public T Fill<T>(T target)
        where T : class
    {
        foreach (var field in Binder.CompileFields(this, target.GetType()))
            field.Apply(target, null);
        return target;
    }

    /// <summary>Rejects every key but the given ones.</summary>
    public ContentNode Allow(params ReadOnlySpan<string> keys)
    {
        foreach (var (key, node) in Entries)
            if (!keys.Contains(key))
                throw node.Fault($"unknown key '{key}'");
        return this;
    }

    public ContentNode Without(params string[] keys) =>
        new(File, Line, [.. Entries.Where(entry => !keys.Contains(entry.Key))]);

    /// <summary>This node with another laid over it: maps are joined key by key, anything else is replaced.</summary>
    public ContentNode Overlaid(ContentNode top)
    {
        if (Kind != NodeKind.Map || top.Kind != NodeKind.Map)
            return top;
        var joined = Entries.Select(
            (entry) => (entry.Key, top[entry.Key] is { } over ? entry.Value.Overlaid(over) : entry.Value)
        );
        return new(top.File, top.Line, [.. joined, .. top.Entries.Where(entry => this[entry.Key] is null)]);
    }

    /// <summary>This node with each <c>$name</c> replaced by the entry of that name in a map.</summary>
    public ContentNode Substituted(ContentNode values)
    {
        if (Kind == NodeKind.List)
            return new(File, Line, [.. Items.Select(item => item.Substituted(values))]);
        if (Kind == NodeKind.Map)
            return new(File, Line, [.. Entries.Select(entry => (entry.Key, entry.Value.Substituted(values)))]);
        var text = Text;
        if (!text.Contains('$'))
            return this;
        if (text[0] == '$' && values[text[1..]] is { } whole)
            return whole;
        foreach (var (name, node) in values.Entries.OrderByDescending(entry => entry.Key.Length))
            if (text.Contains('$' + name))
                text = text.Replace('$' + name, node.Text);
        return new(File, Line, text);
    }
}
