/*
 * Turns the live state of the managers, the hero, the boar and the inventory into a GameData and
 * stores it in the slot list. Save picks the slot, has Snapshot build the record through the Keep
 * overloads, and stores the whole list through RegisterContainer. The manager's current slot
 * changes only once the store has succeeded. GameLoader reads the same fields back, so the meaning
 * of each must stay the same on both sides.
 */
namespace Tairuva;

/// <summary>Takes a snapshot of the running game and files it into a slot.</summary>
internal static class GameSaver
{
    /// <summary>The stored setting that says this version of the game has saved.</summary>
    public const string HasSavedSetting = "isFirstPlayAfterUpdate";

    /// <summary>
    /// In seconds of play time; saves in shorter games send no report.
    /// </summary>
    private const float ReportAfterSeconds = 100;

    // The quests make up a quarter of the progress figure.
    private const float QuestShare = 4;
    private const float BoarBesideRider = 1.8f;

    public static SaveResult Save(GameManager manager, bool replaceLeastPlayed)
    {
        if (manager.CurrentSaveSlot == 0)
            GameManager.ClearJunkSaves();
        // Works on a new list, so that a failed store leaves the entries of the registered one as
        // they were.
        List<GameData> games = [.. RegisterContainer.savedGames];
        // Slots count from 1 and the index from 0. With five games, slot 3 gives index 2; slot 0
        // gives -1, clamped to 0. With two games, slot 7 is clamped to 2, which means appending.
        var index =
            manager.CurrentSaveSlot == GameManager.NoSlot
                ? games.Count
                : Math.Clamp(manager.CurrentSaveSlot - 1, 0, games.Count);
        if (index >= GameManager.SLOTLIMIT)
        {
            if (!replaceLeastPlayed)
                return SaveResult.NoFreeSlot;
            // Only the first SLOTLIMIT games compete, and the one with the least play time is
            // overwritten; on a tie it is the earlier one. The index never exceeds the count, so
            // reaching the limit means that many games exist.
            index = games.IndexOf(games.Take(GameManager.SLOTLIMIT).MinBy(game => game.CurrentTimeLeft)!);
        }

        var record = Snapshot(manager);
        // The very first save is filed as slot 0 while the running game goes on as slot 1. Once
        // loaded, that 0 makes the next save clear junk saves first and then write to index 0.
        var isFirstEver = games.Count == 0 && manager.CurrentSaveSlot == GameManager.NoSlot;
        record.slotId = isFirstEver ? 0 : index + 1;
        if (index == games.Count)
            games.Add(record);
        else
            games[index] = record;
        if (!RegisterContainer.TryStore(games))
            return SaveResult.Failed;

        // From here on, further saves of this game overwrite the same slot instead of taking a new
        // one.
        manager.CurrentSaveSlot = index + 1;
        Settings.SetInt(HasSavedSetting, 1);
        if (manager.CurrentTimeLeft > ReportAfterSeconds)
            PlayReport.Send(
                "Salvou o jogo",
                ("Tempo :", $"{Device.Model} salvou o jogo em {PlayReport.Seconds} no level {Scene.Name}"),
                ("Device Model :", Device.Model)
            );
        return SaveResult.Saved;
    }

    /// <summary>
    /// Percentage rounded down, to which the quests add at most 25: 3 of 10 done gives 3 / 40 * 100
    /// = 7.5, so 7. An empty list gives 0 and avoids dividing by zero.
    /// </summary>
    public static int Progress(List<Quest> quests) =>
        quests.Count == 0 ? 0 : (int)(quests.Count(quest => quest.IsCompleted) / (QuestShare * quests.Count) * 100);

