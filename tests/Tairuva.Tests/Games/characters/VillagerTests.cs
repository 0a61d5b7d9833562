/*
 * Talks to the villagers and checks what they give, which quests move on and where the map then
 * points. Most tests begin with Visit, which starts a game, fills the bag and loads the stage;
 * story variables and quests are set after it, on the instances of that game. TalkTo plays a talk
 * through, while Interrupt reloads the scene in the middle of one, so that the next talk has to
 * make up for what was missed. Story, bag and interface are reached through static members, so a
 * test has one game running at a time.
 */
namespace Tairuva.Tests;

// The quest line as a whole is played by the adventure's walks. These are the gifts that get cut short.
public sealed class VillagerTests
{
    /// <summary>
    /// Evaluated afresh at each use, so each assertion sees the bag as it is then. A weapon held
    /// twice is listed twice.
    /// </summary>
    private static IEnumerable<string> Weapons =>
        Inventory.itemListData.Where(item => item.type == ItemType.Weapon).Select(item => item.ItemName);

    [Fact]
    public void Ivair_gives_the_shield_that_he_still_owes_and_no_second_staff()
    {
        using var game = Visit(Scenes.StageOne, "Prefabs/Objects/PartialPotion");
        // The scene is left as soon as the staff is in the bag, before the shield has followed.
        Interrupt(game, "Ivair", () => Autopilot.Holds("Bastao"));
        Assert.Single(Weapons);

        TalkTo(game, "Ivair");
        // The second talk would bring out a gift given twice. Two distinct names among two weapons
        // rule out both a missing shield (1 distinct) and a second staff (3 in all).
        TalkTo(game, "Ivair");
        Assert.Equal(2, Weapons.Distinct().Count());
        Assert.Equal(2, Weapons.Count());
        Assert.True(Story.instance!.Quest(QuestsNames.GIVE_INITIAL_ITENS_TO_ENDIPAJE).IsStarted);
    }

    [Theory]
    [InlineData(Scenes.StageOne, "Ivair")]
    [InlineData(Scenes.StageOne, "Kaue")]
    [InlineData(Scenes.StageTwo, "Endi")]
    public void A_villager_met_from_the_side_and_the_hero_turn_to_each_other_for_the_talk(Scenes scene, string name)
    {
        using var game = Visit(scene);
        var (villager, hero) = (game.Find(name), Player.instance!.Owner);
        // At the start neither looks at the other. The hero is square to the villager's side, a
        // dot product of 0, and looks at a point 3 ahead of the villager: 2.2 / 3.72, about 0.59.
        // Both must turn to get past 0.9, which is within some 26 degrees.
        hero.Position = villager.Position + villager.Right * 2.2f;
        new Autopilot(game).Face(villager.Position + villager.Forward * 3);
        game.RunFrames(2);
        game.Tap(Key.Space);
        game.RunSeconds(0.5f);

        var toHero = (hero.Position - villager.Position).Flat().Normalized();
        Assert.True(TairuvaConversation.IsOpen);
        Assert.True(Vector3.Dot(villager.Forward.Flat().Normalized(), toHero) > 0.9f, $"{villager.Forward}");
        Assert.True(Vector3.Dot(hero.Forward.Flat().Normalized(), -toHero) > 0.9f, $"{hero.Forward}");
    }

    [Fact]
    public void What_Ivair_hands_over_is_told_as_received_and_the_same_staff_on_the_ground_as_found()
    {
        // This game is disposed of at the end of the block, before the yard starts its own.
        using (var game = Visit(Scenes.StageOne, "Prefabs/Objects/PartialPotion"))
        {
            game.Find("Ivair").Send("ShowDialog");
            for (var line = 0; !game.TryRunUntil(() => Yard.Message.Contains("Staff"), 0.5f); line++)
            {
                Assert.InRange(line, 0, 20);
                game.Tap(Key.Space);
            }
            Assert.StartsWith("You received: <b><color=gold>Staff</color></b>\n", Yard.Message);
        }
        using var yard = new Yard();
        yard.Give("Weapons/Bastao");
        Assert.StartsWith("You found: <b><color=gold>Staff</color></b>\n", Yard.Message);
    }

