/*
 * Plays through the menus as a player would, by keys, gamepad or pointer: title, bag, crafting,
 * shop, quest log, map, questions and conversations. Steer moves the selection to a widget, Press
 * also activates it, and ClickAll uses the pointer; the tests then read the selection, the texts
 * and the inventory. Menus and questions take time to appear, so runs of frames or seconds stand
 * between a key and what depends on it. Marks and MarksOf tell which small marks are shown.
 */
using static Tairuva.Tests.Menus;

namespace Tairuva.Tests;

public sealed class MenuTests
{
    /// <summary>
    /// Both rows take the same path and must end with the same counts; just the device differs.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Keyboard_or_gamepad_alone_crafts_equips_and_buys(bool pad)
    {
        using var yard = new Yard();
        var game = yard.Game;
        game.RunSeconds(2);
        yard.Give([
            "Weapons/Bastao",
            .. Enumerable.Repeat("Fruits/Apple", 4),
            .. Enumerable.Repeat("Stones/NiobioPrefab", 3),
        ]);

        game.Tap(pad ? PadButton.Start : Key.Escape);
        // The four apples share one slot, and the staff and the stones are not on this page, so
        // the second slot is empty.
        Assert.Equal(
            ("4", false),
            (game.Text("InventoryGrid/Slot0/count/Text"), game.Find<InventorySlot>("InventoryGrid/Slot1").hasItem)
        );
        game.Press(pad, "CraftGrid/Slot0", "CraftBtn", "OkBtn");
        // The pie costs three apples: 4 - 3 = 1.
        Assert.Equal((1, 1), (Yard.Count(ItemDatabaseNames.Apple), Yard.Count(ItemDatabaseNames.ApplePie)));

        game.Press(pad, "ItemTabs/Weapons", "WeaponGrid/Slot0");
        Assert.Equal("Equip", game.Text("ActionBtn/Text"));
        // Choosing the slot again shows the button for a weapon that is now in use, and it then
        // offers the opposite.
        game.Press(pad, "ActionBtn", "WeaponGrid/Slot0");
        Assert.Equal("Unequip", game.Text("ActionBtn/Text"));
        // The shop below is opened from code, so the bag is closed first and the hero has to be
        // under control again.
        game.Tap(pad ? PadButton.East : Key.Escape);
        Assert.True(Autopilot.HasControl);

        UIInterface.ShowModal(Interface.martModal, 0, false);
        game.Press(pad, "Shelves/Apple", "Buy", "YesBtn");
        game.RunSeconds(1);
        game.Press(pad, "OkBtn", "Mart/Close");
        // One apple left over from the pie and one bought make 2; the price of 2 leaves 1 of the 3
        // stones.
        Assert.Equal(
            (2, "1", true),
            (Yard.Count(ItemDatabaseNames.Apple), game.Text("NioTotal"), Autopilot.HasControl)
        );
    }

    [Fact]
    public void On_the_title_only_the_plank_that_the_keys_are_on_is_green()
    {
        // The shrine and the surface to walk on are there for the autopilot, which has to reach a
        // save point.
        using var game = PlayScene.Start(
            "- { name: Shrine, template: Prefabs/Props/SavePoint, at: [0, 0, 4] }",
            "- { name: Nav, NavSurface: {} }"
        );
        // With a saved game the title starts on Load, which the first row below checks without
        // pressing a key.
        new Autopilot(game).Save();
        game.Restart();
        game.RunFrames(3);
        var planks = game.Find("Menu/Items").Children;
        // The rows build on one another: a key is pressed from where the row before left the
        // selection.
        foreach (
            var (key, chosen) in new (Key?, string)[]
            {
                (null, "Load"),
                (Key.Up, "New"),
                (Key.Down, "Load"),
                (Key.Down, "Settings"),
            }
        )
        {
            if (key is { } press)
                game.Tap(press);
            game.RunFrames(2);
            var green = planks.Where(plank =>
                plank.Get<Image>()!.Picture!.Name.EndsWith("plankGreen", StringComparison.Ordinal)
            );
            // Joining the names catches a second green plank as well: "New Load" would not equal
            // "Load".
            Assert.Equal((chosen, chosen), (Ui.Selected?.Name, string.Join(" ", green.Select(plank => plank.Name))));
        }
    }

