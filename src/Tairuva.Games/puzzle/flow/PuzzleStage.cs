using StelvaneAssets.Trovask;

/// <summary>The puzzle's canvas lives on through the title and the story; this shows it in the puzzle's own scene only.</summary>
public sealed class PuzzleStage : Component
{
    /// <summary>Just longer than the sound manager takes to start a scene's own music.</summary>
    private const float MusicDelay = 1.25f;

    public SceneObject? SolveButton;

    /// <summary>These rest during the cat's walk: a level counts as solved only once he has arrived.</summary>
    public List<Button> PlayButtons = [];

    protected override void OnAfterFrame()
    {
        foreach (var button in PlayButtons)
            button.Interactable = GameState.State != State.Menu;
    }

    protected override void OnSceneLoaded(string scene)
    {
        var isShown = scene == nameof(Scenes.Stage1);
        Get<AlphaGroup>()?.Alpha = isShown ? 1 : 0;
        SolveButton?.SetActive(UIInterface.instance is { DevelopmentMode: true });
        if (isShown)
            Run(Open());
    }

    private static IEnumerable<Wait> Open()
    {
        yield return Wait.Frame;
        if (!Settings.Has(GameController.HasPlayedKey))
            GameController.Instance?.ShowLevelSelector();
        yield return Wait.Seconds(MusicDelay);
        if (GameState.State != State.Menu)
            GameController.Instance?.PlayStageMusic();
    }
}
