namespace Tairuva.Engine;

/// <summary>Finds the objects that animations name.</summary>
internal static class Whereabouts
{
    private const string ByTag = "tag:";

    /// <summary>By "tag:Tag", or by a path that is tried below an object and then in the whole scene.</summary>
    public static SceneObject? Find(string path, SceneObject near) =>
        path.StartsWith(ByTag, StringComparison.Ordinal)
            ? Scene.FindByTag(path[ByTag.Length..])
            : near.Child(path) ?? Scene.FindAny(path);
}