    [Fact]
    public void Bombs_do_not_kill_a_villager()
    {
        using var game = Visit(Scenes.StageTwo);
        var endi = game.Find("Endi");
        for (var bombs = 0; bombs < 4; bombs++)
        {
            Component.Spawn("Prefabs/Mechanics/ImpactWave", endi.Position);
            game.RunSeconds(2);
        }
        Assert.NotNull(endi.Live());
    }

    [Theory]
    [InlineData(Scenes.StageTwo, "Chief", true)]
    [InlineData(Scenes.StageTwo, "Jaci", true)]
    [InlineData(Scenes.StageTwo, "Obiru", true)]
    [InlineData(Scenes.StageTwo, "Toucan", false)] // on its perch, out of a throw's way
    [InlineData(Scenes.StageOne, "Ivair", true)]
    [InlineData(Scenes.StageOne, "Kaue", true)]
    public void No_one_he_talks_to_is_harmed_by_blasts_or_a_thrown_pot(Scenes scene, string name, bool throws)
    {
        using var game = Visit(scene);
        var talker = game.Find(name).Get<CharacterBase>()!;
        // Taken before the first blast, so that the comparison at the end catches any lost life
        // and not just a death.
        var life = talker.life;
        for (var bombs = 0; bombs < 4; bombs++)
        {
            Component.Spawn("Prefabs/Mechanics/ImpactWave", talker.Position);
            game.RunSeconds(1.5f);
        }
        if (throws)
        {
            var pilot = new Autopilot(game) { FightsOnTheWay = false };
            // The pot is put 2 to the hero's right, so the stage needs no pot of its own.
            pilot.Lift(Component.Spawn("Prefabs/Props/Pot", Player.instance!.Position + Axes.Right * 2));
            pilot.ThrowAt(talker.Position);
            game.RunSeconds(1.5f);
        }
        Assert.Equal((true, life), (talker.Live() is { _isAlive: true }, talker.life));
    }

    [Fact]
    public void Endi_paints_a_hero_who_left_too_soon_and_gives_the_cure_for_ingredients_that_he_already_has()
    {
        using var game = Visit(Scenes.StageTwo);
        var story = Story.instance!;
        story[StoryVariables.HasCureElements] = true;
        story.Quest(QuestsNames.GET_INITIAL_ITENS).Complete();
        // Cut off just as the cave quest starts. The strength must then come from the next talk,
        // though that quest is already running.
        Interrupt(game, "Endi", () => story.Quest(QuestsNames.GET_RAMAINING_ITENS_IN_CAVE).IsStarted);
        TalkTo(game, "Endi");
        Assert.True(Player.instance!._behaviour!.CanPerformBehaviour(Behaviours.STRONG));

        PlayScene.GiveHero("Prefabs/Objects/BatTeeth", "Prefabs/Objects/Mushroom", "Prefabs/Objects/PartialPotion");
        // Waits for an ingredient to leave the bag and breaks off there, so the cure is owed by a
        // villager who has already been paid.
        Interrupt(game, "Endi", () => !Autopilot.Holds("Atapaamo"));
        TalkTo(game, "Endi");
        TalkTo(game, "Endi");
        // The whole bag is compared: the ingredients are gone, and the second talk has brought no
        // second cure.
        Assert.Equal(["Cura"], Inventory.itemListData.Select(item => item.ItemName));
    }

    // A player who reads each of Endi's lines for a while is told of the painting's strength once his talk box is shut.
    [Fact]
    public void What_Endis_painting_gives_is_told_after_his_last_line_not_over_it()
    {
        using var game = Visit(Scenes.StageTwo);
        var story = Story.instance!;
        story[StoryVariables.HasCureElements] = true;
        story.Quest(QuestsNames.GET_INITIAL_ITENS).Complete();
        var told = Translator.Translate("ENDI_POWERONE_MESSAGE");
        // True only while the card is up with exactly this text, so another message on the same
        // card does not end the loop.
        bool Told() => UIInterface.instance!.messageModal is { IsActive: true } card && card.FirstLabel()?.Text == told;
        game.Find("Endi").Send("ShowDialog");
        // Each line is left standing for 1.5 seconds before the key is pressed, which gives the
        // card time to come up too early, over an open talk box. The loop stops at the moment the
        // card shows, and the box must be shut by then.
        for (var line = 0; !game.TryRunUntil(Told, 1.5f); line++)
        {
            Assert.InRange(line, 0, 20);
            game.Tap(Key.Space);
        }
        Assert.False(TairuvaConversation.IsOpen);
    }