    [Fact]
    public void The_bag_marks_a_page_with_something_new_and_describes_whatever_the_keys_come_to()
    {
        using var game = PlayScene.Start();
        PlayScene.GiveHero("Prefabs/Objects/Fruits/Apple", "Prefabs/Objects/Babosa");
        game.Tap(Key.Escape);
        game.RunSeconds(0.6f);
        // The bag opens on the items, so the apple's page counts as seen and just the page with
        // the aloe is marked.
        Assert.Equal((false, false, true), Marks());

        game.Steer(pad: false, "InventoryGrid/Slot0");
        var apple = Inventory.instance!.GetItemById((int)ItemDatabaseNames.Apple)!.itemName;
        // The count is still 1: coming to a slot describes the apple without using it.
        Assert.Equal((apple, 1), (game.Text("ItemDescription/ItemName"), Yard.Count(ItemDatabaseNames.Apple)));
        game.Press(pad: false, "ItemTabs/Materials");
        game.Steer(pad: false, "MaterialGrid/Slot0");
        var aloe = Inventory.instance.GetItemById((int)ItemDatabaseNames.Babosa)!.itemName;
        Assert.Equal((aloe, (false, false, false)), (game.Text("ItemDescription/ItemName"), Marks()));

        // The bag is shut while the new things are given, so that their marks are judged on
        // opening it again.
        game.Tap(Key.Escape);
        PlayScene.GiveHero("Prefabs/Objects/Copaiba", "Prefabs/Objects/Fruits/Apple");
        game.RunSeconds(0.5f);
        game.Tap(Key.Escape);
        game.RunSeconds(0.6f);
        // The apple is of a kind seen before, and the oil lies on the page that the bag opens on.
        Assert.Equal((false, false, false), Marks());
    }

    [Fact]
    public void The_shop_describes_whatever_the_keys_come_to_and_on_the_way_to_Buy_what_Buy_buys()
    {
        using var yard = new Yard();
        var game = yard.Game;
        UIInterface.ShowModal(Interface.martModal, 0, false);
        var hint = Translator.Translate("Mart_HINT");
        // Name and detail are read as one text, so the hint matches in whichever of the two labels
        // it stands.
        string Shown() => game.Text("Mart/ItemDetail/ItemName") + game.Text("Mart/ItemDetail/ItemDetail");
        string Named(string product) => game.Find<ItemBhvr>($"Shelves/{product}").ShownName;
        foreach (var product in new[] { "Potion", "Bomb" })
        {
            game.Steer(pad: false, $"Shelves/{product}");
            game.RunFrames(2);
            Assert.StartsWith(Named(product), Shown());
        }
        // The products were passed over but none was chosen, so on Buy the hint comes back.
        game.Steer(pad: false, "Buy");
        game.RunFrames(2);
        Assert.Equal(hint, Shown());

        // Pressing chooses the apple, and on Buy its description then stays in place of the hint.
        game.Press(pad: false, "Shelves/Apple");
        game.Steer(pad: false, "Buy");
        game.RunFrames(2);
        Assert.StartsWith(Named("Apple"), Shown());
    }

    // The cross in the corner is nearer to the top row than Buy is, yet a step right from the shelves means Buy.
    [Fact]
    public void In_the_shop_a_step_right_from_the_shelves_comes_to_Buy_and_a_step_up_from_Buy_to_the_cross()
    {
        using var yard = new Yard();
        var game = yard.Game;
        UIInterface.ShowModal(Interface.martModal, 0, false);
        foreach (var (from, key, to) in new[] { ("Shelves/Arrows", Key.Right, "Buy"), ("Buy", Key.Up, "Mart/Close") })
        {
            game.Steer(pad: false, from);
            game.Tap(key);
            // from stands on both sides so that a failure tells which of the two steps went wrong.
            Assert.Equal((from, game.Find(to)), (from, Ui.Selected));
        }
    }

