namespace Tairuva;

/// <summary>Refreshes the quest log whenever its page is opened, so that it is never behind the quests.</summary>
public sealed class QuestLogUpdateList : Component
{
    protected override void OnFirstFrame() => QuestManagerMono.instance?.UpdateQuestList();

    protected override void OnEnable() => QuestManagerMono.instance?.UpdateQuestList();
}
