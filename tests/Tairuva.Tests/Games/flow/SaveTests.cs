/*
 * Checks how games are filed, replaced, deleted, cloned and loaded again. Slot tests fill
 * RegisterContainer.savedGames in memory, act through GameManager or RegisterContainer, and
 * compare with what is read back from disk. The longer tests play in a real scene, save, restart
 * the game, load record 0 and look at the world again. Two ways of counting meet here: LoadGame,
 * TryRemove and TryClone take an index from zero, while CurrentSaveSlot counts the records from
 * one.
 */
namespace Tairuva.Tests;

public sealed class SaveTests
{
    /// <summary>
    /// Reads the file anew at each use, so an assertion sees what was written and not the list in
    /// memory.
    /// </summary>
    private static List<GameData> OnDisk => DataFolder.Read<List<GameData>>(RegisterController.FileName)!;

    /// <summary>
    /// A slot of -1 files a new record behind the others, and slot 0 goes to the first record, just
    /// as slot 1 would. In the first row the lone record has id 0 although the current slot becomes
    /// 1, so an id must not be taken for a position.
    /// </summary>
    [Theory]
    [InlineData(0, -1, 1, new[] { 0 })]
    [InlineData(2, -1, 3, new[] { 1, 2, 3 })]
    [InlineData(2, 0, 1, new[] { 1, 2 })]
    [InlineData(3, 2, 2, new[] { 1, 2, 3 })]
    public void A_game_is_filed_in_its_own_slot_or_a_new_one(int others, int slot, int filedIn, int[] ids)
    {
        using var game = WithSlots(others);
        var manager = GameManager.instance!;
        (manager.CurrentSaveSlot, manager.CurrentTimeLeft) = (slot, 99);

        Assert.Equal(SaveResult.Saved, manager.SaveGame());
        Assert.Equal(ids, OnDisk.Select(record => record.slotId));
        Assert.Equal((filedIn, 99f), (manager.CurrentSaveSlot, OnDisk[filedIn - 1].CurrentTimeLeft));
    }

    [Fact]
    public void With_no_slot_free_a_new_game_replaces_the_least_played_only_when_told_to()
    {
        // Three records are the limit. Their times are 30, 20 and 10, so the third is the least
        // played and receives the 99. The refused save before it must leave the list alone, or the
        // last assertion would find other numbers.
        using var game = WithSlots(3);
        var manager = GameManager.instance!;
        manager.CurrentTimeLeft = 99;
        Assert.Equal(SaveResult.NoFreeSlot, manager.SaveGame());
        Assert.Equal(SaveResult.Saved, manager.SaveOverLeastPlayed());
        Assert.Equal([30, 20, 99], OnDisk.Select(record => record.CurrentTimeLeft));
    }

    [Fact]
    public void The_running_game_follows_its_slot_when_an_earlier_one_is_deleted()
    {
        using var game = WithSlots(3);
        var manager = GameManager.instance!;
        (manager.CurrentSaveSlot, manager.CurrentTimeLeft) = (2, 99);
        // Removing index 0 moves the running game from slot 2 to slot 1 and renumbers the rest.
        // The save then writes 99 into slot 1, over the 20, and cloning index 1 copies the record
        // with 10 into a third slot.
        RegisterContainer.TryRemove(0);
        manager.SaveGame();
        RegisterContainer.TryClone(1);
        Assert.Equal([(1, 99f), (2, 10f), (3, 10f)], OnDisk.Select(record => (record.slotId, record.CurrentTimeLeft)));
    }

    [Fact]
    public void A_save_that_cannot_be_written_changes_nothing()
    {
        using var game = WithSlots(1);
        // A directory that already has the file's name makes the write fail. Both the save and the
        // removal must then leave the list in memory and the current slot as they were.
        Directory.CreateDirectory(DataFolder.PathOf(RegisterController.FileName));
        Assert.Equal(SaveResult.Failed, GameManager.instance!.SaveGame());
        Assert.False(RegisterContainer.TryRemove(0));
        Assert.Equal(
            (1, GameManager.NoSlot),
            (RegisterContainer.savedGames.Count, GameManager.instance.CurrentSaveSlot)
        );
    }