    /// <summary>
    /// The names come in the order of the children, and the expected texts have to keep to it.
    /// </summary>
    private static string MarksOf(SceneObject marks, Func<SceneObject, bool> which) =>
        string.Join(' ', marks.Children.Where(which).Select(mark => mark.Name));

    /// <summary>
    /// Gives the New marks in the order items, weapons, materials, on which the expected tuples
    /// rely.
    /// </summary>
    private static (bool, bool, bool) Marks() =>
        (
            Interface.inventaryModal!.Child("Inventory/ItemTabs/Items/New")!.IsActive,
            Interface.inventaryModal.Child("Inventory/ItemTabs/Weapons/New")!.IsActive,
            Interface.inventaryModal.Child("Inventory/ItemTabs/Materials/New")!.IsActive
        );

    // Past the last tab there is nothing to the right: the book's cross, where Space would shut it, is Escape's.
    [Fact]
    public void The_keys_go_down_from_the_options_tab_into_the_options_and_a_question_to_leave_has_No_ready()
    {
        using var game = PlayScene.Start();
        game.Tap(Key.Escape);
        game.Press(pad: false, "Tabs/Settings");
        game.Tap(Key.Right);
        Assert.Equal("Settings", Ui.Selected?.Name);
        game.Tap(Key.Down);
        Assert.Equal("LanguageDropdown", Ui.Selected?.Name);
        // Eight steps down take the selection through the options to the button at the end.
        for (var row = 0; row < 8; row++)
            game.Tap(Key.Down);
        Assert.Equal("ToTitle", Ui.Selected?.Name);

        // Right must lead nowhere here: had it moved the selection, Space would not have raised
        // the question about leaving.
        game.Tap(Key.Right);
        game.Tap(Key.Space);
        game.RunSeconds(0.6f);
        Assert.Equal("NoBtn", Ui.Selected?.Name);
        game.Tap(Key.Space);
        game.RunSeconds(0.6f);
        Assert.False(Interface.messageModal!.IsActive);

        // A question asked with the default settings has Yes ready, unlike the one about leaving.
        Interface.Ask(() => { }, "?");
        game.RunSeconds(0.6f);
        Assert.Equal("YesBtn", Ui.Selected?.Name);
    }

    [Fact]
    public void The_keys_go_from_a_page_of_the_bag_to_what_it_holds_and_Craft_makes_what_the_grid_shows()
    {
        using var game = PlayScene.Start();
        // Three apples are what one pie takes, so 0 are left at the end; the aloe gives the
        // materials page something to go down to.
        PlayScene.GiveHero([.. Enumerable.Repeat("Prefabs/Objects/Fruits/Apple", 3), "Prefabs/Objects/Babosa"]);
        game.Tap(Key.Escape);
        game.Press(pad: false, "ItemTabs/Materials");
        game.Tap(Key.Down);
        Assert.Equal(game.Find("MaterialGrid/Slot0"), Ui.Selected);

        // An apple chosen on its page hands the keys to its button, and Craft is then pressed for the pie that the grid
        // shows, with no recipe chosen.
        game.Press(pad: false, "ItemTabs/Items", "InventoryGrid/Slot0");
        Assert.Equal(game.Find("ItemDetailSection/ActionBtn"), Ui.Selected);
        game.Press(pad: false, "CraftBtn", "OkBtn");
        Assert.Equal((0, 1), (Yard.Count(ItemDatabaseNames.Apple), Yard.Count(ItemDatabaseNames.ApplePie)));
    }

