namespace Tairuva;

/// <summary>While the next quest of the line has yet to be given, shows the log's card that says who gives it.</summary>
public sealed class QuestLeads : Component
{
    public Dictionary<QuestsNames, SceneObject> Cards = [];

    protected override void OnEnable()
    {
        if (Story.instance is not { } story)
            return;
        var next = QuestsNames.GET_INITIAL_ITENS;
        while (next < QuestsNames.THE_END && story.Quest(next).IsCompleted)
            next++;
        foreach (var (quest, card) in Cards)
            card.SetActive(quest == next && story.Quest(quest).Status == QuestStatus.WAITING);
    }
}
