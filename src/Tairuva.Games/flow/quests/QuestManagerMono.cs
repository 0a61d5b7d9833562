namespace Tairuva;

/// <summary>The quest log: one slot for each key quest, shown while the quest runs.</summary>
public sealed class QuestManagerMono : Component
{
    /// <summary>Quests with an id from here on never appear in the log.</summary>
    public const int QUEST_LIMIT_OFFSET = 500;

    /// <summary>By quest id.</summary>
    public SceneObject?[] QuestSlots = [];

    public static QuestManagerMono? instance => Instance<QuestManagerMono>.Value;

    public void UpdateQuestList()
    {
        foreach (var quest in Story.instance?.QuestList ?? [])
        {
            if (
                quest is not { Id: < QUEST_LIMIT_OFFSET, IsKeyQuest: true, isFinal: false }
                || QuestSlots.ElementAtOrDefault(quest.Id) is not { } slot
            )
                continue;
            var icon = slot.Child("Status/Icon");
            slot.SetActive(quest.IsStarted || (quest.IsCompleted && icon is null));
            if (quest.IsStarted)
                icon?.SetActive(false);
        }
    }

    protected override void OnEnable() => Instance<QuestManagerMono>.Value = this;
}