    [Fact]
    public void The_map_leads_out_of_the_cave_once_its_finds_are_in_the_bag_and_a_cure_stirred_by_hand_is_taken_by_Ivair()
    {
        using var game = Visit(
            Scenes.StageOne,
            "Prefabs/Objects/BatTeeth",
            "Prefabs/Objects/Mushroom",
            "Prefabs/Objects/PartialPotion"
        );
        var story = Story.instance!;
        story[StoryVariables.HasCureElements] = true;
        story.Quest(QuestsNames.GET_INITIAL_ITENS).Complete();
        story.Quest(QuestsNames.GIVE_INITIAL_ITENS_TO_ENDIPAJE).Complete();
        story.Quest(QuestsNames.GET_RAMAINING_ITENS_IN_CAVE).Begin();
        Assert.Equal(MapController.EndiHouse, MapGoal());

        game.Tap(Key.Escape);
        game.RunSeconds(1);
        var slots = UIInterface.instance!.CraftableItemGrid!.AllInChildren<GenericItemSlot>(inactive: true);
        // Slots are searched even when inactive, and exactly one may hold an item. It is selected
        // by hand because Craft is called directly, without a click on the slot.
        Inventory.instance!.selectedInventoryItem = Assert.Single(slots, slot => slot.hasItem);
        Scene.Find<CraftSystem>()!.Craft();
        new Autopilot(game).AwaitControl();
        Assert.True(story.Quest(QuestsNames.GIVE_CURE_TO_IVAIR).IsStarted);
        // Crafting alone has moved the goal from Endi's house to the glade; no one has been talked
        // to in between.
        Assert.Equal(MapController.Glade, MapGoal());

        TalkTo(game, "Ivair");
        Assert.True(GameManager.instance!.FinishedDemo);
        Assert.False(Autopilot.Holds("Cura"));
    }

    [Fact]
    public void With_the_fishers_bucket_the_map_leads_on_from_the_lake_to_the_ruins_door()
    {
        using var game = Visit(Scenes.StageTwo, "Prefabs/Objects/Balde");
        var story = Story.instance!;
        story.Quest(QuestsNames.GET_AXE_WITH_BIRA).Complete();
        story.Quest(QuestsNames.FIND_DUNGEONONE).Begin();
        Assert.Equal(MapController.Dungeon, MapGoal());
        // The quests stay as they are, so the bucket alone decides between the two goals.
        Inventory.RemoveItem("Balde");
        Assert.Equal(MapController.Lake, MapGoal());
    }

    [Fact]
    public void Bira_hands_over_the_axe_whose_quest_is_already_done_and_then_opens_his_shop()
    {
        using var game = Visit(Scenes.StageTwo);
        Story.instance![StoryVariables.FinishedDemo] = GameManager.instance!.FinishedDemo = true;
        // Broken off when the quest counts as completed, so the axe can no longer depend on the
        // quest still being open.
        Interrupt(game, "Bira", () => Story.instance.Quest(QuestsNames.GET_AXE_WITH_BIRA).IsCompleted);
        TalkTo(game, "Bira");

        game.Find("Bira").Send("ShowDialog");
        game.RunFrames();
        // The first press shows the rest of his line, the next one opens the shop.
        game.Tap(Key.Space);
        game.Tap(Key.Space);
        Assert.True(UIInterface.instance!.martModal!.IsActive);
        Assert.Equal(["Machado"], Inventory.itemListData.Select(item => item.ItemName));
    }

    [Fact]
    public void The_monkey_is_paid_for_once_and_leaves_the_first_quest_running()
    {
        using var game = PlayScene.Start();
        var quest = Story.instance!.Quest(QuestsNames.GET_INITIAL_ITENS);
        quest.Begin();
        GameManager.instance!.MissionCompleted();
        // The second call must neither pay again, which would take the total past 30, nor complete
        // the running quest.
        GameManager.instance.MissionCompleted();
        Assert.Equal((30, QuestStatus.STARTED), (NiobioManager.instance!.Total(), quest.Status));
    }

