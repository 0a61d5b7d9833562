/*
 * Sets up the adventure's interface and ties its panels to the pause of the game. The constructor
 * makes the helpers, OnKept finds and binds the panels, OnFirstFrame loads the stored games and
 * starts the options, and OnSceneLoaded adjusts the display to each new scene. ShowModal and
 * HideModal are the pair that pauses and resumes, and both update isShowingModal, which has one
 * value per world. OnFrame then follows the window, the action caption and a waiting conversation
 * choice.
 */
using static Tairuva.WidgetShortcuts;

namespace Tairuva;

/// <summary>The adventure's interface controller, which lasts from the title screen to the end of one game.</summary>
public sealed partial class UIInterface : InterfaceOf<UIInterface>
{
    private static readonly PerWorld<bool> ModalShowing = new();
    /// <summary>
    /// A scene missing from this list counts as play, so a new menu scene has to be named here or
    /// CheckGamePlay turns isGamePlay on in it.
    /// </summary>
    private static readonly string[] ScenesOutOfPlay =
    [
        nameof(Scenes.TitleMenu),
        nameof(Scenes.GameOver),
        nameof(Scenes.Loader),
        nameof(Scenes.LoadGame),
        nameof(Scenes.History),
        nameof(Scenes.Credits),
    ];

    /// <summary>The speed of the game in development mode.</summary>
    public int GameSpeed = 3;
    public Image? DayIcon;
    public SceneObject? conversationSkipBtn;

    private readonly OptionScreens options;
    private bool hasStarted;

    public UIInterface()
    {
        Panels = new GradualFades(this);
        options = new(this);
        slots = new(this);
    }

    /// <summary>
    /// Returned by reference, so that an assignment such as the one in ShowModal writes the current
    /// world's own value.
    /// </summary>
    public static ref bool isShowingModal => ref ModalShowing.Value;

    /// <summary>Whether the developers have had their coffee; it travels with the save slot.</summary>
    public bool coffee { get; set; }

    protected override PanelSequences Panels { get; }
    protected override ISoundManager Sounds => SoundManager.instance;

    /// <summary>The menu and the shop stay open under the messages that they raise, and a message may outlast them.</summary>
    private static bool IsPauseHeld =>
        Inventory.instance is { isOpen: true }
        || instance is { } ui && (ui.Panels.IsOpen(ui.martModal) || ui.Panels.IsOpen(ui.messageModal));

    public static void ShowModal(SceneObject? go, float seconds, bool lazy)
    {
        GameManager.instance?.Pause();
        instance?.Open(go, seconds, lazy);
        isShowingModal = true;
    }

    public static void HideModal(SceneObject? go, float seconds)
    {
        // Closing comes first because IsPauseHeld asks which panels are open. When a message
        // closes over the open shop, martModal still holds the pause, so the flag stays true and
        // UnPause is not called.
        instance?.Close(go, seconds);
        isShowingModal = IsPauseHeld;
        if (!isShowingModal)
            GameManager.instance?.UnPause();
    }

    public override void CheckGamePlay() => isGamePlay = !ScenesOutOfPlay.Contains(Scene.Name);

    public void Pause() => GameManager.instance?.Pause();

    public void ResumeGame() => GameManager.instance?.UnPause();

    public void UpdateGuiOptionsValues() => options.Show();

    public void SavePreferences()
    {
        // Before the first frame the controls don't hold the stored options yet.
        if (hasStarted)
            options.Apply();
    }

    public void PopulateScreeResolutionDropdownList(Dropdown dropdown) => OptionScreens.Windows.Fill(dropdown);

    protected override void OpenPausing(SceneObject? panel, float seconds = 0) => ShowModal(panel, seconds, false);

    protected override void EndHint() => AdviceSimple.isShowing = false;

    protected override void OnKept()
    {
        // FocusTitle further down chooses by HasSavedGame, so the saved games are checked before
        // it.
        CheckSavedGames();
        BindPanels();
        FocusTitle();
        BindControls();
        questModal = Child("QuestModal");
        optionsModal = Named("Options");
        inventaryModal = Child("Menu");
        DayIcon = Owner.Descendant("DayIcon")?.Get<Image>();
        conversationSkipBtn = conversationPanel?.Child("Tela de Conversa/Skip");
        _tabsContainers.AddRange(Child("Menu/Inventory"), mapModal, PreferencesModal, Child("Menu/QuestLog"));
        sprites = Assets.TryLoad<Picture>("Images/TairuvaUI")?.Elements ?? [];
        HideOptions();
        // Only development mode gets past this point; setup that every player needs belongs above
        // it.
        if (!DevelopmentMode)
            return;
        Clock.Scale = GameSpeed;
        Spawn("Prefabs/UI/LogViewer").SetParent(Owner, keepWorld: false);
    }

    protected override void OnFirstFrame()
    {
        hasStarted = true;
        BeginHidden(Configuration.Values);
        conversationPanel.SetAlpha(1);
        inventaryModal.SetAlpha(1);
        // An action that was set earlier is kept; SkipToNextText is only the default for when
        // there is none.
        if (TairuvaConversation.instance is { } box)
            customButtonMethod ??= box.SkipToNextText;
        else
            Log.Info("Default button action not setted");
        RegisterContainer.Load();
        options.Begin();
        AssignAction(conversationSkipBtn?.Get<Button>(), "");
        (DefaultScreenWidth, DefaultScreenHeight) = (Screen.Width, Screen.Height);
        Report(
            "Dispositivo",
            ("FPS :", Clock.Frame),
            ("Quando jogou :", $"{Device.Model} no dia {Device.Today.DayOfWeek}"),
            ("Device Name: ", Device.Name)
        );
        Input.PointerVisible = !Device.IsMobile;
    }

    protected override void OnSceneLoaded(string scene)
    {
        CheckGamePlay();
        DisableBossHUD();
        canShowConversationOptions = false;
        if (isGamePlay && isFirstPlay && !isCutscene)
            InitialTutorial();
        if (isGamePlay)
            Run(ShowObject(JoystickButtonA, 0, false));
        Run(HUDLazyLoad());
        // The interface outlasts the title scene, so the title's menu has to be switched off in
        // the scenes that follow.
        if (scene != nameof(Scenes.TitleMenu))
            SetActive(false, titleMenu);
        // LoadGame raises this flag before the load. It serves one scene only, since it is cleared
        // below whether it was set or not.
        if (isLoadedGame)
            UpdatePlayerStats();
        isLoadedGame = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        options.FollowWindow();
        // Space then turns a conversation's page or answers a panel, whatever the hero would have done.
        captionA.Mute(ActionButtons.AreBusy || isAHushed);
        // Asked again on each frame while the choice is open and the text stands still;
        // ShowOptions itself drops the case of fewer than two answers.
        if (canShowConversationOptions && TairuvaConversation.instance is { isAnimating: false })
            ShowOptions();
    }

    protected override void Check(ContentCheck check) => new WrittenTextsCheck(Owner, check).Run();

    private static void Report(string name, params (string, object)[] values)
    {
        if (!Analytics.IsDeveloperDevice)
            Analytics.Send(name, values);
    }
}
