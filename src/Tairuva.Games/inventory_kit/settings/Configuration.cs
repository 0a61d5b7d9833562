using Tairuva;

namespace StelvaneAssets.Trovask;

/// <summary>The kit's options. Its stored language is always English, so another lasts only until the game is closed.</summary>
public sealed class Configuration : ConfigurationOf<Configuration>, IHasDefaultSettings
{
    private const string DifficultyKey = "Difficulty";
    private static readonly PerWorld<int> Level = new(() => 2);
    private static readonly PerWorld<int> ScreenMode = new(() => 5);

    public static ref int Difficulty => ref Level.Value;

    /// <summary>An index into the options' list of screen sizes.</summary>
    public static ref int CurrentScreenResolution => ref ScreenMode.Value;

    public static SharedSettings Defaults() => new(quality: 2, Languages.OfTheKit);

    public static void SavePreferences()
    {
        Values.Store();
        Settings.SetInt(DifficultyKey, Difficulty);
        StoreEnglish();
    }

    public void LoadGetPreferences()
    {
        StoreEnglish();
        // The adventure stores the shared options, but no difficulty.
        if (Values.Load() && Settings.Has(DifficultyKey))
            Difficulty = Settings.GetInt(DifficultyKey);
    }

    private static void StoreEnglish() => Settings.SetString(SharedSettings.LangKey, Languages.English);
}
