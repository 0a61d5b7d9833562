/*
 * Leads the hero from strength to the cure and on to the dungeon. ShowDialog compares the
 * inventory, story variables and quests, takes the ingredients when they are complete and raises
 * hasSomeAction for whatever is still owed. The frame check in Villager then calls WatchStory,
 * which arms either the cure or the painting, and the armed action starts the coroutine that
 * delivers it. The cave quest links the steps: the painting begins it and the cure completes it.
 */
namespace Tairuva;

/// <summary>Endi the shaman ("pajé"), who paints the hero with strength, makes the cure and points to the dungeon.</summary>
public sealed class PajeEndi : Villager
{
    private const string SecondQuestEvent = "Completou quest dois";
    private const float GiftSeconds = 1;
    private const float StandSeconds = 10;
    private const float PaintingSeconds = 2;
    private const float GlowSeconds = 3;

    private static readonly int[] IngredientIds = [7, 8, 3, 4, 5];
    private static readonly int[] PotionIngredientIds = [19, 7, 8];

    private static Quest CaveQuest => Bridge.Quest(QuestsNames.GET_RAMAINING_ITENS_IN_CAVE);

    public override void ShowDialog()
    {
        base.ShowDialog();
        OpenConversation();
        if (!CaveQuest.IsCompleted)
        {
            // A cure already in hand counts as much as the cave ingredients, so a hero who made it
            // himself can also go on.
            if (Gifts.CaveIngredients.All(Gifts.Holds) || Gifts.HoldsGift(Gifts.Cure))
                TakeIngredients();

            // The cure is owed from the moment he has the ingredients, even if the hero left before it was ready.
            hasSomeAction |= Knows(StoryVariables.HasAllCureElements);
        }
        if (Knows(StoryVariables.HasCureElements) && !Gifts.IsHeroStrong)
        {
            hasSomeAction = true;
            Conversation.MarkOnMap(MapController.VillageCave);
        }
        var hasAxe = Bridge.Quest(QuestsNames.GET_AXE_WITH_BIRA).IsCompleted;
        if (hasAxe)
            Bridge.Quest(QuestsNames.FIND_DUNGEONONE).Begin();
        Conversation.GoTo(hasAxe ? "PajeEndiDungeonOne" : "PajeEndiFalaI");
        Conversation.Speak(this);
    }

    public void GiveCureItemAction(string text)
    {
        Run(GiveCureItem());
        Conversation.Continue();
    }

    public IEnumerable<Wait> GiveCureItem()
    {
        InputController.Hold(GiftSeconds);
        yield return Wait.Seconds(GiftSeconds);
        Gifts.Give(Gifts.Cure);
        // The list is chosen once, before the first removal, so taking the potion away cannot
        // switch lists midway.
        foreach (var id in Gifts.Holds(Gifts.PartialPotion) ? PotionIngredientIds : IngredientIds)
            Inventory.RemoveElements(id, 1);
        Inventory.instance?.UpdateInventoryItens();
        // Once this is complete, ShowDialog skips the ingredients and no longer owes a cure.
        CaveQuest.Complete();
        Bridge.Quest(QuestsNames.GIVE_CURE_TO_IVAIR).Begin();
    }

    public void GivePlayerNewBehaviourAction(string text)
    {
        Run(GivePlayerNewBehaviour());
        Conversation.Continue();
    }

    public IEnumerable<Wait> GivePlayerNewBehaviour()
    {
        // Without a hero it ends before input is held or anything is shown.
        if (Player.instance is not { } hero)
            yield break;

        // On the hero, so that he gets his speed back even if the shaman's scene is left meanwhile.
        hero.Run(hero.StopMovingAPeriodOfTime(StandSeconds));
        // Covers the two fixed waits, 1 + 2 = 3 seconds, but not the open-ended wait for the
        // conversation to close.
        InputController.Hold(GiftSeconds + PaintingSeconds);
        yield return Wait.RealSeconds(GiftSeconds);

        CutsceneTrigger?.SetActive(true);
        Sound.Play("CatchStone");
        Gifts.Abilities?.ChangeSkin(CharacterPaintings.STRONG);
        hero.PowerUpFx?.SetActive(true);
        hero.Get<Animator>()?.SetTrigger("LookingPaintings");
        // Also run on the hero, so the glow is timed apart from the waits here.
        hero.Run(DisablePowerUpFx());
        yield return Wait.RealSeconds(PaintingSeconds);

        // What the painting gave is told once he has finished speaking, not over his words.
        yield return Wait.Until(() => !TairuvaConversation.IsOpen);
        UIInterface.instance?.NovaHabilidade();
        yield return Wait.RealSeconds(GiftSeconds);
        Conversation.OpenMap();
    }

    public IEnumerable<Wait> DisablePowerUpFx()
    {
        yield return Wait.Seconds(GlowSeconds);
        // The hero is looked up again after the wait, and nothing happens if there is none by
        // then.
        Player.instance?.PowerUpFx?.SetActive(false);
    }

    protected override void WatchStory()
    {
        // The cure goes before the painting: while GivePotion is true the other branch is not
        // reached. If he already holds the cure, nothing is armed and hasSomeAction stays up.
        if (Knows(StoryVariables.GivePotion))
        {
            if (Gifts.HoldsGift(Gifts.Cure))
                return;
            FollowUpWith(GiveCureItemAction);
            PlayReport.Send("Completou quest tres", (TimeKey, PlayReport.Time));
        }
        else if (Knows(StoryVariables.GivePower) && !Gifts.IsHeroStrong)
        {
            FollowUpWith(GivePlayerNewBehaviourAction);
            PlayReport.Send(SecondQuestEvent, (WideTimeKey, PlayReport.Time));
            // The quests change when the action is armed, before the painting has played.
            Bridge.Quest(QuestsNames.GIVE_INITIAL_ITENS_TO_ENDIPAJE).Complete();
            CaveQuest.Begin();
        }
    }

    private static void TakeIngredients()
    {
        // HasAllCureElements is raised below, so the ingredients are taken on the first pass only.
        // With the partial potion in hand just the cave ingredients go, and the forest ones stay.
        if (!Gifts.HoldsGift(Gifts.Cure) && !Knows(StoryVariables.HasAllCureElements))
        {
            Array.ForEach(Gifts.CaveIngredients, Inventory.RemoveItem);
            if (!Gifts.Holds(Gifts.PartialPotion))
                Array.ForEach(Gifts.ForestIngredients, Inventory.RemoveItem);
        }
        Bridge[StoryVariables.HasAllCureElements] = true;
        PlayReport.Send(SecondQuestEvent, (TimeKey, PlayReport.PlayTime), ("Device Model :", Device.Model));
    }
}