    [Fact]
    public void Hurrying_through_a_talk_with_A_does_not_say_yes_to_the_question_that_follows_it()
    {
        using var game = TestGame.Start(GameCatalog.Adventure, nameof(Scenes.StageOne));
        game.RunUntil(() => TairuvaConversation.IsOpen, 15);
        var pilot = new Autopilot(game);
        // The opening conversation has to be over before Kaue can be greeted.
        pilot.AwaitControl();
        pilot.Greet(game.Find("Kaue"));
        var asked = false;
        // Twenty presses, 18 frames apart, have to be enough to run from the talk into the
        // question.
        for (var presses = 0; presses < 20; presses++)
        {
            game.Tap(Key.Space);
            // Looks before each frame is run, starting right after the press, so that a question
            // shown just briefly is still noticed.
            for (var frame = 0; frame < 18; frame++, game.RunFrames())
                asked |= Ui.IsUsable(game.Find("Confirmation/YesBtn"));
        }
        // asked must be true, or the test would pass without a question ever coming up; WAITING
        // shows that no press was taken for a yes.
        Assert.Equal((true, QuestStatus.WAITING), (asked, Story.instance!.Quest(QuestsNames.GET_INITIAL_ITENS).Status));
    }

    // As after a talk that a player has been pressing through: the question waits a moment before it shows.
    [Fact]
    public void A_question_takes_no_press_before_it_has_appeared()
    {
        using var game = PlayScene.Start();
        var answered = false;
        UIInterface.ShowModal(Interface.ChoiceModal(() => answered = true, "?", false), 0, true);
        game.RunFrames(2);
        // Two frames in, the modal counts as showing although its button cannot be used yet, so
        // this press must be lost.
        game.Tap(Key.Space);
        game.RunFrames(2);
        Assert.Equal((true, false), (UIInterface.isShowingModal, answered));

        // Waits for the button itself and not for a fixed time; from then on the same key answers
        // and shuts the question.
        game.RunUntil(() => Ui.IsUsable(game.Find("Confirmation/YesBtn")), 3);
        game.Tap(Key.Space);
        Assert.Equal((false, true), (UIInterface.isShowingModal, answered));
    }

    [Fact]
    public void The_menu_key_puts_the_list_of_controls_away_and_only_the_next_press_opens_the_menu()
    {
        using var game = PlayScene.Start();
        Interface.InitialTutorial();
        game.RunSeconds(0.5f);
        // The key goes by what is open: with the list of controls up it puts that away and leaves
        // the bag shut.
        game.Tap(Key.Escape);
        game.RunSeconds(0.5f);
        Assert.Equal((false, false), (Interface.tutorialModal!.IsActive, Inventory.instance!.isOpen));

        game.Tap(Key.Escape);
        Assert.True(Inventory.instance.isOpen);
    }

    [Fact]
    public void What_is_yet_to_be_crafted_cannot_be_used()
    {
        using var game = PlayScene.Start();
        // Enough for the recipe in the first craft slot, so the button is refused because the pie
        // is not made yet, not for lack of apples.
        PlayScene.GiveHero([.. Enumerable.Repeat("Prefabs/Objects/Fruits/Apple", 3)]);
        game.ClickAll("TabButton", "InventoryGrid/Slot0");
        Assert.True(game.CanClick("ActionBtn"));

        game.ClickAll("CraftGrid/Slot0");
        Assert.False(game.CanClick("ActionBtn"));
    }

    [Theory]
    [InlineData("Tela de Conversa/Skip")]
    [InlineData("Controle/A")]
    public void The_pointer_alone_gets_through_a_conversation_and_leaves_the_hero_free(string button)
    {
        using var game = TestGame.Start(GameCatalog.Adventure, nameof(Scenes.StageOne));
        game.RunUntil(() => TairuvaConversation.IsOpen, 15);
        // The count bounds the loop: a button that does nothing fails the test instead of hanging
        // it.
        for (var clicks = 0; TairuvaConversation.IsOpen; clicks++)
        {
            Assert.True(clicks < 20);
            game.ClickAll(button);
        }

        // Walking more than one unit in half a second shows that input reaches the hero again.
        var start = Player.instance!.Position;
        game.Hold(Key.A);
        game.RunSeconds(0.5f);
        Assert.True(Vector3.Distance(start, Player.instance.Position) > 1);
    }

