namespace Tairuva.Engine;

/// <summary>Finds what a component's content refers to, seen from that component's object.</summary>
/// <param name="IsAlone">The object stands in no scene, so whatever lies outside its template reads as absent.</param>
internal sealed record ReferenceScope(SceneObject Owner, bool IsAlone = false)
{
    private const string TagPrefix = "tag:";

    public object? Resolve(ContentNode node, Type type)
    {
        if (Require(node.Text, node) is not { } found || type == typeof(SceneObject))
            return Find(node.Text);
        return found.Components.FirstOrDefault(type.IsInstanceOfType)
            ?? throw node.Fault($"'{found.Path}' has no {type.Name}");
    }

    /// <summary>Absent only where that is allowed: a path that ends in '?', or one out of a lone template.</summary>
    public SceneObject? Require(string path, ContentNode node)
    {
        var mayMiss = path.EndsWith('?') || IsAlone && (path.StartsWith('/') || path.StartsWith(TagPrefix));
        return Find(path) ?? (mayMiss ? null : throw node.Fault($"there is no object '{path}'"));
    }

    public SceneObject? Find(string path)
    {
        path = path.TrimEnd('?');
        var graph = Owner.World?.Graph;
        var roots = graph?.Roots ?? [Owner.Root];
        if (path.StartsWith(TagPrefix))
            return graph?.WithTag(path[TagPrefix.Length..]).FirstOrDefault();
        if (path.StartsWith('/'))
            return SceneObject.Follow(roots, path.AsSpan(1), activeOnly: false);
        if (path.StartsWith('.'))
            return Relative(path);
        for (var around = Owner; around is not null; around = around.Parent)
            if (around.Child(path) is { } near)
                return near;
        return SceneObject.Follow([Owner.Root, .. roots], path, activeOnly: false);
    }

    private SceneObject? Relative(string path) =>
        path.Split('/')
            .Aggregate<string, SceneObject?>(
                Owner,
                (at, step) =>
                    step switch
                    {
                        "." => at,
                        ".." => at?.Parent,
                        _ => at?.Child(step),
                    }
            );
}
