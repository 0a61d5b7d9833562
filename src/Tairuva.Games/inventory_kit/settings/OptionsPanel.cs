/*
 * Carries option values both ways between the controls and Configuration, and puts them into
 * effect. Begin must run first: it loads the stored values, fills the controls and attaches the
 * handlers. From then on a changed control leads to Apply, which reads the whole view, applies and
 * saves the values, and shows them again. The separate difficulty chooser goes through
 * TakeChosenDifficulty, which ends in Apply as well.
 */
using Tairuva;

namespace StelvaneAssets.Trovask;

/// <summary>Moves the kit's options between its panel, the settings store and the running game.</summary>
public sealed class OptionsPanel(UIInterface ui)
{
    /// <summary>
    /// CurrentScreenResolution holds a place in this list, so the order matters: 2 means 1920x1080.
    /// </summary>
    public static ScreenModes Modes { get; } =
        new(
            ("1280x720", 1280, 720),
            ("1366x768", 1366, 768),
            ("1920x1080", 1920, 1080),
            ("2560×1440", 2560, 1440),
            ("3840×2160", 3840, 2160)
        );

    private OptionsView View => new(ui.PreferencesModal);
    private Dropdown? Chooser => new OptionsView(ui.DifficultySelectorModal).Difficulty;

    public void Begin()
    {
        // Loading comes first, because the language and the quality applied next are read from the
        // loaded values.
        Configuration.instance?.LoadGetPreferences();
        ApplyLanguage();
        Configuration.Values.ApplyQuality();
        Configuration.CurrentScreenResolution = Modes.Current();
        Modes.Fill(View.Resolution);
        // The controls are filled before the handlers are attached, so this filling can't set off
        // Apply.
        Show();
        foreach (var slider in (Slider?[])[View.Music, View.Effects, View.Quality])
            slider?.Changed += _ => Apply();
        foreach (var list in (Dropdown?[])[View.Resolution, View.Difficulty])
            list?.Changed += _ => Apply();
        Chooser?.Changed += _ => TakeChosenDifficulty();
        ui.SetDifficulty();
    }

    public void Show()
    {
        View.Show(Configuration.Values);
        View.Difficulty?.Value = Configuration.Difficulty;
        Chooser?.Value = Configuration.Difficulty;
        View.Resolution?.Value = Configuration.CurrentScreenResolution;
    }

    public void Apply()
    {
        View.ReadInto(Configuration.Values);
        // When the view has no difficulty list, the present value stands.
        Configuration.Difficulty = View.Difficulty?.Value ?? Configuration.Difficulty;
        ui.OfferHints(followFixedChoice: false);
        // The mode is applied only when it differs, so moving a volume slider doesn't set the
        // screen mode again.
        if (View.Resolution?.Value is { } mode && mode != Configuration.CurrentScreenResolution)
            Modes.Apply(Configuration.CurrentScreenResolution = mode);
        ApplyLanguage();
        SoundManager.instance.ChangeVolume();
        Configuration.Values.ApplyQuality();
        Configuration.Values.ApplyFrameRate();
        Configuration.SavePreferences();
        Show();
    }

    /// <summary>
    /// Apply reads the difficulty from the preferences view, so the choice is written to the
    /// preferences control first; otherwise the old value there would replace it.
    /// </summary>
    public void TakeChosenDifficulty()
    {
        Configuration.Difficulty = Chooser?.Value ?? Configuration.Difficulty;
        (ui.PreferenceDifficultField ?? View.Difficulty)?.Value = Configuration.Difficulty;
        Apply();
    }

    /// <summary>The game opens in the language that its player chose last.</summary>
    private void ApplyLanguage()
    {
        // The texts and the item database change together, so that item names match the
        // interface's language.
        ui.Get<I18NManager>()?.SetLanguage(Configuration.Lang);
        Inventory.instance?.UpdateItemDatabase(Configuration.Lang);
    }
}
