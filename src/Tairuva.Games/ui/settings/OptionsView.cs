/*
 * Carries options between one panel's controls and a SharedSettings: Show writes the settings into
 * the controls, ReadInto takes them back. Controls are looked up by name at each access, and a
 * null panel or missing control is skipped. The resolution, difficulty and full joystick controls
 * are only exposed; neither method touches them.
 */
namespace Tairuva;

/// <summary>The controls of one options panel. A control that the layout lacks leaves its option alone.</summary>
public readonly struct OptionsView(SceneObject? panel)
{
    public Slider? Music => Control<Slider>("MusicSlider");
    public Slider? Effects => Control<Slider>("SfxSlider");
    public Slider? Quality => Control<Slider>("QualitySlider");
    public Dropdown? Language => Control<Dropdown>("LanguageDropdown");
    public Dropdown? Resolution => Control<Dropdown>("ResolutionDropdown");
    public Dropdown? Difficulty => Control<Dropdown>("DifficultyDropdown");
    public Toggle? FullJoystickSupport => Control<Toggle>("FullJoystickSupportCheckbox");

    private Slider? TextSpeed => Control<Slider>("TextSpeedSlider");
    private Toggle? ShowJoystick => Control<Toggle>("ShowJoystickCheckbox");
    private Toggle? LimitFps => Control<Toggle>("LimitFPSCheckbox");

    /// <summary>Writes every shared option, and the language when its list holds it.</summary>
    public void Show(SharedSettings settings)
    {
        // An unlisted Lang gives index -1, and the drop-down keeps its present choice.
        if (settings.Languages.ToList().IndexOf(settings.Lang) is >= 0 and var language)
            Language?.Value = language;
        TextSpeed?.Value = settings.TextSpeed;
        Effects?.Value = settings.SfxVolume;
        Music?.Value = settings.MusicVolume;
        Quality?.Value = settings.GraphicQuality;
        ShowJoystick?.IsOn = settings.ShowJoystick;
        LimitFps?.IsOn = settings.Limit30fps;
    }

    public void ReadInto(SharedSettings settings)
    {
        settings.TextSpeed = TextSpeed?.Value ?? settings.TextSpeed;
        settings.SfxVolume = Effects?.Value ?? settings.SfxVolume;
        settings.MusicVolume = Music?.Value ?? settings.MusicVolume;
        // The cast drops the slider's fraction, so 3.7 is stored as 3.
        settings.GraphicQuality = (int?)Quality?.Value ?? settings.GraphicQuality;
        settings.ShowJoystick = ShowJoystick?.IsOn ?? settings.ShowJoystick;
        settings.Limit30fps = LimitFps?.IsOn ?? settings.Limit30fps;
        // The drop-down's value is an index into Languages. Without a drop-down the index becomes
        // -1, which finds nothing, so Lang stays.
        settings.Lang = settings.Languages.ElementAtOrDefault(Language?.Value ?? -1) ?? settings.Lang;
    }

    private T? Control<T>(string name)
        where T : class => panel?.Descendant(name)?.Get<T>();
}
