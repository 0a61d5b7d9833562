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
        if (!Gifts.Holds("Apple"))
            OfferFirstMission();
        Conversation.Speak(this);
    }

    public void ShowQuestIMessage(string text)
    {
        Conversation.Announce(FirstQuestMessage, asQuestion: true);
        Conversation.Continue();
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
