using Tairuva;

namespace StelvaneAssets.Trovask;

/// <summary>
/// The kit's options. The side games share the other options with the adventure, but each keeps its own language,
/// so that a choice made in one lasts across restarts and changes neither of the others.
/// </summary>
public sealed class Configuration : ConfigurationOf<Configuration>, IHasDefaultSettings
{
    private const string DifficultyKey = "Difficulty";
    private static readonly PerWorld<int> Level = new(() => 2);
    private static readonly PerWorld<int> ScreenMode = new(() => 5);

    public static ref int Difficulty => ref Level.Value;

    /// <summary>An index into the options' list of screen sizes.</summary>
    public static ref int CurrentScreenResolution => ref ScreenMode.Value;

    /// <summary>The running game's own key for a language setting, beside the adventure's of that name.</summary>
    public static string OwnKey(string key) => KeyOf(World.Current.Pack.Name, key);

    public static string KeyOf(string game, string key) => $"{game}.{key}";

    public static SharedSettings Defaults() =>
        new(quality: 2, Languages.OfTheKit) { LanguageKey = OwnKey(SharedSettings.LangKey) };

    public static void SavePreferences()
    {
        Values.Store();
        Settings.SetInt(DifficultyKey, Difficulty);
    }

    public void LoadGetPreferences()
    {
        // The adventure stores the shared options, but no difficulty.
        if (Values.Load() && Settings.Has(DifficultyKey))
            Difficulty = Settings.GetInt(DifficultyKey);
    }
}
