namespace Tairuva;

/// <summary>A pile of boxes that is cleared away once the hero has been sent into the cave.</summary>
public sealed class BoxBundle : Component
{
    protected override void OnFirstFrame()
    {
        var quest = Story.instance?.Quest(QuestsNames.GET_RAMAINING_ITENS_IN_CAVE);
        if (quest?.Status is QuestStatus.STARTED or QuestStatus.COMPLETED)
            Owner.Destroy();
    }
}
