/*
 * Holds the shared way of opening and closing panels, and sets the interface up in stages. The
 * constructor creates the fades and options, OnKept finds the panels, OnFirstFrame hides them and
 * starts the options, and OnSceneLoaded works out the state of play anew for each scene. ShowModal
 * and HideModal are static and reach the panels through the shared instance, while pausing works
 * by setting the global clock's scale to 0 or 1.
 */
using Tairuva;
using static Tairuva.WidgetShortcuts;

namespace StelvaneAssets.Trovask;

/// <summary>The interface controller of the blacksmith and puzzle games. Its callers decide whether a panel pauses the game.</summary>
public sealed partial class UIInterface : InterfaceOf<UIInterface>
{
    /// <summary>
    /// Compared with the scene's name in CheckGamePlay, so each entry must match its scene's name
    /// exactly.
    /// </summary>
    private static readonly string[] ScenesOutOfPlay =
    [
        nameof(Scenes.TitleMenu),
        nameof(Scenes.History),
        nameof(Scenes.Loader),
        nameof(Scenes.LoadGame),
        nameof(Scenes.CutsceneExample),
    ];

    public List<Picture> AchievementIcons = [];
    public SceneObject? inventaryMenu;

    public UIInterface()
    {
        // Assigned in the constructor because a property initializer can't refer to this.
        Panels = new InstantFades(this);
        options = new(this);
    }

    public SceneObject? notificationModal { get; set; }

    protected override PanelSequences Panels { get; }
    protected override Tairuva.ISoundManager Sounds => SoundManager.instance;

    public static void ShowModal(SceneObject? go, float seconds, bool lazy, bool pause)
    {
        // A panel that the layout lacks could never be closed again.
        if (pause && go is not null)
            Clock.Scale = 0;
        instance?.Open(go, seconds, lazy);
    }

    public static void HideModal(SceneObject? go, float seconds, bool unpause)
    {
        // The clock resumes even if the panel or the instance is null, so a missing panel can't
        // keep the game paused.
        if (unpause)
            Clock.Scale = 1;
        instance?.Close(go, seconds);
    }

    public override void CheckGamePlay()
    {
        isGamePlay = !isLoadedGame && !ScenesOutOfPlay.Contains(Scene.Name);
        isCutscene = false;
        // Boss displays survive a scene change only into the boss scene.
        if (Scene.Name != nameof(Scenes.BossExample))
            DisableBossHUD();
    }

    /// <summary>Destroys the objects that last from scene to scene, this one among them.</summary>
    public void DestroyLastingObjects()
    {
        // Matches by name among the scene's root objects only. A lasting object that is renamed,
        // or moved under a parent, is no longer found here.
        foreach (var root in Scene.Roots)
            if (root.Name is RootName or "DemoManager" or "Story" or "Player" or "CameraTop")
                root.Destroy();
    }

    public void Pause() => Clock.Scale = 0;

    public void UnPause() => Clock.Scale = 1;

    public void ResumeGame() => UnPause();

    /// <summary>The message panel with the attention icon and only its OK button.</summary>
    public SceneObject? AttentionModal(string message)
    {
        Write(messageModal, message, AttentionIcon);
        return ConfirmationModal();
    }

    public SceneObject? NotificationModal() => notificationModal;

    /// <summary>Writes the notification, which the caller then shows for a while.</summary>
    public SceneObject? NotificationModal(string message, bool defaultIcon)
    {
        // Without the default icon, null is passed on as the picture.
        Write(notificationModal, message, defaultIcon ? AttentionIcon : null);
        return notificationModal;
    }

    public SceneObject? NewItemCrafted(ItemBhvr keyitem) => Announce(keyitem, CraftedOpening, CraftedLink);

    public void CloseGameConfirmation() => Ask(ExitGame, "Are you sure you want quit the game?");

    public List<string> FetchChoices() => AnswerButtons.Fetch(caption: ">");

    public void ShowConversationPanel() => OpenPausing(conversationPanel);

    public void HideConversationPanel() => HideModal(conversationPanel, 0, true);

    /// <summary>
    /// Panels opened this way stop the clock, so they need a closing call that unpauses, as
    /// HideConversationPanel makes.
    /// </summary>
    protected override void OpenPausing(SceneObject? panel, float seconds = 0) =>
        ShowModal(panel, seconds, false, true);

    protected override void EndHint() => AdviceSimple.isShowing = false;

    protected override void OnKept()
    {
        BindPanels();
        questModal = Child("QuestLog");
        notificationModal = Named("Notification");
        optionsModal = PreferencesModal;
        inventaryMenu = Child("Menu");
        inventaryModal = Child("Menu/Inventory");
        // Comes last because the list takes the values these members hold now; a panel assigned
        // later would be missing from the tabs.
        _tabsContainers.AddRange(inventaryModal, mapModal, PreferencesModal, questModal);
    }

    protected override void OnFirstFrame()
    {
        BeginHidden(Configuration.Values);
        options.Begin();
    }

    protected override void OnSceneLoaded(string scene)
    {
        // Whether the game is in play depends on the scene's name, so it is worked out again
        // before the HUD routine starts.
        CheckGamePlay();
        canShowConversationOptions = false;
        Run(HUDLazyLoad());
    }
}
