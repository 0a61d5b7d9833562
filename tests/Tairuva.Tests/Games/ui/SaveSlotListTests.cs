/*
 * Checks the list of saved games from saving through listing, loading, copying and deleting to
 * damaged or unwritable files. Tests save through the totem or put slots straight into the shared
 * RegisterContainer.savedGames and persist them. Restart then makes the game read its files again,
 * so what follows shows what was really written. Slots are read from the list on screen, which
 * needs the load screen to have been opened first.
 */
using System.Globalization;
using static Tairuva.Tests.Menus;

namespace Tairuva.Tests;

public sealed class SaveSlotListTests
{
    /// <summary>
    /// Builds the list anew at each read, as number and place, such as "#1 The Glade". Inactive
    /// slots are left out, so an empty list means no games are shown.
    /// </summary>
    private static string[] Shown =>
        [
            .. Interface
                .SlotList.Where(slot => slot.IsActive)
                .Select(slot => $"{slot.At<Label>("SlotID")!.Text} {slot.At<Label>("Stage")!.Text}"),
        ];

    // He came into the place at a gate far from the totem; the game goes on where it was saved.
    [Fact]
    public void A_game_saved_at_a_save_point_is_listed_after_a_restart_and_loads_beside_it()
    {
        using var game = PlayScene.Start(
            "- { name: Shrine, template: Prefabs/Props/SavePoint, at: [0, 0, 4] }",
            "- { name: Nav, NavSurface: {} }"
        );
        PlayScene.GiveHero("Prefabs/Objects/Fruits/Apple");
        StatsController.AddXp(300);
        GameManager.instance!.CurrentTimeLeft = 90_060;
        GameManager.LastPlayerPosition = new(-30, 0, -20);
        // The position is taken before the restart, to be compared with the hero's after loading.
        var totem = game.Find("Shrine").Position;
        new Autopilot(game).Save();

        game.Restart();
        game.ClickAll("Items/Load");
        Assert.Equal(["#1 The Glade"], Shown);
        // Only the first seven characters of the played time are compared, which leaves out the
        // last digit.
        Assert.Equal(
            ("2", "01:01:0"),
            (game.Text("LoadSlots/Slot0/Level"), game.Text("LoadSlots/Slot0/PlayedTime")[..7])
        );
        Assert.StartsWith("Saved today at ", game.Text("LoadSlots/Slot0/Saved"));

        game.ClickAll("LoadSlots/Slot0");
        game.AwaitPlay(Scenes.StageOne);
        Assert.Equal(("2", 1), (game.Text("TairuvaStatus/level"), Yard.Count(ItemDatabaseNames.Apple)));
        var fromTotem = Player.instance!.Position - totem;
        // Height is ignored. The gate at (-30, -20) is about 38 units from the totem at (0, 4), so
        // a hero put back there instead of beside the totem falls far outside the 4 allowed.
        Assert.InRange(new Vector2(fromTotem.X, fromTotem.Z).Length(), 0, 4);
    }

    // Slots of one place and one progress, as the player's own and the autosave after it, tell when each was written.
    [Fact]
    public void Each_slot_tells_when_it_was_written_in_the_players_time()
    {
        using var game = Title();
        var now = DateTime.UtcNow;
        Store(Scenes.StageSix, Scenes.StageSix, Scenes.StageSix);
        // Zip pairs the slots with 0, 1 and 3 days ago. Store has already written them, so they
        // must be persisted again for the restart to find these times.
        foreach (var (slot, daysAgo) in RegisterContainer.savedGames.Zip([0, 1, 3]))
            slot.SavedAt = now.AddDays(-daysAgo);
        RegisterController.PersistData();
        game.Restart();
        game.ClickAll("Items/Load");
        // Times are stored in UTC and shown in local time, so the expected text is converted in
        // the same way.
        var time = now.ToLocalTime().ToString("HH:mm", CultureInfo.InvariantCulture);
        Assert.Equal(
            [$"Saved today at {time}", $"Saved yesterday at {time}", "Saved 3 days ago"],
            Interface.SlotList.Take(3).Select(slot => slot.At<Label>("Saved")!.Text)
        );
    }

    [Fact]
    public void A_totem_that_has_saved_asks_nothing_more_until_the_hero_has_left_it()
    {
        using var game = PlayScene.Start(
            "- { name: Shrine, template: Prefabs/Props/SavePoint, at: [0, 0, 4] }",
            "- { name: Nav, NavSurface: {} }"
        );
        var pilot = new Autopilot(game);
        pilot.Save();
        // The hero still stands at the totem, where the same key that talks to it must not bring
        // the question back.
        for (var presses = 0; presses < 4; presses++)
        {
            game.Tap(Key.Space);
            game.RunSeconds(0.4f);
            Assert.False(Interface.messageModal!.IsActive);
        }

        // Nine units away counts as having left, after which a second save has to go through.
        pilot.GoTo(game.Find("Shrine").Position + new Vector3(0, 0, -9));
        pilot.Save();
    }

    [Fact]
    public void Slots_are_copied_up_to_three_and_one_click_deletes_one_however_often_they_were_listed()
    {
        using var game = TitleWith(Scenes.StageTwo, Scenes.StageFive);
        // The list is opened twice before anything is copied, so click handlers added again at
        // each listing would act twice. Copying slot 0 adds the Village as #3; the list is then
        // full, and copying slot 1 adds nothing.
        game.ClickAll("Items/Load", "LoadScreen/Close", "Items/Load", "Slot0/CloneBtn", "Slot1/CloneBtn");
        Assert.Equal(["#1 The Village", "#2 The Lake", "#3 The Village"], Shown);

        // No leaves all three. Yes then removes the first Village, and the Lake and the other
        // Village move up and are renumbered 1 and 2.
        game.ClickAll("Slot1/RemoveBtn", "NoBtn");
        game.Press(pad: true, "Slot0/RemoveBtn", "YesBtn");
        game.Restart();
        game.ClickAll("Items/Load");

        Assert.Equal(["#1 The Lake", "#2 The Village"], Shown);
        Assert.Equal([1, 2], RegisterContainer.savedGames.Select(slot => slot.slotId));
    }

