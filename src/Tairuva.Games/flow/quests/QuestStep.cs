namespace Tairuva;

/// <summary>Moves the quests on when the hero reaches a place, or holds something there.</summary>
public sealed class QuestStep : Component
{
    public Scenes InScene;

    /// <summary>The name of an item that he must also hold.</summary>
    public string? Holding;
    public QuestsNames Complete;
    public QuestsNames Begin;

    private bool isDue;

    protected override void OnSceneLoaded(string scene) => isDue = scene == InScene.ToString();

    protected override void OnFrame()
    {
        if (!isDue || (Holding is not null && !Gifts.Holds(Holding)) || Story.instance is not { } story)
            return;
        isDue = false;
        story.Quest(Complete).Complete();
        story.Quest(Begin).Begin();
    }
}