    private static GameData Snapshot(GameManager manager)
    {
        var record = new GameData
        {
            lastScene = PlaceOfSave(),
            CurrentTimeLeft = manager.CurrentTimeLeft,
            SavedAt = Device.Now,
            TotalNiobio = NiobioManager.instance?.Total() ?? 0,
            FinishedDemo = manager.FinishedDemo,
            BoarToldOfRiding = manager.BoarToldOfRiding,
            InitialCutscene = CutsceneManager.instance?.InitialCutscene ?? false,
            WasInOpenField = CutsceneManager.instance?.WasInOpenField ?? false,
            GameProgress = manager.GetGameProgress(),
            ChestData = manager.ChestList,
            ChangedThings = manager.ChangedThings,
            devCoffee = UIInterface.instance?.coffee ?? false,
        };
        if (Story.instance is { } story)
            Keep(story, record);
        if (Player.instance is { } hero)
            Keep(hero, record.playerData);
        // Must follow the hero and the setting of lastScene, because a ridden boar is placed from
        // both.
        if (Boar._instance is { } boar)
            Keep(boar, record);
        Keep(record.inventoryData);
        // Until here the record holds the live chest, quest and item lists themselves; the copy
        // cuts it loose, so that later play can't change the saved slot.
        return Utils.DeepCopy(record);
    }

    // The scene that the loading screen goes to next is where the hero stands, except on a journey that has begun
    // and not yet left the scene; then the save still belongs where he is.
    private static Scenes PlaceOfSave() =>
        Enum.TryParse<Scenes>(Scene.Name, out var here) && here is >= Scenes.StageOne and <= Scenes.StageTen
            ? here
            : GameManager.next_scene;

    private static void Keep(Story story, GameData record)
    {
        record.HasCureElements = story[StoryVariables.HasCureElements];
        record.HasAllCureElements = story[StoryVariables.HasAllCureElements];
        record.MissionOne = story[StoryVariables.MissionOne];
        record.MissionTwo = story[StoryVariables.MissionTwo];
        record.GivePowerOneToYacamin = story[StoryVariables.GivePower];
        record.QuestList = story.QuestList;
    }

    private static void Keep(Player hero, PlayerData data)
    {
        data.CurrentLevel = StatsController.GetCurrentLevel();
        data.CurrentXP = StatsController.GetCurrentXp();
        data.XpUiValue = StatsController.instance?.CurrentXpUIValue ?? 0;
        data.CurrentLife = hero.life;
        data.basicStates = hero.basicStates;
        data.extraStates = hero.extraStates;
        var arrival = GameManager.LastPlayerPosition;
        // A zero LastPlayerPosition counts as none set, as PlayThrough.End leaves it; the hero's
        // present position is then used.
        data.PlayerLastPosition.Fill(arrival == Vector3.Zero ? hero.Position : arrival);
    }

    // The boar waits where he was left; one that is being ridden is left beside the place where the hero will wake.
    private static void Keep(Boar boar, GameData record)
    {
        if (Player.instance?._behaviour is { ridingBoar: true } hero)
        {
            record.BoarScene = record.lastScene.ToString();
            // For a hero at (10, 0, 5) whose right is (1, 0, 0), the boar is put at (11.8, 0, 5).
            record.BoarPlace.Fill(record.playerData.PlayerLastPosition.V3 + hero.Right * BoarBesideRider);
        }
        else
        {
            record.BoarScene = boar.currentScene;
            record.BoarPlace.Fill(boar.previousPosition);
        }
    }

    private static void Keep(InventoryData data)
    {
        data.bucketWater = Balde.Carried?.waterPercent ?? 0;
        data.itemList = Inventory.itemListData;
        data.keyCoinList =
        [
            .. Inventory.keyCoinList.Select(key => new KeyCoinData { IsBossKey = key.IsBossKey, keyId = key.keyId }),
        ];
        // Arrows are saved only as a number, which GameLoader hands to Inventory.SetArrows.
        data.arrowCount = Inventory.arrowList.Count;
        // Left hand first, then right; GameLoader equips them in this order.
        if (Player.instance?._behaviour is { } hands)
            data.heldWeapons = [hands.GetCurrentLeftWeaponName(), hands.GetCurrentRightWeaponName()];
    }
}
