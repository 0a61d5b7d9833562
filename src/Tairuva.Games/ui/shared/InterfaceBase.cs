/*
 * Holds the panels and the black picture that an interface controller works with, and starts the
 * sequences that show, hide and fade them. BindPanels fills the panel fields from the layout and
 * has to come before BeginHidden, which puts away what it found. Panels then times the showing and
 * hiding, while Fade paints the black picture. The two halves of a door's blink meet in
 * sceneStarting: EndScene lowers it and runs SceneFade, which raises it again once all is black,
 * and in play OnFrame then clears the screen by one step a frame.
 */
using static Tairuva.WidgetShortcuts;

namespace Tairuva;

/// <summary>What the adventure's and the kit's interface controllers share: here the root, its panels and their fades.</summary>
public abstract partial class InterfaceBase : Component
{
    public const string RootName = "InterfaceUI";
    protected const float HudDelaySeconds = 1.5f;
    private const float TutorialSeconds = 3;

    public bool isGamePlay;
    public bool isCutscene;
    public bool isLoadedGame;
    public bool isFirstPlay = true;
    public bool DevelopmentMode;
    public bool ResumeOnFade;
    public bool sceneStarting = true;
    public float fadeSpeed = 1;
    public Image? FadeImg;
    public SceneObject? BlackScreen;
    public SceneObject? inventaryModal;
    public SceneObject? inventaryGrid;
    public SceneObject? creditsModal;
    public SceneObject? conversationPanel;
    public SceneObject? autoSaveMessage;
    public SoundClip? _buttonClick;

    /// <summary>The page of the game in a store; empty when it has none.</summary>
    public string StoreAddress = "";

    protected InterfaceBase()
    {
        // Fade and UnreadFiles keep only this reference and read its fields at each call, so they
        // can be made before any panel is bound.
        Fade = new(this);
        AnswerButtons = new(this);
        UnreadFiles = new(this);
    }

    public SceneObject? questModal { get; set; }
    public SceneObject? loseModal { get; set; }
    public SceneObject? martModal { get; set; }
    public SceneObject? loadModal { get; set; }
    public SceneObject? optionsModal { get; set; }
    public SceneObject? PreferencesModal { get; set; }
    public SceneObject? messageModal { get; set; }
    public SceneObject? mapModal { get; set; }
    public SceneObject? tutorialModal { get; set; }
    public SceneObject? titleMenu { get; set; }
    public SceneObject? tabButton { get; set; }
    public bool HasSavedGame { get; set; }
    public int DefaultScreenWidth { get; set; }
    public int DefaultScreenHeight { get; set; }

    protected ScreenFade Fade { get; }
    protected UnreadFilesNotice UnreadFiles { get; }
    protected abstract PanelSequences Panels { get; }
    protected abstract ISoundManager Sounds { get; }

    public static string SecondsToString(float seconds)
    {
        // FromSeconds throws on NaN and on values beyond its range, so those that aren't finite
        // become 0 and the rest are clamped. Fractions are cut off: 3725.9 gives "01:02:05".
        var time = TimeSpan.FromSeconds(float.IsFinite(seconds) ? Math.Clamp(seconds, 0, int.MaxValue) : 0);
        return FormattableString.Invariant($"{time.Hours:D2}:{time.Minutes:D2}:{time.Seconds:D2}");
    }

    public abstract void CheckGamePlay();

    public void Hide() => Owner.SetActive(false);

    public void Show() => Owner.SetActive(true);

    public IEnumerable<Wait> FadeIn(SceneObject? go) => Panels.FadeIn(go);

    public IEnumerable<Wait> FadeOut(SceneObject? go) => Panels.FadeOut(go);

    /// <summary>
    /// One step for each call, so it has to be called every frame. The &amp;= doesn't
    /// short-circuit: StepClear runs even when the flag is already down, and its true lowers the
    /// flag.
    /// </summary>
    public void StartScene() => sceneStarting &= !Fade.StepClear();

    /// <summary>A door's blink: the screen darkens, snaps to black and, in play, clears again.</summary>
    public void EndScene()
    {
        // Lowered before the darkening starts, or OnFrame would go on clearing the picture that
        // Darken is painting black. Darken enables the picture, so a further call during the blink
        // finds it enabled and starts no second one.
        sceneStarting = false;
        if (FadeImg is { Enabled: false })
            Run(nameof(SceneFade));
    }

    public IEnumerable<Wait> SceneFade()
    {
        foreach (var wait in Fade.Darken(ScreenFade.DoorDarkness))
            yield return wait;
        sceneStarting = true;
    }

    /// <summary>
    /// Darkens almost fully before the snap to black, and leaves sceneStarting as it was, so it
    /// doesn't ask for the clearing that SceneFade does.
    /// </summary>
    public IEnumerable<Wait> SceneFadeOut() => Fade.Darken(ScreenFade.PortalDarkness);

    public IEnumerable<Wait> SceneFadeIn() => Fade.Clear();

