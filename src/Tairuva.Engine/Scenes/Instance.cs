namespace Tairuva.Engine;

/// <summary>The one component of a kind that the running game knows; absent once it is destroyed.</summary>
public static class Instance<T>
    where T : Component
{
    private static readonly PerWorld<T?> Known = new();

    public static T? Value
    {
        get => Known.Value.Live();
        set => Known.Value = value;
    }

    /// <summary>The known one, or else the first on an active object, which becomes the known one.</summary>
    public static T? OrFind() => Value ??= Scene.Find<T>();
}
