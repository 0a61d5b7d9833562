/*
 * Keeps the one controller that outlives its scenes and switches the panels, numbers and tutorial
 * messages around the puzzle. OnCreate settles which instance stays and loads the achievements,
 * OnFirstFrame opens the main menu, and OnFrame counts time and refreshes the numbers during play.
 * Panels change through ShowOnly, which sets a switch on their animators. Tutorial messages are
 * remembered in the settings by their id, so one already recorded isn't shown again.
 */
using StelvaneAssets.Trovask;

/// <summary>Runs the puzzle for as long as the program lives: here its panels, its hints and its messages.</summary>
public sealed partial class GameController : Component
{
    /// <summary>The settings key that exists once any level has been started.</summary>
    public const string HasPlayedKey = "isFirstPlayB";

    /// <summary>The curtain that is drawn between two levels.</summary>
    public const string CurtainName = "Gameplay";

    /// <summary>The animators' switch between a panel's two looks.</summary>
    public const string Shown = "show";
    private const float TipSeconds = 6;

    public SceneObject? parentCanvas;
    public SceneObject? GameCamera;
    public SaveManager? saveManager;
    public SceneObject? mainmenuPanel;
    public SceneObject? gamePanel;
    public SceneObject? gameoverPanel;
    public Image? SolutionImage;
    public List<TutorialMessage> tutorialMessages = [];
    /// <summary>
    /// Holds the wish; ShowNumbers carries it over to the tiles' number objects.
    /// </summary>
    public bool showNumbers;
    /// <summary>
    /// While set, the player's own choice about numbers is not read, so the hint's numbers stay.
    /// </summary>
    public bool showingHint;

    /// <summary>Real seconds since the controller began.</summary>
    public float CurrentTimeLeft;

    public static GameController? Instance => Instance<GameController>.Value;

    public void ShowMenu(SceneObject? menu) => SetShown(menu, true);

    public void HideMenu(SceneObject? menu) => SetShown(menu, false);

    /// <summary>Shows the level selector's panel in place of the others.</summary>
    public void ShowMainMenu() => ShowOnly(mainmenuPanel);

    public void ShowLevelSelector()
    {
        // The difficulty choice opens just for someone who is playing for the first time.
        if (UIInterface.instance is { isFirstPlay: true } ui)
            ui.DifficultySelectorModal?.SetActive(true);
    }

    public void TransitionEffect() => Scene.Find(CurtainName)?.Get<Animator>()?.SetBool(Shown, false);

    /// <summary>
    /// The level must have at least one idle picture.
    /// </summary>
    public void SetSolutionImage() => SolutionImage?.Picture = idleAnimation[0];

    public void ShowHint(bool show)
    {
        showingHint = showNumbers = show;
        AchievementVariables.haveUsedHint = true;
        AchievementVariables.Save();
    }

    public void ShowNumbers()
    {
        foreach (var number in numberObjects)
            number.SetActive(showNumbers);
    }

    public void SaveGameMessagePref(string messageID)
    {
        Settings.SetInt(messageID, 1);
        Log.Info($" preferencia chamada {messageID} salva com sucesso");
    }

    /// <summary>
    /// The key's presence is what counts, not its value.
    /// </summary>
    public bool ShowedGameMessage(string messageID) => Settings.Has(messageID);

    protected override void OnCreate()
    {
        Input.PointerVisible = !Device.IsMobile;
        SceneObject?[] companions = [parentCanvas, saveManager?.Owner, Owner, GameCamera];
        // A scene loaded again brings a second set of these objects. The newcomer destroys its own
        // set, itself included, and leaves the first in charge, with its state untouched.
        if (Instance is not null)
        {
            Array.ForEach(companions, item => item?.DestroyNow());
            return;
        }
        Instance<GameController>.Value = this;
        Array.ForEach(companions, item => item?.KeepAcrossScenes());

        // Before any first frame, each of which would store the defaults over what the last run left.
        AchievementVariables.Load();
    }

    protected override void OnFirstFrame()
    {
        GameState.State = State.Menu;
        ShowMainMenu();
        AchievementVariables.Save();
        DesignAnalytics.Initialise();
        DesignAnalytics.Send("Iniciou o  o jogo", CurrentTimeLeft);
        PrepareAdverts();
    }

    protected override void OnFrame()
    {
        // Runs in every state, so time in menus counts as well.
        CurrentTimeLeft += Clock.RealDelta;
        if (GameState.State != State.Play)
            return;
        if (!showingHint)
            showNumbers = ShowNumbersController.showNumbers;
        // Repeated each frame, so a change of the setting or the hint shows at once.
        ShowNumbers();
    }

    private static void PrepareAdverts()
    {
        Adverts.RequestBanner();
        Adverts.LoadFullScreen();
    }

    private static void SetShown(SceneObject? menu, bool shown)
    {
        // The switch may sit on the panel or on its parent, so both are tried; one without an
        // animator is passed over.
        menu?.Get<Animator>()?.SetBool(Shown, shown);
        menu?.Parent?.Get<Animator>()?.SetBool(Shown, shown);
    }

    private void ShowOnly(SceneObject? panel)
    {
        // All are hidden before one is shown, since the one to show may be among them. Null leaves
        // them all hidden.
        foreach (var other in (SceneObject?[])[mainmenuPanel, gamePanel, gameoverPanel])
            HideMenu(other);
        ShowMenu(panel);
    }

    private void CheckTutorialMessage(string message)
    {
        Log.Info("Checking tutorial message");
        if (ShowedGameMessage(message))
            return;
        Log.Info("Did not show FirstMessage");
        foreach (var entry in tutorialMessages.Where(entry => entry.MessageID == message))
        {
            // Recorded as the message goes out, so the next start of the level finds it and stays
            // silent. An id without an entry is not recorded.
            SaveGameMessagePref(message);
            if (entry.messageType == TutorialMessage.Pausing)
                PuzzleMessages.Tell(entry.Message);
            else
                PuzzleMessages.Notify(entry.Message, TipSeconds);
        }
    }
}
