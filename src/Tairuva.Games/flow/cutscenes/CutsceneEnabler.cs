using Tairuva;

/// <summary>A trigger that starts a cutscene, there only until the forest ingredients have been shown.</summary>
public sealed class CutsceneEnabler : Component
{
    private const float HoldSeconds = 5;

    public SceneObject? CutsceneStarter;

    protected override void OnFirstFrame() =>
        Owner.SetActive(Story.instance?[StoryVariables.HasCureElements].ToBool() != true);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player)
            return;
        Log.Info("Colidiu com o Trigger cutscene initial ");
        CutsceneStarter?.SetActive(true);
        if (Player.instance is { } hero)
            hero.Run(hero.StopMovementAPeriodOfTime(HoldSeconds));
    }
}
