/*
 * Carries Ivair's side of the quests, using story variables, quests and timed coroutines.
 * ShowDialog reads what the hero holds, updates the story and raises hasSomeAction when something
 * is owed. While that flag is up and he is the named speaker, the frame check inherited from
 * Villager calls WatchStory, which arms the matching action for the conversation. GiveWeapons and
 * HealingBoar then play out over several seconds with input held. The boar is looked up by name,
 * and its pose is left alone when it is missing.
 */
namespace Tairuva;

/// <summary>Ivair of the glade, who asks for the forest ingredients, arms the hero and heals the boar Nauru.</summary>
public sealed class IndianForest : Villager
{
    private const string Kneeling = "GetDown";
    private const float GiftSeconds = 1;
    private const float BeforeHealingSeconds = 3;
    private const float HealingSeconds = 2;
    private const float ResetSeconds = 2;

    private SceneObject? Nauru;

    protected override bool? ShowsButtonHint => false;

    /// <summary>
    /// Either all the forest ingredients together or the partial potion alone will do.
    /// </summary>
    private static bool HeroHasIngredients =>
        Gifts.ForestIngredients.All(Gifts.Holds) || Gifts.Holds(Gifts.PartialPotion);

    public override void ShowDialog()
    {
        base.ShowDialog();
        Kneel(false);
        OpenConversation();
        Get<Animator>()?.SetTrigger(Cues.Help);
        // Read once, so that the ingredient test and the offer of the first mission judge by the
        // same answer.
        var hasStaff = Gifts.HoldsGift(Gifts.Staff);
        if (HeroHasIngredients && !hasStaff && !Knows(StoryVariables.HasCureElements))
        {
            Bridge[StoryVariables.HasCureElements] = true;
            Conversation.MarkOnMap(MapController.EndiHouse);
        }

        // The weapons are owed until their quest is complete, so a gift that was cut short is taken up again.
        if (Knows(StoryVariables.HasCureElements) && !Bridge.Quest(QuestsNames.GET_INITIAL_ITENS).IsCompleted)
            hasSomeAction = true;
        // The cure is the cure, whether Endi stirred it or the hero did.
        if (Gifts.HoldsGift(Gifts.Cure))
            Bridge[StoryVariables.HasAllCureElements] = true;
        if (Knows(StoryVariables.HasAllCureElements) && GameManager.instance is { FinishedDemo: false } manager)
            BeginHealing(manager);
        Conversation.GoTo(FirstInstructions);
        if (!hasStaff)
            OfferFirstMission();
        Conversation.Speak(this);
    }

    /// <summary>Shows the glade as it is once the boar has been healed.</summary>
    public void FinishedDemo()
    {
        Kneel(false);
        ShowBoar(sick: false);
        Bridge[StoryVariables.FinishedDemo] = true;
    }

    public void GiveWeaponsAction(string text)
    {
        Run(GiveWeapons(text));
        Conversation.Continue();
    }

    public IEnumerable<Wait> GiveWeapons(string _nothing)
    {
        // Four waits of GiftSeconds follow, so 4 * 1 = 4 seconds covers the whole scene.
        InputController.Hold(4 * GiftSeconds);
        yield return Wait.Seconds(GiftSeconds);
        Gifts.Give(Gifts.Staff, Rotation);
        yield return Wait.Seconds(GiftSeconds);
        Gifts.Give(Gifts.Shield, Rotation);
        yield return Wait.Seconds(GiftSeconds);
        // Equip passes over an item the hero does not hold, so both gifts have to be given first.
        Gifts.Equip(Gifts.Staff);
        Gifts.Equip(Gifts.Shield);
        // This settles the debt that ShowDialog checks. If the scene stops earlier, the quest
        // stays open and the next talk raises hasSomeAction again; Give then skips whatever he
        // already holds.
        Bridge.Quest(QuestsNames.GET_INITIAL_ITENS).Complete();
        Bridge.Quest(QuestsNames.GIVE_INITIAL_ITENS_TO_ENDIPAJE).Begin();
        RefreshQuestLog();
        Conversation.OpenMap();
        yield return Wait.Seconds(GiftSeconds);
        Conversation.Announce("QUESTS_QUESTTWO");
    }

    public void ShowItemsPlace(string text)
    {
        Conversation.OpenMap();
        Conversation.Announce(FirstQuestMessage);
        Conversation.Continue();
    }

    public void GetAxeWithBiraMission(string text)
    {
        Conversation.Announce("QUESTS_QUESTFIVE");
        Conversation.Continue();
    }

    public IEnumerable<Wait> HealingBoar()
    {
        // Covers both waits below: 3 + 2 = 5 seconds.
        InputController.Hold(BeforeHealingSeconds + HealingSeconds);
        Sound.Play("CatchStone");
        yield return Wait.Seconds(BeforeHealingSeconds);
        Kneel(true);
        // The boar's height is replaced by his own, so he turns towards it without tilting up or
        // down.
        if (Nauru.Live() is { } boar)
            Owner.LookAt(boar.Position with { Y = Position.Y });
        CutsceneTrigger?.SetActive(true);
        yield return Wait.Seconds(HealingSeconds);
        // The story variable is set only here, after the waits, and Bira's axe depends on it.
        FinishedDemo();
        UIInterface.instance?.DemoFinalizada();
        hasSomeAction = true;
    }

    public IEnumerable<Wait> ResetHasSomeAction()
    {
        yield return Wait.Seconds(ResetSeconds);
        hasSomeAction = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Nauru = Scene.Find("Nauru");
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Nauru ??= Scene.Find("Nauru");
        // A finished healing is shown as its end state, and the return keeps him from kneeling
        // beside a sick boar again.
        if (GameManager.instance is { FinishedDemo: true })
        {
            FinishedDemo();
            return;
        }
        Kneel(true);
        ShowBoar(sick: true);
    }

    protected override void WatchStory()
    {
        // FollowUpWith lowers hasSomeAction, so the frame check stops calling this until the flag
        // is raised again. The three tests are not exclusive: each variable that is true arms its
        // action, in this order.
        if (Knows(StoryVariables.GiveWeapons))
        {
            FollowUpWith(GiveWeaponsAction);
            PlayReport.Send("Completou quest um", (TimeKey, PlayReport.Time));
        }
        if (Knows(StoryVariables.MissionOne))
            FollowUpWith(ShowItemsPlace);
        if (Knows(StoryVariables.GetAxe))
            FollowUpWith(GetAxeWithBiraMission);
    }

    private void BeginHealing(GameManager manager)
    {
        // Set before the coroutine starts, because ShowDialog tests it: a second talk during the
        // healing does not begin another.
        manager.FinishedDemo = true;
        Bridge.Quest(QuestsNames.GIVE_CURE_TO_IVAIR).Complete();
        Bridge.Quest(QuestsNames.GET_AXE_WITH_BIRA).Begin();
        RefreshQuestLog();
        PlayReport.Send("Completou a Demo", (WideTimeKey, PlayReport.Time));
        Run(HealingBoar());
    }

    private void ShowBoar(bool sick) => Nauru.Live()?.Get<Animator>()?.SetBool("Sick", sick);

    private void Kneel(bool down) => Get<Animator>()?.SetBool(Kneeling, down);
}