    [Fact]
    public void The_title_keys_start_on_loading_while_a_game_is_saved_and_on_a_new_game_once_none_is()
    {
        using var game = TitleWith(Scenes.StageTwo);
        // The slots were stored when the title was already up; the restart lets it choose its
        // first button with a saved game present.
        game.Restart();
        game.RunFrames(3);
        Assert.Equal("Load", Ui.Selected?.Name);
        Assert.Equal((true, "plankGreen", "plank"), TitleLooks("Load", "New"));

        // Deleting the only game empties the list, so after the next restart the selection and the
        // green plank move to the new game button.
        game.Press(pad: false, "Items/Load", "Slot0/RemoveBtn", "YesBtn");
        game.Tap(Key.Escape);
        game.RunSeconds(0.6f);
        game.Restart();
        game.RunFrames(3);
        Assert.Equal("New", Ui.Selected?.Name);
        Assert.Equal((true, "plankGreen", "plank"), TitleLooks("New", "Load"));
    }

    // Whether the keys' button is marked before any key is pressed, and the wood of it and of the other.
    private static (bool, string?, string?) TitleLooks(string keys, string other)
    {
        var items = Interface.titleMenu!.Child("Menu/Items")!;
        return (
            items.Child(keys)!.Get<Button>()!.IsFocused,
            items.At<Image>(keys)!.Picture?.Name,
            items.At<Image>(other)!.Picture?.Name
        );
    }

    [Fact]
    public void A_damaged_file_falls_back_on_its_backup_or_on_no_games_and_nothing_loads_unchosen()
    {
        using var game = TitleWith(Scenes.StageTwo);
        // Copying writes the file a second time, with two games. The backup still holds the
        // earlier state, which is why a single Village comes back once the main file is damaged.
        game.ClickAll("Items/Load", "Slot0/CloneBtn");
        File.WriteAllText(Path.Combine(game.DataPath, RegisterController.FileName), "eaten by termites");
        game.Restart();
        // A message comes up after the damage and has to be dismissed before the menu can be used.
        game.ClickAll("OkBtn", "Items/Load");
        Assert.Equal(["#1 The Village"], Shown);

        // The pattern takes in the file and those whose names continue it, so the backup is
        // spoiled too.
        foreach (var file in Directory.GetFiles(game.DataPath, RegisterController.FileName + "*"))
            File.WriteAllText(file, "eaten by termites");
        game.Restart();
        game.ClickAll("OkBtn", "Items/Load");
        // With no slot chosen, loading must leave the title scene in place.
        Interface.LoadGame();
        game.RunFrames(2);
        Assert.Equal((0, true, "TitleMenu"), (Shown.Length, game.Find("LoadScreen/Empty").IsActive, Scene.Name));
    }

    [Theory]
    [InlineData("NoBtn", Scenes.StageFour)]
    [InlineData("YesBtn", Scenes.StageOne)]
    public void A_new_game_asks_before_it_takes_the_place_of_another(string answer, Scenes inFirstSlot)
    {
        using var game = PlayScene.Start();
        // Three games fill the list, so a new one can only go where another is. No keeps StageFour
        // in the first slot; Yes puts the running game's StageOne there and brings up a message
        // with an OK button.
        Store(Scenes.StageFour, Scenes.StageFive, Scenes.StageSix);

        Interface.SaveGameUI();
        game.ClickAll(answer);

        Assert.Equal(inFirstSlot, RegisterContainer.savedGames[0].lastScene);
        Assert.Equal(answer == "YesBtn", game.Find("OkBtn").IsActive);
    }

    [Fact]
    public void The_player_is_told_when_the_file_cannot_be_written()
    {
        using var game = TitleWith(Scenes.StageTwo);
        game.ClickAll("Items/Load");
        var file = Path.Combine(game.DataPath, RegisterController.FileName);
        File.Delete(file);
        // A directory of the same name stands in the file's way, so that writing it fails.
        Directory.CreateDirectory(file);

        game.ClickAll("Slot0/RemoveBtn", "YesBtn");
        game.RunSeconds(3);

        Assert.True(game.CanClick("OkBtn"));
        Assert.Equal(Translator.Translate("Save_FAILED"), game.Text("Confirmation/message"));
        // The deletion could not be written, so the slot stays listed although Yes was clicked.
        Assert.Equal(["#1 The Village"], Shown);
    }

    /// <summary>
    /// Replaces all saved games with one per place, numbered from 1 in the given order, and writes
    /// them to disk. Each gets a different time, 100, 101 and so on.
    /// </summary>
    private static void Store(params Scenes[] places)
    {
        RegisterContainer.savedGames =
        [
            .. places.Select(
                (place, i) =>
                    new GameData
                    {
                        lastScene = place,
                        slotId = i + 1,
                        CurrentTimeLeft = 100 + i,
                    }
            ),
        ];
        RegisterController.PersistData();
    }

    /// <summary>
    /// Stores the games after the title has started. The load list shows them once opened, but a
    /// test of the title's own look must restart first.
    /// </summary>
    private static TestGame TitleWith(params Scenes[] places)
    {
        var game = Title();
        Store(places);
        return game;
    }
}