    [Fact]
    public void Moves_that_villagers_do_not_have_are_logged_and_nothing_more()
    {
        using var game = TestGame.With("- { name: Toucan, Tucano: {} }", "- { name: Monkey, Monkey: {} }");
        var monkey = game.Find<Monkey>();
        game.Find<Tucano>().Idle();
        game.Find<Tucano>().Jump();
        // Assert.Empty walks through all three sequences, so their code runs even if they are
        // lazy. With Idle and Jump that makes the 5 log lines.
        Assert.Empty(monkey.LaunchObject().Concat(monkey.WaitToGrab()).Concat(monkey.WaitToLeave()));
        Assert.Equal(5, game.World.Log.Lines.Count());
    }

    [Fact]
    public void The_boy_asks_after_his_talk_and_the_first_quest_starts_only_on_yes()
    {
        using var game = Visit(Scenes.StageOne);
        var quest = Story.instance!.Quest(QuestsNames.GET_INITIAL_ITENS);
        // Both answers are given in one game, no before yes, so a refusal must leave the boy ready
        // to ask again.
        foreach (var answer in new[] { "NoBtn", "YesBtn" })
        {
            game.Find<IndianBoy>().ShowDialog();
            for (var line = 0; !game.TryRunUntil(() => UIInterface.isShowingModal, 1.2f); line++)
            {
                Assert.InRange(line, 0, 8);
                // Checked before each key press: reading his lines must not start the quest, only
                // the answer may.
                Assert.False(quest.IsStarted);
                game.Tap(Key.Space);
            }
            Assert.False(TairuvaConversation.IsOpen);
            var message = UIInterface.instance!.messageModal!;
            Assert.Equal(Translator.Translate("QUESTS_QUESTONE"), message.FirstLabel()?.Text);
            game.ClickAll($"{message.Name}/{answer}");
            new Autopilot(game).AwaitControl();
            Assert.Equal(answer == "YesBtn", quest.IsStarted);
        }
    }

    /// <summary>
    /// Places the mark for the present story and bag, and returns the name of the place it marks.
    /// The marker's own active flag is read, so the map need not be open. Fails unless exactly one
    /// target marker is on.
    /// </summary>
    private static string MapGoal()
    {
        var map = UIInterface.instance!.mapModal!.Get<MapController>()!;
        map.PlaceQuestMark();
        return Assert
            .Single(map._mapMarkersList, marker => marker.markerType == MarkerType.TARGET && marker.Owner.IsActiveSelf)
            .Name;
    }

    /// <summary>
    /// The order matters: the managers are there only once the game has started, and the cutscene
    /// flag and the items are set before the stage loads, so that it is entered with both in place.
    /// </summary>
    private static TestGame Visit(Scenes scene, params string[] items)
    {
        var game = PlayScene.Start();
        CutsceneManager.instance!.InitialCutscene = true;
        PlayScene.GiveHero(items);
        new Autopilot(game).AwaitControl();
        Reload(game, scene.ToString());
        return game;
    }

    private static void Reload(TestGame game, string scene)
    {
        // A reload may come in the middle of a talk, so the panel is shut before the scene goes.
        ConversationPanel.ActivePanel(false);
        Scene.Load(scene);
        game.RunSeconds(2);
        new Autopilot(game).AwaitControl();
    }

    private static void TalkTo(TestGame game, string villager)
    {
        // The message goes straight to the villager, so the hero need not walk up to him. Control
        // comes back when the talk is over, and the caller can then check the gifts.
        game.Find(villager).Send("ShowDialog");
        new Autopilot(game).AwaitControl();
    }

    /// <summary>Listens until something has happened, and then is whisked out of the scene and back.</summary>
    private static void Interrupt(TestGame game, string villager, Func<bool> when)
    {
        new Autopilot(game).AwaitControl();
        game.Find(villager).Send("ShowDialog");
        // The condition is watched for half a second before each press, so no key is pressed once
        // it holds. A talk that never gets there fails after 21 presses instead of looping on.
        for (var line = 0; !game.TryRunUntil(when, 0.5f); line++)
        {
            Assert.InRange(line, 0, 20);
            game.Tap(Key.Space);
        }
        // The same scene is loaded anew, so villagers must be looked up again by name afterwards.
        Reload(game, Scene.Name);
    }
}