    [Fact]
    public void After_a_restart_a_loaded_game_is_as_it_was_saved()
    {
        using var game = PlayScene.Start();
        PlayScene.GiveHero("Prefabs/Objects/Weapons/Bastao", "Prefabs/Objects/Feather", "Prefabs/Objects/Balde");
        Balde.Carried!.Pour(60);
        // The healed boar that he rode here and left to wait, in a place that has none of its own.
        GameManager.instance!.FinishedDemo = true;
        Component.Spawn("Prefabs/Characters/Boar", new(5, 0, 3));
        // Everything reads the key coins and the chests with Single, so exactly one of each has to
        // be added before the snapshot.
        Inventory.keyCoinList.Add(new() { IsBossKey = true });
        Inventory.SetArrows(5);
        StatsController.AddXp(150);
        GameManager.instance.MissionCompleted();
        GameManager.instance.ChestList.Add(new() { ChestID = 4 });
        Story.instance![StoryVariables.GivePower] = true;
        GameManager.instance.GivePlayerNewBehaviour();
        for (var quest = QuestsNames.TUTORIAL; quest < QuestsNames.GIVE_INITIAL_ITENS_TO_ENDIPAJE; quest++)
            Story.instance.Quest(quest).Complete();
        // The snapshot is taken before the later quest begins. If that quest leaked into the save,
        // the comparison after loading would fail.
        var before = Everything();
        GameManager.instance.SaveGame();
        Story.instance.Quest(QuestsNames.FIND_BOMBS).Begin();
        // The saved record must not share its quests with the running story: with a quest begun
        // after the save, its entry 12 is still waiting.
        Assert.Equal(
            (12, QuestStatus.WAITING),
            (OnDisk[0].GameProgress, RegisterContainer.savedGames[0].QuestList[12].Status)
        );

        game.Restart();
        game.RunFrames(5);
        UIInterface.instance!.LoadGame(0);
        // Loading a game changes the scene over several frames, so the test waits for the place
        // itself and then a few frames more for its objects to be set up.
        game.RunUntil(() => Scene.Name == nameof(Scenes.StageOne));
        game.RunFrames(5);
        GameManager.instance.MissionCompleted();
        Assert.Equal(before, Everything());
    }

    [Fact]
    public void A_loaded_glade_lacks_what_was_taken_and_broken_before_the_save()
    {
        using var game = PlayScene.Start(
            "- { name: Copaiba, template: Prefabs/Objects/Copaiba, at: [-9, 0, 26] }",
            "- { name: Box, template: Prefabs/Props/Box, at: [6, 0, 17] }"
        );
        // The item is collected and the box broken through the same components that play uses, and
        // two seconds pass so that both have taken effect before the save.
        Player.instance!.Get<Behaviour>()!.CollectItem(Scene.Find("Copaiba")!);
        Scene.Find("Box")!.Get<ExplodeAnimation>()!.Break();
        game.RunSeconds(2);
        GameManager.instance!.SaveGame();

        game.Restart();
        game.RunFrames(5);
        UIInterface.instance!.LoadGame(0);
        game.RunUntil(() => Scene.Name == nameof(Scenes.StageOne));
        game.RunFrames(5);
        Assert.Equal(
            (0, 2, 1),
            (
                Scene.Roots.Count(thing => thing.Name == "Copaiba"),
                Scene.Roots.Count(thing => thing.Name == "Box"),
                Inventory.FindAll((int)ItemDatabaseNames.Copaiba).Count
            )
        );
    }

    [Fact]
    public void A_save_on_a_journey_that_has_not_yet_left_the_place_is_filed_under_the_place()
    {
        using var game = PlayScene.Start();
        // next_scene already names the destination while the hero still stands in StageOne. The
        // record has to name the place he is in, or loading would skip the journey.
        GameManager.next_scene = Scenes.StageSix;
        GameManager.instance!.SaveGame();
        Assert.Equal(Scenes.StageOne, OnDisk[0].lastScene);
    }

    /// <summary>
    /// Puts the state that a save must carry into one text, so that two moments can be compared
    /// with a single assertion. The boar's position is rounded to whole units, which lets it shift
    /// slightly without failing the test. Something absent leaves a blank or "no boar" and does not
    /// throw, except for the key coin and the chest.
    /// </summary>
    private static string Everything() =>
        string.Join(
            '\n',
            string.Join(',', Inventory.itemListData.Select(item => item.ItemName)),
            string.Join(',', Story.instance!.QuestList.Select(quest => quest.Status)),
            (Inventory.arrowList.Count, Inventory.featherList.Count, Inventory.keyCoinList.Single().IsBossKey),
            (NiobioManager.instance!.Total(), GameManager.instance!.ChestList.Single().ChestID),
            (
                StatsController.GetCurrentLevel(),
                StatsController.GetCurrentXp(),
                Player.instance!.life,
                Player.instance._currentAtack
            ),
            Player.instance.Get<Behaviour>()!.CanPerformBehaviour(Behaviours.STRONG),
            (Balde.Carried?.waterPercent, Scene.FindAny("WaterNivel")?.Get<Image>()?.Fill),
            Boar._instance is { } boar ? $"boar at {boar.Position.X:0}, {boar.Position.Z:0}" : "no boar"
        );

    /// <summary>
    /// Fills the list in memory with ids from 1 and times of 30, 20 and 10, so that each record can
    /// be told by its time. Nothing is written to disk until a test saves, and the caller has to
    /// dispose of the game returned.
    /// </summary>
    private static TestGame WithSlots(int count)
    {
        var game = TestGame.With("- { name: DemoManager, GameManager: {} }");
        for (var slot = 1; slot <= count; slot++)
            RegisterContainer.savedGames.Add(new() { slotId = slot, CurrentTimeLeft = 40 - 10 * slot });
        return game;
    }
}
