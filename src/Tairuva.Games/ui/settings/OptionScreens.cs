namespace Tairuva;

/// <summary>Moves the adventure's options between its two panels, the settings store and the running game.</summary>
public sealed class OptionScreens(UIInterface ui)
{
    private const string ScreenModeKey = "ScreenMode";

    private static readonly PerWorld<int?> Chosen = new();

    public static ScreenModes Modes { get; } =
        new(("1366x768", 1366, 768), ("1280x720", 1280, 720), ("1600x900", 1600, 900));

    private OptionsView Title => new(ui.optionsModal);
    private OptionsView InGame => new(ui.PreferencesModal);

    public void Begin()
    {
        Configuration.instance?.LoadGetPreferences();
        Modes.Fill(Title.Resolution);
        Modes.Fill(InGame.Resolution);
        if (Chosen.Value is null && Settings.Has(ScreenModeKey))
            Choose(Settings.GetInt(ScreenModeKey));
        Chosen.Value ??= Modes.Current();
        Show();
        Apply();
        Title.Music?.Changed += _ => Apply();
        Title.Effects?.Changed += _ => Apply();
    }

    public void Show()
    {
        foreach (var view in (ReadOnlySpan<OptionsView>)[Title, InGame])
        {
            view.Show(Configuration.Values);
            if (Chosen.Value is { } mode)
                view.Resolution?.Value = mode;
        }
        Title.FullJoystickSupport?.IsOn = Configuration.FullJoystickSupport;
    }

    public void Apply()
    {
        var view = ui.isGamePlay ? InGame : Title;
        view.ReadInto(Configuration.Values);
        Configuration.FullJoystickSupport = view.FullJoystickSupport?.IsOn ?? Configuration.FullJoystickSupport;
        if (view.Resolution?.Value is { } mode && mode != Chosen.Value)
            Choose(mode);
        TellStory();
        ui.Get<I18NManager>()?.SetLanguage(Configuration.Lang);
        Inventory.instance?.UpdateItemDatabase(Configuration.Lang);
        SoundManager.instance.ChangeVolume();
        Configuration.Values.ApplyQuality();
        ui.EnableJoystick(Configuration.ShowJoystick);
        Configuration.Values.ApplyFrameRate();
        Configuration.SavePreferences();
        Show();
    }

    /// <summary>Gives the story the player's language.</summary>
    public static void TellStory()
    {
        if (Scene.Find<Story>()?.story is { } story)
            story["lang"] = Configuration.Lang;
    }

    private static void Choose(int mode)
    {
        if (mode < 0 || mode > Modes.FullScreenIndex)
            return;
        Chosen.Value = mode;
        Modes.Apply(mode);
        Settings.SetInt(ScreenModeKey, mode);
    }
}
