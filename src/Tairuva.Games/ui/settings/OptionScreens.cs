namespace Tairuva;

/// <summary>Moves the adventure's options between its two panels, the settings store and the running game.</summary>
public sealed class OptionScreens(UIInterface ui)
{
    private const string WindowKey = "Window";

    private static readonly PerWorld<bool> Restored = new();

    public static WindowSizes Windows { get; } = new((1366, 768), (1280, 720), (1600, 900));

    /// <summary>The window as the lists last showed it, so that they follow it when the player drags its edges.</summary>
    private (int Width, int Height, bool Full) listedFor;

    private OptionsView Title => new(ui.optionsModal);
    private OptionsView InGame => new(ui.PreferencesModal);

    public void Begin()
    {
        Configuration.instance?.LoadGetPreferences();
        if (!Restored.Value && Settings.Has(WindowKey))
            Windows.Apply(Settings.GetString(WindowKey));
        Restored.Value = true;
        FollowWindow();
        Show();
        Apply();
        Title.Music?.Changed += _ => Apply();
        Title.Effects?.Changed += _ => Apply();
    }

    public void Show()
    {
        foreach (var view in (ReadOnlySpan<OptionsView>)[Title, InGame])
            view.Show(Configuration.Values);
        Title.FullJoystickSupport?.IsOn = Configuration.FullJoystickSupport;
    }

    /// <summary>Lists the window's own size once it has changed under the lists.</summary>
    public void FollowWindow()
    {
        if (WindowNow == listedFor)
            return;
        listedFor = WindowNow;
        Windows.Fill(Title.Resolution);
        Windows.Fill(InGame.Resolution);
    }

    public void Apply()
    {
        var view = ui.isGamePlay ? InGame : Title;
        view.ReadInto(Configuration.Values);
        Configuration.FullJoystickSupport = view.FullJoystickSupport?.IsOn ?? Configuration.FullJoystickSupport;
        if (WindowSizes.Chosen(view.Resolution) is { } window && window != Windows.Current())
        {
            Windows.Apply(window);
            Settings.SetString(WindowKey, window);
        }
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

    private static (int, int, bool) WindowNow => (Screen.Width, Screen.Height, Screen.FullScreen);
}
