using System.Globalization;

namespace Tairuva.Engine;

/// <summary>Integers, reals and texts by key, shared by the three games. Changes store themselves.</summary>
public static class Settings
{
    /// <summary>The file in the data folder that holds them.</summary>
    public const string FileName = "settings.dat";

    public static IReadOnlyCollection<string> Keys => Store.Values.Keys;

    private static SettingsStore Store => World.System<SettingsStore>();

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Store.Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => Store.Set(key, null);

    public static void DeleteAll()
    {
        foreach (var key in Keys.ToArray())
            Delete(key);
    }

    /// <summary>Stores the changes now, rather than within the next moment.</summary>
    public static void Save() => Store.Flush();

    private static T Get<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(Store.Values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
