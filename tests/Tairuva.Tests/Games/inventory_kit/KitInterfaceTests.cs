/*
 * Checks the kit's interface as the player meets it: message windows, notifications, the HUD,
 * options, inventory slots, music and the life preview. Most tests call Start, which loads one
 * shared layout under a chosen scene name, and then work through Interface or by clicks and keys.
 * The music and life tests build scenes of their own. Many expectations depend on time, so the
 * seconds run between two calls are part of what is tested.
 */
using Kit = StelvaneAssets.Trovask;

namespace Tairuva.Tests;

public sealed class KitInterfaceTests
{
    /// <summary>
    /// The components find their parts by these names, and the tests use the same ones, so a
    /// renamed object has to be changed in both. The repeated slot becomes Slot0 and Slot1. The
    /// language list alone has an onChange here, and the options test relies on it.
    /// </summary>
    private const string Layout = """
        - name: InterfaceUI
          Canvas: {}
          I18NManager: {}
          UIInterface: { ShowNumbersBtn: Numbers, ShowCorrectCombinationBtn: Combination, DifficultySelectorModal: Chooser, NotebookBtn: Notebook, _ItemTabsContainers: [Grid] }
          Configuration: {}
          children:
            - { name: Numbers }
            - { name: Combination }
            - { name: Notebook }
            - { name: Controle }
            - name: Grid
              children: [{ name: Slot$i, repeat: { count: 2 }, InventorySlot: {}, children: [{ name: count, children: [{ name: Text, Label: {} }] }] }]
            - { name: Notification, AlphaGroup: {}, children: [{ name: Text, Label: {} }] }
            - name: Confirmation
              AlphaGroup: {}
              Confirmation: {}
              children: [{ name: message, Label: {} }, { name: OkBtn, Button: {}, CloseButton: {} }]
            - name: Chooser
              children: [{ name: DifficultyDropdown, at: [400, 200], UiRect: [200, 40], Label: {}, Dropdown: { options: [a, b, c] } }]
            - name: Preferences
              children:
                - { name: MusicSlider, at: [0, 300], UiRect: [200, 40], Slider: {} }
                - { name: ResolutionDropdown, at: [0, 200], UiRect: [200, 40], Label: {}, Dropdown: {} }
                - { name: DifficultyDropdown, at: [-400, 200], UiRect: [200, 40], Label: {}, Dropdown: { options: [a, b, c] } }
                - { name: LanguageDropdown, at: [-400, 300], UiRect: [200, 40], Label: {}, Dropdown: { options: [a, b], onChange: SavePreferences } }
        """;

    private static Kit.UIInterface Interface => Kit.UIInterface.instance!;

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_message_pauses_if_asked_also_when_shown_again_at_once_and_escape_resumes(bool pause, float speed)
    {
        using var game = Start();
        var panel = Interface.ConfirmationModal("first", true)!;
        // Hiding takes half a second, and the same panel is shown again before that time is up.
        // After a full second it must still be active and opaque, so showing has to cancel the
        // fade under way. With pause the clock's scale is 0, and Escape must bring it back to 1.
        Kit.UIInterface.HideModal(panel, 0.5f, true);
        Kit.UIInterface.ShowModal(Interface.ConfirmationModal("second", true), 0, false, pause);
        game.RunSeconds(1);
        Assert.Equal((true, 1, speed), (panel.IsActive, panel.Get<AlphaGroup>()!.Alpha, Clock.Scale));

        game.Tap(Key.Escape);
        Assert.Equal((false, 1), (panel.IsActive, Clock.Scale));
    }

    [Fact]
    public void A_second_notification_replaces_the_text_but_not_the_timing()
    {
        using var game = Start();
        foreach (var text in (string[])["first", "second"])
        {
            Kit.UIInterface.ShowObjectAPeriodOfTime(Interface.NotificationModal(text, true), 2);
            game.RunSeconds(0.9f);
            Assert.Equal((text, true), (game.Text("Notification/Text"), Interface.notificationModal!.IsActive));
        }
        // The first text was due to go after 2 seconds, and this brings the total to 2.1. Had the
        // second call started the time again, the window would stay until 2.9.
        game.RunSeconds(0.3f);
        Assert.False(Interface.notificationModal!.IsActive);
    }

    [Theory]
    [InlineData("Stage1", true)]
    [InlineData("TitleMenu", false)]
    [InlineData("CutsceneExample", false)]
    public void The_HUD_shows_in_play_only_and_the_touch_controls_never(string scene, bool shown)
    {
        using var game = Start(scene);
        // The HUD is looked at after 1.6 seconds and not at once, so that a late change to it is
        // caught as well.
        game.RunSeconds(1.6f);
        Assert.Equal((shown, false), (game.Find("Notebook").IsActive, game.Find("Controle").IsActive));
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(1, true, false)]
    public void The_chosen_difficulty_offers_its_hints_and_is_stored(int difficulty, bool numbers, bool combination)
    {
        using var game = Start();
        Assert.False(game.Find("Numbers").IsActive);

        game.Choose("Chooser/DifficultyDropdown", difficulty);

        Assert.Equal((numbers, combination), (game.Find("Numbers").IsActive, game.Find("Combination").IsActive));
        // The default of -1 keeps a setting that was never stored from passing as difficulty 0.
        // The list in the preferences has to follow the choice made in the other window.
        Assert.Equal(
            (difficulty, difficulty),
            (Settings.GetInt("Difficulty", -1), game.Find<Dropdown>("Preferences/DifficultyDropdown").Value)
        );
    }

