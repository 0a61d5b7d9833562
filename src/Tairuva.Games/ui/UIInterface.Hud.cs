/*
 * Connects the heads-up display to its controls and to the hero's state. BindControls finds the
 * on-screen buttons and ties each caption to its label. OnHudSwitched shows or hides the controls,
 * and on showing also applies the stored options and fits the hearts to the hero.
 * UpdatePlayerStats and UpdatePlayerStatus then copy the current counts, life, experience and
 * energy into the display. The caption methods choose between buttons A and B by number, all
 * through Caption.
 */
using static Tairuva.WidgetShortcuts;

namespace Tairuva;

public sealed partial class UIInterface
{
    private const float JoystickAlpha = 0.5f;

    private readonly ActionCaption captionA = new(ActionsDescrition.Roll, ActionsDescrition.Attack);
    private readonly ActionCaption captionB = new(ActionsDescrition.Defend);
    private bool isAHushed;

    public SceneObject? Joystick { get; set; }
    public SceneObject? MobileJoystick { get; set; }
    public SceneObject? JoystickButtonA { get; set; }
    public SceneObject? JoystickButtonB { get; set; }
    public Picture? DefaultWeaponUI { get; set; }
    public Label? ActionDescriptionText => captionB.Label;
    public Label? AActionDescriptionText => captionA.Label;
    /// <summary>
    /// These texts are empty when the caption has no action.
    /// </summary>
    public string CurrentActionDescrition => $"{captionB.Current}";
    public string CurrentAActionDescrition => $"{captionA.Current}";
    public string LastActionText => $"{captionB.Resting}";
    public string LastAActionText => $"{captionA.Resting}";

    /// <summary>
    /// Null, not 0, while there is no hero.
    /// </summary>
    protected override float? HeroLife => Player.instance?._currentLife;

    /// <summary>What a button's caption says now; button 0 is B and any other is A.</summary>
    public ActionsDescrition? ActionOn(int BtnID) => Caption(BtnID).Current;

    public void ChangeActionText(ActionsDescrition actionDescription, int BtnID) =>
        Caption(BtnID).Change(actionDescription);

    public void ResetActionText(int BtnID) => Caption(BtnID).Reset();

    /// <summary>Whether A rests for a moment, beside someone who has just been heard out.</summary>
    public void HushA(bool hushed) => isAHushed = hushed;

    public void ShowControls() => Run(ShowObject(tutorialModal, 0, false));

    /// <summary>The stored option decides, whatever is asked for.</summary>
    public void EnableJoystick(bool showJoystick)
    {
        // The argument is left unread, so calling with true doesn't show a joystick that the
        // option hides.
        var shown = Configuration.ShowJoystick;
        if (Joystick?.Get<Image>() is { } knob)
            knob.Color = knob.Color with { A = shown ? JoystickAlpha : 0 };
        if (Joystick?.Get<OnScreenJoystick>() is not { } stick)
            return;
        // Only a stick that was hidden is put back in place, so that a repeated call doesn't move
        // one in use.
        if (shown && !stick.ShowJoystick)
            stick.ResetPosition();
        stick.Support?.Enabled = shown;
        stick.ShowJoystick = shown;
    }

    /// <summary>
    /// Refreshes the counts as well as the hero's bars. Coins and feathers keep what they last
    /// showed while their manager is absent.
    /// </summary>
    public override void UpdatePlayerStats()
    {
        ArrowTotalUI.Show(Inventory.arrowList.Count);
        UpdatePlayerStatus();
        if (NiobioManager.instance is { } wallet)
            ShowCoins(wallet.Total());
        if (Inventory.instance is not null)
            FeatherUI.Show(Inventory.featherList.Count);
        ShowFreeWorkers();
    }

    public override void UpdatePlayerStatus()
    {
        if (Player.instance is not { } hero)
            return;
        // Energy is passed as a share of its maximum: 30 with a base of 40 and 20 extra gives 30 /
        // 60 = 0.5. The lower limit of 1 avoids a division by zero.
        ShowStatus(
            hero._currentLife,
            StatsController.instance?.CurrentXpUIValue ?? 0,
            StatsController.GetCurrentLevel(),
            hero._currentEnergy / Math.Max(1f, hero.basicStates.energy + hero.extraStates.EnergyPoints)
        );
    }

    protected override void OnHudSwitched(bool shown)
    {
        SetActive(shown, controleHUD, MobileJoystick);
        // The conversation panel stays up through a cutscene, even while the rest is hidden.
        SetActive(shown || isCutscene, conversationPanel);
        Joystick?.Get<Image>()?.Enabled = shown;
        if (!shown)
        {
            MartDetail?.Setup();
            return;
        }
        // The steps from here on run each time the display is shown, not only the first time.
        Configuration.instance?.Config();
        EnableJoystick(false);
        Configuration.Values.ApplyFrameRate();
        // Looked up once and then kept; ??= leaves a bar that was already found.
        PlayerLifeBar ??= PlayerStatsHUD.At<Image>("life");
        PlayerXpBar ??= PlayerStatsHUD.At<Image>("xp");
        if (Player.instance is not { } hero)
            return;
        if (PlayerWaterResistenceBar is null)
            PlayerStatus = hero.Child("Status");
        // A loaded hero brings the hearts of his levels with him.
        SetupLife();
        // Adds only the hearts still missing, so SetupLife has to come first. A life of 3 + 1.5
        // rounds up to 5, and with 3 slots present 2 are added.
        IncreaseLife((int)MathF.Ceiling(hero.basicStates.startLife + hero.extraStates.LifePoints) - LifeSlots.Count);
    }

    /// <summary>
    /// Any number but 0 means A, so an unknown button doesn't fail.
    /// </summary>
    private ActionCaption Caption(int button) => button == 0 ? captionB : captionA;

    /// <summary>
    /// Must run before the captions or the joystick are used, since the properties stay null until
    /// then.
    /// </summary>
    private void BindControls()
    {
        MobileJoystick = Child("ControleTilt");
        Joystick = Child("ControleTilt/MobileJoystick");
        Joystick?.Get<OnScreenJoystick>()?.SetUp();
        JoystickButtonA = Child("Controle/A");
        JoystickButtonB = Child("Controle/B");
        captionA.Bind(JoystickButtonA.At<Label>("ActionText"));
        captionB.Bind(JoystickButtonB.At<Label>("ActionText"));
        // Reads the icon as it stands at binding, so a weapon's picture put there earlier would be
        // taken for the default.
        DefaultWeaponUI = Owner.At<Image>("Controle/WeaponUI/WeaponIcon")?.Picture;
    }
}
