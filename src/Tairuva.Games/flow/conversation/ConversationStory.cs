/*
 * Registers the functions by which the story's script queries and changes the game. Each looks up
 * the panel, inventory or quest when it is called, so answers follow the current state. Functions
 * that act go through Done, which gives the script a value to go on with.
 */
namespace Tairuva;

/// <summary>The adventure's conversations, which can ask about the speaker, the place, the hero and the quests.</summary>
public sealed class ConversationStory : ScriptedStory
{
    public ConversationStory()
    {
        Functions["speaker"] = _ => ConversationPanel.instance?.SpeakerName;
        Functions["here"] = place => Scene.Name == place[0].ToString();
        Functions["holds"] = item => Gifts.Holds(item[0]!);
        Functions["take"] = item => Done(() => Inventory.RemoveItem(item[0]!));
        Functions["strong"] = _ => Gifts.IsHeroStrong;
        Functions["monkeyHome"] = _ => MonkeyReward.IsPaid;
        Functions["waiting"] = name => QuestNamed(name).Status == QuestStatus.WAITING;
        Functions["started"] = name => QuestNamed(name).IsStarted;
        Functions["completed"] = name => QuestNamed(name).IsCompleted;
        Functions["begin"] = name => Done(QuestNamed(name).Begin);
        Functions["complete"] = name => Done(QuestNamed(name).Complete);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        this[Language] = Configuration.Lang;
    }

    /// <summary>
    /// The script's name must match a QuestsNames member, case included, or Enum.Parse throws; a
    /// Story must also exist by then.
    /// </summary>
    private static Quest QuestNamed(TaleVar[] name) =>
        Story.instance!.Quest(Enum.Parse<QuestsNames>(name[0].ToString()!));

    private static TaleVar Done(Action action)
    {
        action();
        return true;
    }
}
