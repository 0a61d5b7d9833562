namespace Tairuva.Engine;

/// <summary>The running game's content, by path without the extension.</summary>
public static class Assets
{
    public static T Load<T>(string path)
        where T : class => World.Current.Pack.Load<T>(path);

    public static T? TryLoad<T>(string path)
        where T : class => World.Current.Pack.TryLoad<T>(path);

    public static List<string> List(string folder) => World.Current.Pack.List(folder);
}
