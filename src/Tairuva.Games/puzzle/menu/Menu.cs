/*
 * Runs the buttons of the title menu, either through its public methods or through action names
 * that Dispatch turns into calls. InitGame sends a new player to the story and a returning one to
 * the level selector. Both go through Enter, which loads the scene and then prepares the game
 * controller that it finds. The saved-game flag and the modals come from UIInterface, whose
 * instance may be absent.
 */
using StelvaneAssets.Trovask;

namespace BlackSmith;

/// <summary>The title menu: the story on a first play, the level selector afterwards.</summary>
public sealed class Menu : Component
{
    private const string LoadButtonPath = "Menu/Itens/Carregar";
    private const float CityChapterSeconds = 2;

    private SceneObject? _loadGameBtn;
    private SceneObject? _optionsBtn;

    public void AssignActionButtonEvent(SceneObject? button, string action) =>
        button?.Get<PointerTrigger>()?.Add(PointerAction.Down, _ => Dispatch(action));

    public void InitGame()
    {
        var hasPlayed = Settings.Has(GameController.HasPlayedKey);
        // Set before either branch leaves for another scene.
        UIInterface.instance?.isFirstPlay = !hasPlayed;
        if (hasPlayed)
        {
            StartGame();
            return;
        }
        Log.Info("Show lore");
        ShowLore();
    }

    public void StartGame() => Enter(Scenes.Stage1)?.ShowLevelSelector();

    public void ShowLore() => Enter(Scenes.History);

    public void ShowCredits() => Scene.Load(nameof(Scenes.Credits));

    public void GoToCityChapter()
    {
        // CITY is 3, the fourth world counted from 0, and 0 is its first level. The puzzle starts
        // at once, and the stage is loaded two seconds later.
        GameController.Instance?.SetupPuzzle((int)WORLDS_NAMES.CITY, 0);
        GameController.Instance?.StartGame();
        Run(LoadStageLater());
    }

    public void LoadGame()
    {
        UIInterface.HideModal(Owner, 0, true);
        Scene.Load(nameof(Scenes.Loader));
    }

    public void LoadArena() => LoadGame();

    public void LoadArenaOnline() => LoadGame();

    public void ShowOptions() => UIInterface.ShowModal(UIInterface.instance?.optionsModal, 0, false, true);

    public void ExitGameConfirmation() =>
        PuzzleMessages.Ask(ExitGame, "Tem certeza que deseja fechar o jogo?", defaultIcon: false);

    public void ExitGame() => Device.Quit();

    public void EnableLoadButton()
    {
        // This method is public, so it may run before the first frame has looked the button up.
        _loadGameBtn ??= Child(LoadButtonPath);
        _loadGameBtn?.SetActive(true);
        AssignActionButtonEvent(_loadGameBtn, "LoadGame");
    }

    /// <summary>
    /// A time scale left by an earlier scene would otherwise carry over into the menu.
    /// </summary>
    protected override void OnCreate() => Clock.Scale = 1;

    protected override void OnFirstFrame()
    {
        _optionsBtn = Child("Menu/Opcoes");
        _loadGameBtn = Child(LoadButtonPath);
        // Hidden first, so that the button shows only when UIInterface is present and reports a
        // saved game.
        _loadGameBtn?.SetActive(false);
        if (UIInterface.instance is { HasSavedGame: true })
            EnableLoadButton();
        AssignActionButtonEvent(_optionsBtn, "Options");
        Child("Menu/Itens/Arena")?.SetActive(UIInterface.instance is { DevelopmentMode: true });
    }

    private static IEnumerable<Wait> LoadStageLater()
    {
        yield return Wait.Seconds(CityChapterSeconds);
        Scene.Load(nameof(Scenes.Stage1));
    }

    private static GameController? Enter(Scenes scene)
    {
        KitSound.Play("selection1");
        Scene.Load(scene.ToString());
        // Null when no controller is found; the scene is still loaded, and callers must allow for
        // the null.
        var game = Scene.Find<GameController>();
        game?.parentCanvas?.SetActive(true);
        game?.ShowMainMenu();
        return game;
    }

    private void Dispatch(string action)
    {
        if (action == "NewGame")
            StartGame();
        else if (action == "Options")
            ShowOptions();
        else if (action == "Quit")
            ExitGame();
    }
}
