using StelvaneAssets.Trovask;

/// <summary>The puzzle's canvas lives on through the title and the story; this shows it in the puzzle's own scene only.</summary>
public sealed class PuzzleStage : Component
{
    public SceneObject? SolveButton;

    /// <summary>These rest during the cat's walk: a level counts as solved only once he has arrived.</summary>
    public List<Button> PlayButtons = [];

    protected override void OnAfterFrame()
    {
        foreach (var button in PlayButtons)
            button.Interactable = GameState.State != State.Menu;
        Instance<SoundManager>.Value?.HoldsMusic = Scene.Name == nameof(Scenes.Stage1) && GameState.State != State.Menu;
    }

    protected override void OnSceneLoaded(string scene)
    {
        Instance<SoundManager>.Value?.HoldsMusic = false;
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
    }
}
