namespace Tairuva.Engine;

/// <summary>Named events with a few values. They go to the developer log and never leave the machine.</summary>
public static class Analytics
{
    /// <summary>The setting that lists developers' device models, with ';' between them.</summary>
    public const string DeveloperDevicesKey = "DeveloperDevices";

    public static bool IsDeveloperDevice => Settings.GetString(DeveloperDevicesKey).Split(';').Contains(Device.Model);

    public static void Send(string name, params (string Key, object Value)[] values) =>
        Log.Info($"Analytics: {name} {string.Join(", ", values.Select(pair => $"{pair.Key} {pair.Value}"))}");
}
