/*
 * Holds the InitialCutscene flag, which lets the opening trigger stop the hero only once, and
 * offers methods that close the dialogue and change scenes. Entering the trigger sets the flag,
 * and later loads of CircledForest switch the trigger object off.
 */
namespace Tairuva;

/// <summary>Remembers which cutscenes have been seen, and serves the buttons and events of the cutscene scenes.</summary>
public sealed class CutsceneManager : Component
{
    private const float HoldSeconds = 2;

    /// <summary>The opening has been played.</summary>
    public bool InitialCutscene;

    public static CutsceneManager? instance => KeptInstance.Of<CutsceneManager>();

    public bool WasInOpenField { get; set; }
    public SceneObject? SkipBtn { get; private set; }

    public void LoadGame(Scenes SceneName)
    {
        if (UIInterface.instance?.loadModal is { } loadScreen)
            UIInterface.HideModal(loadScreen, 0);
        // Set before the loader scene is requested, so that the destination is already in place.
        GameManager.next_scene = SceneName;
        Scenes.Loader.Load();
    }

    public void SkipCutscene()
    {
        TairuvaConversation.instance?.Close();
        // Leaves next_scene alone, so the destination must have been chosen earlier.
        Scenes.Loader.Load();
    }

    /// <summary>
    /// Loads no scene itself: it closes the box and destroys the object named Player.
    /// </summary>
    public void LoadInitialLevel()
    {
        TairuvaConversation.instance?.Close();
        Scene.Find("Player")?.Destroy();
    }

    public void StartGamePlay() => UIInterface.instance?.isLoadedGame = true;

    public IEnumerable<Wait> ReturnPlayerMovement()
    {
        yield return Wait.Seconds(HoldSeconds);
        Player.instance?.ReturnDefaultMovement();
    }

    protected override void OnCreate()
    {
        SkipBtn = Scene.Find("CutsceneCanvas/SkipButton/Text");
        SkipBtn?.Get<Label>()?.Text = Translator.Translate("General_SKIP");
    }

    protected override void OnSceneLoaded(string scene)
    {
        if (InitialCutscene && scene == "CircledForest")
            Scene.Find("InitialCutsceneTrigger")?.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (InitialCutscene || other.Tag != Tags.Player)
            return;
        Player.instance?.StopMoving();
        // The hero stands still for 2 seconds, until this routine gives his movement back.
        Run(ReturnPlayerMovement());
        InitialCutscene = true;
    }
}
