/*
 * Rebuilds a running game from one entry of RegisterContainer.savedGames. OnFirstFrame starts a
 * coroutine that copies the entry, passes the copy through the Restore methods, then runs
 * LoadScene, which moves on after a pause. Coins, chests, keys and items are added to whatever is
 * already there, so the game must be cleared beforehand or they pile up. GameSaver fills the
 * fields that are read here, so a new field needs a line in both.
 */
namespace Tairuva;

/// <summary>Restores the chosen slot into a fresh game, then goes on to the slot's last scene.</summary>
public sealed class GameLoader : Component
{
    private const float WaitSeconds = 3;
    private const float LowestHeight = 0.5f;

    private static readonly Vector3 Gravity = new(0, -9.89f, 0);

    public IEnumerable<Wait> LoadScene()
    {
        yield return Wait.Seconds(WaitSeconds);
        // Weight comes back only after the pause; RestoreChosenSlot takes it away first, so that
        // the hero doesn't fall from his restored spot in the meantime.
        Physics.Gravity = Gravity;
        Scenes.Loader.Load();
    }

    public void GiveItem(SceneObject _itemObject, Item item) =>
        Player.instance?.Get<Behaviour>()?.LoadInventoryItem(_itemObject, item);

    // A frame late, so that the hero and the managers of this scene have started and don't undo the restore.
    protected override void OnFirstFrame() => Run(RestoreChosenSlot());

    private IEnumerable<Wait> RestoreChosenSlot()
    {
        Physics.Gravity = Vector3.Zero;
        yield return Wait.Frame;
        PlayReport.Send("Carregou jogo", ("Tempo :", PlayReport.PlayTime), ("Device Model :", Device.Model));
        Log.Info("Start: Carregando jogo salvo local");
        // CurrentSaveSlotAux is used as an index from 0, unlike slotId. An index outside the list
        // gives null, and the way then leads to the title menu.
        if (
            UIInterface.instance is { } ui
            && RegisterContainer.savedGames.ElementAtOrDefault(ui.CurrentSaveSlotAux) is { } slot
        )
        {
            // Objects such as basicStates go straight to the hero, so without the copy further
            // play would alter the stored slot.
            var record = Utils.DeepCopy(slot);
            GameManager.next_scene = record.lastScene;
            RestoreHero(record.playerData);
            RestoreStory(record);
            RestoreProgress(record);
            RestoreBelongings(record);
            ui.coffee = record.devCoffee;
            ui.isFirstPlay = false;
            ui.isLoadedGame = true;
        }
        else
        {
            GameManager.next_scene = Scenes.TitleMenu;
        }
        Run(LoadScene());
    }

    private static void RestoreHero(PlayerData data)
    {
        if (Player.instance is not { } hero)
            return;
        var place = data.PlayerLastPosition.V3;
        // Lifts the hero clear of the ground: a saved height of 3.2 becomes 4.2 and 0 becomes 1,
        // while anything below 0, such as -2, becomes 0.5.
        hero.Position = place with { Y = place.Y < 0 ? LowestHeight : place.Y + 1 };
        if (Scene.Find("CameraTop") is not null)
            Log.Info("GameLoader: Ajustando posição da camera");
        hero.basicStates = data.basicStates;
        hero.extraStates = data.extraStates;
        hero.LoadData(data.CurrentLife, data.CurrentXP, data.XpUiValue);
        StatsController.SetCurrentLevel(data.CurrentLevel);
        StatsController.SetCurrentXp(data.CurrentXP, data.XpUiValue);
    }

    private static void RestoreStory(GameData record)
    {
        if (Story.instance is not { } story)
            return;
        story[StoryVariables.HasCureElements] = record.HasCureElements;
        story[StoryVariables.HasAllCureElements] = record.HasAllCureElements;
        story[StoryVariables.GivePower] = record.GivePowerOneToYacamin;
        story[StoryVariables.MissionOne] = record.MissionOne;
        story[StoryVariables.MissionTwo] = record.MissionTwo;
        story[StoryVariables.FinishedDemo] = record.FinishedDemo;
        // Pairs quests by position and stops at the shorter list, so quests that the slot lacks
        // keep their fresh state. Names and texts stay those of the live quests. Reward must come
        // along because MonkeyReward.IsPaid reads it.
        foreach (var (live, saved) in story.QuestList.Zip(record.QuestList))
            (live.Id, live.Status, live.Reward) = (saved.Id, saved.Status, saved.Reward);
    }

    private static void RestoreProgress(GameData record)
    {
        if (CutsceneManager.instance is { } cutscenes)
            (cutscenes.InitialCutscene, cutscenes.WasInOpenField) = (record.InitialCutscene, record.WasInOpenField);
        if (GameManager.instance is not { } manager)
            return;
        manager.CurrentTimeLeft = record.CurrentTimeLeft;
        manager.CurrentSaveSlot = record.slotId;
        manager.FinishedDemo = record.FinishedDemo;
        manager.BoarToldOfRiding = record.BoarToldOfRiding;
        manager.ChangedThings = [.. record.ChangedThings];
        if (record.GivePowerOneToYacamin)
            manager.GivePlayerNewBehaviour();
        // The setting is written by a successful GameSaver.Save; without it the saved chests are
        // left out.
        if (Settings.GetInt(GameSaver.HasSavedSetting) == 1)
            manager.ChestList.AddRange(record.ChestData);
    }

    private void RestoreBelongings(GameData record)
    {
        Coins.Give(record.TotalNiobio);
        var database = Assets.Load<ItemDataBaseList>(ItemDataBaseList.Path);
        foreach (var item in record.inventoryData.itemList)
        {
            // An item whose id has no entry or no model in the database is skipped, and the rest
            // still load.
            if (database.getItemByID(item.ItemID)?.itemModel is { } model)
                GiveItem(model.Spawn(), item);
        }
        foreach (var name in record.inventoryData.heldWeapons)
            Player.instance?._behaviour?.EquipWeapon(new ItemBhvr { ItemName = name });
        foreach (var key in record.inventoryData.keyCoinList)
            Inventory.keyCoinList.Add(new KeyCoin { IsBossKey = key.IsBossKey, keyId = key.keyId });
        Inventory.SetArrows(record.inventoryData.arrowCount);
        // With no bucket carried, the saved water is dropped.
        Balde.Carried?.Pour(record.inventoryData.bucketWater);
        if (record.BoarScene != "")
            Boar.WaitIn(record.BoarScene, record.BoarPlace.V3);
    }
}
