namespace Tairuva;

/// <summary>Someone who stands in one place and talks, and may move the quests on in doing so.</summary>
public abstract class Villager : CharacterBase
{
    protected const string FirstInstructions = "InstrucaoI";
    protected const string FirstQuestMessage = "QUESTS_QUESTONE";
    protected const string TimeKey = "Tempo :";
    protected const string WideTimeKey = "Tempo  :";

    private const float WalkSeconds = 2;
    private const float TurnSeconds = 0.5f;

    protected static Story Bridge => Story.instance ?? throw new InvalidOperationException("Villagers need a story.");

    /// <summary>Whether the bar shows the A button; null leaves it as it is.</summary>
    protected virtual bool? ShowsButtonHint => true;

    public override void Idle() => Log.Info($"{Owner.Name} has no idle move.");

    public override void Jump() => Log.Info($"{Owner.Name} does not jump.");

    public IEnumerable<Wait> WalkForward()
    {
        for (var t = 0f; t < WalkSeconds; t += Clock.Delta)
        {
            Get<Animator>()?.SetFloat(Cues.Forward, 1);
            yield return Wait.Frame;
        }
    }

    public void Stop() => Get<Animator>()?.SetFloat(Cues.Forward, 0);

    /// <summary>Turns about, and holds the new facing for half a second.</summary>
    public IEnumerable<Wait> Turn()
    {
        var about = Rotations.Looking(-Forward);
        for (var t = 0f; t < TurnSeconds; t += Clock.Delta)
        {
            Rotation = about;
            yield return Wait.Frame;
        }
    }

    protected static bool Knows(string variable) => Bridge[variable].ToBool();

    protected static void RefreshQuestLog() => QuestManagerMono.instance?.UpdateQuestList();

    /// <summary>Arms the follow-up action, if any, that the story has called for by now.</summary>
    protected virtual void WatchStory() { }

    protected void FollowUpWith(Action<string> action)
    {
        hasSomeAction = false;
        Conversation.Arm(action);
    }

    /// <summary>Starts the search for the forest ingredients, unless the story says that it has been asked for.</summary>
    protected void OfferFirstMission()
    {
        if (Knows(StoryVariables.MissionOne))
            return;
        hasSomeAction = true;
        Bridge.Quest(QuestsNames.GET_INITIAL_ITENS).Begin();
        RefreshQuestLog();
    }

    protected override bool IsTalker => true;

    protected override void CreateCanvasBar()
    {
        base.CreateCanvasBar();
        if (ShowsButtonHint is { } shown)
            Child("healthBar/ButtonA")?.SetActive(shown);
    }

    protected override void OnFrame()
    {
        base.OnFrame();

        // A follow-up belongs to the speaker's own conversation, not to whichever is going on.
        if (hasSomeAction && ConversationPanel.instance?.SpeakerName == Name)
            WatchStory();
    }
}