    /// <summary>
    /// The pace is the time between presses in seconds: at 60 frames a second 0.3 makes 18 frames
    /// and 1.5 makes 90, a hurried player and a slow one.
    /// </summary>
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.5f)]
    public void A_alone_gets_through_the_first_quest_with_its_map_and_its_message(float pace)
    {
        using var game = TestGame.Start(GameCatalog.Adventure, nameof(Scenes.StageOne));
        game.RunUntil(() => TairuvaConversation.IsOpen, 15);
        new Autopilot(game).Greet(game.Find("Ivair"));
        var sawMap = false;
        for (var presses = 0; !Autopilot.HasControl; presses++)
        {
            Assert.True(presses < 20);
            game.Tap(Key.Space);
            for (var frame = 0; frame < pace * 60; frame++)
            {
                // Frames are run one at a time so that the two rules below are checked after each
                // of them, not just once per press.
                game.RunFrames();
                // Nothing opens over the conversation, and the map and the message come one after the other.
                Assert.False(TairuvaConversation.IsOpen && UIInterface.isShowingModal);
                Assert.False(game.Find("Menu/WorldMap").IsActive && Interface.messageModal!.IsActive);
                sawMap |= game.Find("Menu/WorldMap").IsActive;
            }
        }
        Assert.True(sawMap);
        // With control back, the message must not turn up late or again: false means that two
        // seconds went by without it.
        Assert.False(game.TryRunUntil(() => Interface.messageModal!.IsActive, 2));
    }

    [Fact]
    public void The_menu_reopens_on_its_last_page_which_shows_where_the_hero_is_and_must_go()
    {
        using var game = PlayScene.Start();
        // The status is set directly, without playing up to the quest, and gives the log a single
        // quest to show.
        Story.instance!.QuestList[(int)QuestsNames.GET_RAMAINING_ITENS_IN_CAVE].Status = QuestStatus.STARTED;
        game.Tap(Key.Escape);
        game.ClickAll("Tabs/Quests");
        // The pattern also passes over null entries in QuestSlots, and Single fails if a second
        // quest is shown.
        Assert.Equal(
            "Cave",
            Assert.Single(QuestManagerMono.instance!.QuestSlots, slot => slot is { IsActive: true })!.Name
        );
        // The map is the last page seen before the menu closes, so it is the one to come back,
        // even after the load below.
        game.ClickAll("Tabs/Map", "Menu/Close");

        // The HUD is put away before the load and its tab button clicked after it, so the HUD has
        // to be back in the new scene.
        Interface.EnableHUD(false);
        game.Load(nameof(Scenes.StageTwo), PlayScene.Yaml).RunSeconds(2);
        game.ClickAll("TabButton");

        // Sorted, so that the order in which the markers are found does not matter.
        Assert.Equal(["StageTwo", "VillageCave"], Scene.FindAll<MapMarker>().Select(marker => marker.Name).Order());
        Assert.False(game.Find("Menu/Inventory").IsActive);
    }

    /// <summary>
    /// What the hero holds picks the step: one herb of the three keeps the first text, all three
    /// give the one ending in BACK, and the partial potion the one ending in POTION. In the last
    /// row it is the boss key that moves the text on, with nothing else held.
    /// </summary>
    [Theory]
    [InlineData(QuestsNames.GET_INITIAL_ITENS, "Remedy", "Fruits/Cupuacu", "Menu_QUESTS_QUESTZERO")]
    [InlineData(QuestsNames.GET_INITIAL_ITENS, "Remedy", "Fruits/Cupuacu Babosa Copaiba", "Menu_QUESTS_QUESTZERO_BACK")]
    [InlineData(QuestsNames.GET_INITIAL_ITENS, "Remedy", "PartialPotion", "Menu_QUESTS_QUESTZERO_POTION")]
    [InlineData(QuestsNames.GET_RAMAINING_ITENS_IN_CAVE, "Cave", "Mushroom BatTeeth", "Menu_QUESTS_QUESTTWO_BACK")]
    [InlineData(QuestsNames.FIND_DUNGEONONE, "Dungeon", "", "Menu_QUESTS_QUESTFIVE")]
    [InlineData(QuestsNames.FIND_DUNGEONONE, "Dungeon", "Balde", "Menu_QUESTS_QUESTFIVE_FIRE")]
    [InlineData(QuestsNames.DEFEAT_BOITATA, "Serpent", "Bomb", "Menu_QUESTS_QUESTSEVEN")]
    [InlineData(QuestsNames.DEFEAT_BOITATA, "Serpent", "", "Menu_QUESTS_QUESTSEVEN_LAIR", true)]
    public void The_quest_log_tells_the_way_to_the_step_that_the_hero_has_come_to(
        QuestsNames quest,
        string slot,
        string held,
        string key,
        bool bossKey = false
    )
    {
        using var game = PlayScene.Start();
        Story.instance!.Quest(quest).Begin();
        if (bossKey)
            Inventory.keyCoinList.Add(new() { IsBossKey = true, keyId = 9 });
        // RemoveEmptyEntries turns an empty held into no items; without it the bare folder would
        // be asked for as a prefab.
        PlayScene.GiveHero([
            .. held.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(item => "Prefabs/Objects/" + item),
        ]);
        new Autopilot(game).AwaitControl();
        game.Tap(Key.Escape);
        game.ClickAll("Tabs/Quests");
        var text = game.Find("Menu/QuestLog/" + slot + "/Text").Get<Label>()!;
        // The key is compared and not the translated text, so the check does not depend on the
        // language that is set.
        Assert.Equal((true, key), (text.Owner.IsActive, text.Key));
    }

    // Which of the three he has is ticked on the quest's card, and the map marks where the others grow.
    [Theory]
    [InlineData("", "", "Cupuacu Aloe Oil")]
    [InlineData("Fruits/Cupuacu Copaiba", "Cupuacu Oil", "Aloe")]
    [InlineData("PartialPotion", null, "")]
    public void The_herb_quest_shows_which_herbs_he_has_and_where_the_others_grow(
        string held,
        string? ticked,
        string onTheMap
    )
    {
        using var game = PlayScene.Start();
        Story.instance!.Quest(QuestsNames.GET_INITIAL_ITENS).Begin();
        PlayScene.GiveHero([
            .. held.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(item => "Prefabs/Objects/" + item),
        ]);
        new Autopilot(game).AwaitControl();
        game.Tap(Key.Escape);
        game.ClickAll("Tabs/Map");
        // The marks still up are the herbs he lacks: with Cupuacu and Copaiba in hand, Aloe alone
        // is left.
        Assert.Equal(onTheMap, MarksOf(game.Find("WorldMap/Glade/Herbs"), mark => mark.IsActive));
        game.ClickAll("Tabs/Quests");
        var card = game.Find("Menu/QuestLog/Remedy/Gathered");
        // ticked tells two cases apart: null means that the card shows no herbs at all, as with
        // the partial potion, and an empty text means that all three are shown and none is ticked.
        Assert.Equal(
            (ticked is null ? "" : "Cupuacu Aloe Oil", ticked ?? ""),
            (MarksOf(card, mark => mark.IsActive), MarksOf(card, mark => mark.IsActive && mark.Child("Tick")!.IsActive))
        );
    }

    [Fact]
    public void A_new_game_leads_into_the_glade_and_after_the_title_the_next_one_starts_clean()
    {
        using var game = Title();
        // The second round is what tests the clean start, for it follows a game that left an apple
        // in the bag and a spawned sword behind.
        for (var games = 0; games < 2; games++)
        {
            game.RunSeconds(2);
            Assert.True(SoundManager.instance.GetMusicSource() is { IsPlaying: true, Clip.Name: "TitleMenu" });
            Assert.Equal((false, true), (Interface.PlayerStatsHUD!.IsActive, Input.PointerVisible));
            // Exactly these two roots are kept between scenes; a second copy made on the way back
            // to the title would show up here.
            Assert.Equal(
                ["InterfaceUI", "SoundManager"],
                Scene.Roots.Where(root => root.IsKept).Select(root => root.Name).Order()
            );

            game.Press(pad: false, "Items/New");
            game.AwaitPlay(Scenes.StageOne);
            Assert.Equal(
                (true, false, 1),
                (Interface.PlayerStatsHUD!.IsActive, Interface.titleMenu!.IsActive, Clock.Scale)
            );
            Assert.Empty(Inventory.itemListData);

            Assert.True(Interface.tutorialModal!.IsActive);
            // Walking puts the list of controls away, within five seconds; the key is then let go
            // so that it does not stay held for the steps below.
            game.Hold(Key.A);
            game.RunUntil(() => !Interface.tutorialModal.IsActive, 5);
            game.Release(Key.A);

            PlayScene.GiveHero("Prefabs/Objects/Fruits/Apple");
            Assert.NotEmpty(Inventory.itemListData);
            Component.Spawn("Prefabs/Objects/Weapons/Sword", new(0, 0, -50));
            game.Tap(Key.Escape);
            game.Press(pad: false, "Tabs/Settings", "Preferences/ToTitle", "YesBtn");
            Assert.Equal(nameof(Scenes.TitleMenu), Scene.Name);
        }
    }

    [Fact]
    public void An_ingredient_is_described_and_asked_about_under_its_translated_name_but_offers_no_button()
    {
        using var game = PlayScene.Start();
        PlayScene.GiveHero("Prefabs/Objects/Primitives/CuttedWood");
        game.ClickAll("TabButton", "ItemTabs/Materials");
        // Container 2 belongs to the materials tab, which has to be open for its first slot to be
        // clicked.
        game.ClickWidget(Interface._ItemTabsContainers[2].Children[0]);
        // Called directly, since an ingredient offers no button that could be clicked to ask.
        Inventory.instance!.UseConfirmation();

        var name = Inventory.instance.GetItemById((int)ItemDatabaseNames.Wood)!.itemName;
        Assert.Equal((name, false), (game.Text("ItemDescription/ItemName"), game.CanClick("ActionBtn")));
        Assert.Equal(ItemQuestion.About(ItemQuestion.Use, name), Yard.Message);
    }

    [Fact]
    public void Escape_in_the_story_asks_before_it_skips_it_all()
    {
        using var game = Title();
        game.Press(pad: false, "Items/New");
        game.RunUntil(() => Scene.Name == nameof(Scenes.History), 10);
        game.RunSeconds(1);
        // Kept so that the page after the question can be compared with the one before it.
        var page = game.Text("Page/TelaText");

        game.Tap(Key.Escape);
        game.RunSeconds(1);
        Assert.True(game.Find("SkipQuestion").IsActive);
        // A second Escape counts as a no: the question goes away and the story stays.
        game.Tap(Key.Escape);
        game.RunSeconds(1);
        Assert.Equal((nameof(Scenes.History), false), (Scene.Name, game.Find("SkipQuestion").IsActive));
        // StartsWith leaves room for text that has been added to the page in the meantime.
        Assert.StartsWith(page, game.Text("Page/TelaText"));

        game.Tap(Key.Escape);
        game.Press(pad: false, "SkipQuestion/Yes");
        game.RunUntil(() => Scene.Name == nameof(Scenes.StageOne), 10);
    }
}
