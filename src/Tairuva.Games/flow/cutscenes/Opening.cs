namespace Tairuva;

/// <summary>Starts the opening cutscene, the first time that a game reaches this scene.</summary>
public sealed class Opening : Component
{
    public SceneObject? Cutscene;

    protected override void OnFirstFrame()
    {
        if (CutsceneManager.instance is not { InitialCutscene: false } cutscenes)
            return;
        cutscenes.InitialCutscene = true;
        Cutscene?.SetActive(true);
        Run(ShowControlsAfterwards());
    }

    // The interface shows them as the scene starts, when the cutscene hides it.
    private static IEnumerable<Wait> ShowControlsAfterwards()
    {
        yield return Wait.Until(() => TairuvaConversation.IsOpen);
        yield return Wait.Until(() => InputController.ForHero is not null);
        UIInterface.instance?.ShowControls();
    }
}
