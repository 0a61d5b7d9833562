namespace Tairuva;

/// <summary>The options that all three games have, and keep under the same keys.</summary>
public sealed class SharedSettings(int quality, IReadOnlyList<string> languages)
{
    public const string LangKey = "Lang";
    private const string TextSpeedKey = "TextSpeed";
    private const string SfxKey = "SfxVolume";
    private const string MusicKey = "MusicVolume";
    private const string QualityKey = "GraphicQuality";
    private const string JoystickKey = "ShowJoystickCheckbox";
    private const string LimitKey = "LimitFPSCheckbox";
    private const int LimitedRate = 30;
    private const int FullRate = 60;

    // The option runs from 0 to 5, the engine's quality from 0 to 2.
    private const int StepsPerQuality = 2;

    public float TextSpeed;
    public float SfxVolume = 0.5f;
    public float MusicVolume = 1;
    public int GraphicQuality = quality;
    public bool ShowJoystick = true;
    public bool Limit30fps;
    public bool AllowAutosave;
    public string Lang = "";

    public IReadOnlyList<string> Languages => languages;

    /// <summary>Where the chosen language is kept; a game that must not change another's keeps it under its own key.</summary>
    public string LanguageKey { get; init; } = LangKey;

    /// <summary>False, with nothing changed, when no options have been stored yet.</summary>
    public bool Load()
    {
        if (!Settings.Has(TextSpeedKey))
            return false;
        TextSpeed = Settings.GetFloat(TextSpeedKey);
        SfxVolume = Settings.GetFloat(SfxKey);
        MusicVolume = Settings.GetFloat(MusicKey);
        GraphicQuality = Settings.GetInt(QualityKey);
        ShowJoystick = Settings.GetInt(JoystickKey) == 1;
        Limit30fps = Settings.GetInt(LimitKey) == 1;
        if (Settings.GetString(LanguageKey) is { } stored && languages.Contains(stored))
            Lang = stored;
        return true;
    }

    public void Store()
    {
        Settings.SetFloat(TextSpeedKey, TextSpeed);
        Settings.SetFloat(SfxKey, SfxVolume);
        Settings.SetFloat(MusicKey, MusicVolume);
        Settings.SetInt(QualityKey, GraphicQuality);
        Settings.SetInt(JoystickKey, ShowJoystick ? 1 : 0);
        Settings.SetInt(LimitKey, Limit30fps ? 1 : 0);
        Settings.SetFloat("AllowAutosave", AllowAutosave ? 1 : 0);
        if (languages.Contains(Lang))
            Settings.SetString(LanguageKey, Lang);
    }

    public void ApplyQuality() => Screen.Quality = GraphicQuality / StepsPerQuality;

    public void ApplyFrameRate()
    {
        Screen.FrameCap = Limit30fps ? LimitedRate : FullRate;
        Screen.VSync = false;
    }
}
