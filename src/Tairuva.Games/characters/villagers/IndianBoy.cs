namespace Tairuva;

/// <summary>The boy of the glade, who tells the hero what Ivair needs.</summary>
public sealed class IndianBoy : Villager
{
    private const float OutSeconds = 1;
    private const float BackSeconds = 2;

    public override void ShowDialog()
    {
        base.ShowDialog();
        OpenConversation();
        Get<Animator>()?.SetTrigger(Cues.Help);
        Conversation.GoTo(FirstInstructions);
        // He only asks: the search begins when the hero says yes to it.
        if (!Gifts.Holds("Apple") && !Knows(StoryVariables.MissionOne))
            hasSomeAction = true;
        Conversation.Speak(this);
    }

    public void ShowQuestIMessage(string text)
    {
        // Until the hero says yes, he has not been asked, and the boy or Ivair asks again.
        Bridge[StoryVariables.MissionOne] = false;
        Conversation.Ask(FirstQuestMessage, TakeFirstMission);
        Conversation.Continue();
    }

    private static void TakeFirstMission()
    {
        Bridge[StoryVariables.MissionOne] = true;
        Bridge.Quest(QuestsNames.GET_INITIAL_ITENS).Begin();
        RefreshQuestLog();
    }

    public IEnumerable<Wait> WalkAround()
    {
        Run(WalkForward());
        yield return Wait.Seconds(OutSeconds);
        Run(Turn());
        var back = Run(WalkForward());
        yield return Wait.Seconds(BackSeconds);
        Stop(back);
        Stop();
    }

    protected override void WatchStory()
    {
        if (Knows(StoryVariables.MissionOne))
            FollowUpWith(ShowQuestIMessage);
    }
}