    [Fact]
    public void Options_hold_at_once_the_language_is_kept_for_this_game_alone_and_only_its_list_moves_the_window()
    {
        using var game = Start();
        // A language stored under the common key must remain, while the choice goes to the key
        // with the blacksmith prefix. The second entry gives pt-BR whatever its label says, so the
        // position decides.
        Settings.SetString("Lang", "fr-FR");
        Interface.ShowOptionsMenu();
        game.ClickAll("MusicSlider");
        game.Choose("LanguageDropdown", 1);
        Assert.Equal(
            ("pt-BR", "fr-FR", "pt-BR", 0.5f),
            (
                Translator.Locale,
                Settings.GetString("Lang"),
                Settings.GetString("blacksmith.Lang"),
                Settings.GetFloat("MusicVolume")
            )
        );
        // Choosing a language saves the preferences, and that must not ask for a new window mode.
        // Choosing a resolution then does, and its fourth entry is 2560 by 1440 in a window.
        Assert.Equal(0, Screen.State.ModeRequests);

        game.Choose("ResolutionDropdown", 3);
        Assert.Equal((2560, 1440, false), (Screen.Width, Screen.Height, Screen.FullScreen));
    }

    [Theory]
    [InlineData("Wood", 1, "10", 6)]
    [InlineData("Coal", 2, "20", 12)]
    [InlineData("Iron", 3, "15", -1)]
    [InlineData("Seed", 2, "2", -1)]
    [InlineData("Axe", 1, "30", -1)]
    public void A_material_takes_one_slot_that_shows_its_quantity_and_may_complete_a_tip(
        string name,
        int held,
        string shown,
        int tip
    )
    {
        using var game = Start();
        // Thirteen quests give the indices 0 to 12, which the highest tip needs. A tip of -1 is
        // what FindIndex returns when no quest was completed.
        var story = new SceneObject("Story").Add(
            new Story { QuestList = [.. Enumerable.Range(0, 13).Select(_ => new Quest())] }
        );
        var record = new Kit.Item { ItemID = 4, ItemName = name };
        // The records are in the list before the interface hears of them. Wood and Coal count 10
        // for each one held, Iron 5 and Seed 1, so three of Iron show 15, and the second slot
        // stays empty.
        Kit.Inventory.itemListData.AddRange(Enumerable.Repeat(record, held));

        for (var i = 0; i < held; i++)
            Interface.AddItemToInventory(new Kit.ItemBhvr { item = record, type = Kit.ItemType.Consumable });

        Assert.Equal((shown, ""), (game.Text("Slot0/count/Text"), game.Text("Slot1/count/Text")));
        Assert.Equal(tip, story.QuestList.FindIndex(quest => quest.Status == QuestStatus.COMPLETED));
    }

    [Fact]
    public void The_fixed_music_wins_over_the_list_and_an_unknown_index_keeps_the_track()
    {
        using var game = TestGame
            .Empty(GameCatalog.Puzzle)
            .Load(
                "Test",
                "[{ name: Sound, SoundSource: {}, SoundManager: { musicSource: ., Stage1: Music/City, audioMusics: [Music/Forest, Music/Swamp] } }]"
            );
        var sound = Kit.SoundManager.instance;
        string Playing() => sound.GetMusicSource()!.Clip!.Name;

        // The track set in the field Stage1 is chosen for this name although the list has entries
        // too. Index 1 then takes Swamp from the list, and index 5, past its end, leaves Swamp
        // playing.
        sound.ChangeMusic("WorkingTime");
        Assert.Equal("City", Playing());
        sound.ChangeMusic(1);
        sound.ChangeMusic(5);
        Assert.Equal("Swamp", Playing());
        sound.ChangeMusic("ForestII");
        Assert.Equal("Forest", Playing());
    }

    [Theory]
    [InlineData(2.5f, 4, 3, 4, 0.4f)]
    [InlineData(9, 12, 5, 0, 1)]
    public void The_life_preview_lights_pieces_by_one_slider_and_hearts_by_the_other(
        float main,
        float second,
        int pieces,
        int hearts,
        float fill
    )
    {
        using var game = TestGame
            .Empty(GameCatalog.Blacksmith)
            .Load(
                "Test",
                FormattableString.Invariant(
                    $$"""
                    - name: Preview
                      UIController: { mainSlider: Main, secondSlider: Second, LifeBar: Row, LifeBar2: Row, StandandLifeBar: Row }
                      children:
                        - { name: Main, Slider: { max: 20, value: {{main}} } }
                        - { name: Second, Slider: { max: 20, value: {{second}} } }
                        - name: Row
                          Image: {}
                          children: [{ name: HeartPiece, AlphaGroup: {}, repeat: { count: 5 } }, { name: HeartFull, AlphaGroup: {}, repeat: { count: 5 } }]
                    """
                )
            );
        game.RunFrames(2);
        // A piece counts as lit at an alpha of exactly 1. A main value of 2.5 lights 3 pieces, and
        // 9 lights the 5 there are. The fill fits a tenth of the second slider, stopped at 1: 4
        // gives 0.4 and 12 gives 1.
        var lit = game.Find("Row").AllInChildren<AlphaGroup>().FindAll(group => group.Alpha == 1);

        Assert.Equal(
            (pieces, hearts),
            (lit.Count(group => group.Name == "HeartPiece"), lit.Count(group => group.Name == "HeartFull"))
        );
        Assert.Equal(fill, game.Find<Image>("Row").Fill);
    }

    /// <summary>
    /// The scene name matters, because it decides whether the HUD shows; the default counts as
    /// play. Three frames let the components set themselves up before a test touches them.
    /// </summary>
    private static TestGame Start(string scene = "Stage1")
    {
        var game = TestGame.Empty(GameCatalog.Blacksmith).Load(scene, Layout);
        game.RunFrames(3);
        return game;
    }
}