    public void InitialTutorial()
    {
        ShowForAWhile(tutorialModal, TutorialSeconds);
        // Lowered as soon as the tutorial is started, not when it has ended, and also when there
        // is no tutorial panel to show.
        isFirstPlay = false;
    }

    public void ShowCredits() => OpenPausing(creditsModal);

    public void ShowFullMap() => OpenPausing(mapModal);

    public virtual void ShowOptionsMenu() => OpenPausing(optionsModal);

    public virtual void Rate() => Device.OpenAddress(StoreAddress);

    public void ExitGame() => Device.Quit();

    public void ClearSlots() => loadModal?.Child("LoadSlots").HideChildren();

    /// <summary>Kept for layouts that call it: a new game takes its slot when it is first saved.</summary>
    public void FindEmptySlot() { }

    /// <summary>Shows a panel modally, with the game standing still behind it.</summary>
    protected abstract void OpenPausing(SceneObject? panel, float seconds = 0);

    /// <summary>Runs when any timed panel has finished.</summary>
    protected abstract void EndHint();

    /// <summary>
    /// EndHint comes later than the seconds suggest. With 3, the fade out starts at 3 seconds, the
    /// panel is put away then or, if Panels lingers, at 6, and EndHint runs 3 seconds after that. A
    /// panel that is null or already active ends the sequence at once, without EndHint.
    /// </summary>
    protected IEnumerable<Wait> Timed(SceneObject? go, float seconds) => Panels.ShowForAWhile(go, seconds, EndHint);

    public void ShowForAWhile(SceneObject? go, float seconds) => Run(Timed(go, seconds));

    protected void Open(SceneObject? go, float seconds, bool lazy)
    {
        ResumeOnFade = true;
        // A lazy panel becomes active after one second, and fades in after the given seconds more:
        // with 0.5 that is 1.5 seconds from the call.
        Run(Panels.Show(go, seconds, lazy));
    }

    protected void Close(SceneObject? go, float seconds)
    {
        // An inactive panel may still have a lazy Show waiting. CallOff replaces that wish, so the
        // panel doesn't appear after it was closed.
        if (go is { IsActiveSelf: true })
            Run(Panels.Hide(go, seconds));
        else if (go is not null)
            Panels.CallOff(go);
    }

    protected void Click() => Sounds.PlaySingle(_buttonClick);

    /// <summary>
    /// The controller's own descendants win over an object of the same name elsewhere in the scene.
    /// </summary>
    protected SceneObject? Named(string name) => Owner.Descendant(name) ?? Scene.FindAny(name);

    /// <summary>Finds the parts that both games name alike. Any of them may be missing.</summary>
    protected void BindPanels()
    {
        Owner.KeepAcrossScenes();
        loseModal = Child("GameOver");
        martModal = Child("Mart");
        loadModal = Child("LoadScreen");
        tutorialModal = Child("Tutorial");
        tabButton = Child("TabButton");
        titleMenu = Child("TitleMenuUI");
        autoSaveMessage = Child("AutoSaveMessage");
        creditsModal = Child("Credits");
        inventaryGrid = Child("Menu/Inventory/InventoryGrid");
        messageModal = Named("Confirmation");
        mapModal = Named("WorldMap");
        PreferencesModal = Named("Preferences");
        conversationPanel = Named("PanelConversa");
        messageModal?.Get<Confirmation>()?.Setup();
        BindHud();
        BindBlackScreen();
    }

    /// <summary>The first frame's start: the device's language, with the HUD and every panel put away.</summary>
    protected void BeginHidden(SharedSettings settings)
    {
        settings.Lang = Device.Language == "pt" ? Languages.Portuguese : Languages.English;
        SetActive(false, tutorialModal);
        EnableHUD(false);
        _buttonClick = Sounds.GetAudioClip("buttonClick");
    }

    protected override void OnFrame()
    {
        // Comes before the early return, so that unread files are also told of outside play.
        UnreadFiles.Step();
        // The stats are refreshed only while the black is clearing, the last time in the frame in
        // which StartScene lowers the flag.
        if (!isGamePlay || !sceneStarting)
            return;
        StartScene();
        UpdatePlayerStats();
    }

    private void BindBlackScreen()
    {
        BlackScreen ??= Child("BlackScreen");
        FadeImg ??= BlackScreen?.Get<Image>();
        // A picture that was already assigned, or that the layout brings, is kept. Otherwise the
        // prefab replaces even a BlackScreen that was found without an Image.
        if (FadeImg is not null)
            return;
        BlackScreen = Spawn("Prefabs/UI/BlackScreen");
        BlackScreen.Name = "BlackScreen";
        BlackScreen.SetParent(Owner, keepWorld: false);
        BlackScreen.SetActive(false);
        FadeImg = BlackScreen.Get<Image>();
        // With no darkness to remove, the first StepClear ends at once and disables the picture,
        // which EndScene needs before it starts a blink.
        FadeImg?.Color = Color.Clear;
    }
}
