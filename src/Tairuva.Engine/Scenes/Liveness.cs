namespace Tairuva.Engine;

/// <summary>The idiom by which a destroyed object or component reads as absent.</summary>
public static class Liveness
{
    public static T? Live<T>(this T? item)
        where T : class, IDestroyable => item is { IsDestroyed: false } ? item : null;
}
