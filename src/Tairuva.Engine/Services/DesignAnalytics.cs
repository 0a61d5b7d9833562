namespace Tairuva.Engine;

/// <summary>Design events, a name and a number each. They go to the developer log, once the service is initialised.</summary>
public static class DesignAnalytics
{
    private static readonly PerWorld<bool> IsReady = new();

    public static void Initialise() => IsReady.Value = true;

    public static void Send(string name, float value)
    {
        if (IsReady.Value)
            Log.Info($"Design event: {name} {value}");
    }
}
