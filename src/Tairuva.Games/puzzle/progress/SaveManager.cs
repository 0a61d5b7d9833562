/// <summary>Keeps which worlds and levels are open, in one file for each world, and leads from a solved level to the next.</summary>
public sealed class SaveManager : Component
{
    private const int City = (int)WORLDS_NAMES.CITY;
    private const float StorySeconds = 3;
    private const float TransitionSeconds = 1;

    /// <summary>
    /// Stands for the write of a record that was just read from its file, and so needs no writing.
    /// </summary>
    private static readonly Task<bool> OnDisk = Task.FromResult(true);

    /// <summary>
    /// The other games' keys that erasing the puzzle's data leaves: the adventure's, without which its saves would
    /// lose their opened chests, and the language that each of the other games' players chose.
    /// </summary>
    private static readonly string[] SparedKeys =
    [
        "isFirstPlayAfterUpdate",
        Tairuva.SharedSettings.LangKey,
        I18NManager.LocaleKey,
        StelvaneAssets.Trovask.Configuration.KeyOf(Tairuva.GameCatalog.Blacksmith, Tairuva.SharedSettings.LangKey),
        StelvaneAssets.Trovask.Configuration.KeyOf(Tairuva.GameCatalog.Blacksmith, I18NManager.LocaleKey),
    ];

    /// <summary>
    /// A world's position here is its number in the file name and in WORLDS_NAMES, so reordering
    /// the array would give worlds each other's progress.
    /// </summary>
    public WorldData[] worldData = [];

    /// <summary>
    /// What each world's file was last given, and whether it took it, so that a solved level writes only the worlds
    /// that it changed.
    /// </summary>
    private (SaveData Record, Task<bool> Stored)?[] stored = [];

    /// <summary>The level to play next.</summary>
    public int actualWorldIndex { get; private set; }
    public int actualLevelIndex { get; private set; }

    /// <summary>A world whose file is missing or unreadable starts afresh; the others keep their progress.</summary>
    public void Load()
    {
        var saveData = worldData
            .Select((_, world) => DataFolder.Read<SaveData>(ProgressFiles.OfWorld(world)))
            .ToArray();
        // Records that were read count as stored, so the next Save skips them unless they have
        // changed. A null makes Save write that world's file.
        stored = Array.ConvertAll(saveData, saved => saved is null ? null : ((SaveData, Task<bool>)?)(saved, OnDisk));
        if (saveData.All(saved => saved is null))
        {
            Log.Info(ProgressFiles.NotFound);
            CreateSave();
            return;
        }
        Show(saveData);
        AchievementVariables.Load();
    }

    public void CreateSave()
    {
        // An empty list makes every world read as missing, which locks everything except the very
        // first level.
        Show([]);
        Save();
    }

    public void Save()
    {
        // Save may run before Load has sized the array; the added entries are null, so those
        // worlds are written.
        if (stored.Length != worldData.Length)
            Array.Resize(ref stored, worldData.Length);
        foreach (var (index, world) in worldData.Index())
        {
            // The arrays are fresh copies, so later progress can't alter a record that is still
            // being written or compared.
            var record = new SaveData
            {
                worldIsUnlocked = world.isUnlocked,
                levelIsUnlocked = Array.ConvertAll(world.levelData, level => level.isUnlocked),
                levelScore = Array.ConvertAll(world.levelData, level => level.score),
            };
            // A write still under way may yet fail, and so is made again.
            if (stored[index] is not { } known || !IsDone(known.Stored) || !Holds(known.Record, record))
                stored[index] = (record, ProgressFiles.Write(ProgressFiles.OfWorld(index), record));
        }
        AchievementVariables.SaveFlags();
    }

    public void UpdateLevel(int worldIndex, int levelIndex, int newScore)
    {
        var levels = worldData[worldIndex].levelData;
        // The newest score replaces the old one, even when it is lower.
        levels[levelIndex].score = newScore;
        if (levelIndex + 1 < levels.Length)
            GoOnTo(worldIndex, levelIndex + 1);
        else if (worldIndex + 1 < worldData.Length)
        {
            // After the last level of world 0, for example, achievement 0 is granted and world 1
            // opens with its level 0. The last level of the last world opens nothing, and only its
            // score is saved.
            GameManagerMobrin.instance?.UnlockWorldCompletionAchievement(worldIndex);
            worldData[worldIndex + 1].isUnlocked = true;
            GoOnTo(worldIndex + 1, 0);
        }
        Save();
    }

    public void TriggerNextLevel()
    {
        // Plays the level that UpdateLevel last moved on to, so a solved level must be recorded
        // before this is called.
        var (world, level) = (actualWorldIndex, actualLevelIndex);
        Log.Info(FormattableString.Invariant($"Mundo {world}  Fase {level}"));
        DesignAnalytics.Send(FormattableString.Invariant($"Chegou na fase do mundo {world}"), world);
        // UpdateLevel moves on only to entries that exist, so it reaches this index only if the
        // city's levelData has more than LevelsInWorld entries.
        if ((world, level) == (City, TilesPuzzlePreset.LevelsInWorld))
        {
            EndTheGame();
            return;
        }
        if (GameController.Instance is not { } game)
            return;
        game.SetupPuzzle(world, level);
        // Entering the city leads to a story scene after three seconds, in place of the usual
        // transition.
        if ((world, level) == (City, 0))
        {
            game.StartGame();
            Run(After(StorySeconds, () => Scene.Load(nameof(Scenes.Scene2))));
            return;
        }
        game.TransitionEffect();
        Run(After(TransitionSeconds, game.StartGame));
    }

    public void DeleteDataConfirmation() =>
        PuzzleMessages.Ask(DeleteSave, "Are you sure you want delete all data?", defaultIcon: true);

    public void DeleteSave()
    {
        for (var world = 0; world < worldData.Length; world++)
            DataFolder.Delete(ProgressFiles.OfWorld(world));
        // Cleared before Load, which finds no files, makes new ones and stores the flags again
        // from memory.
        AchievementVariables.Delete();
        Log.Info("Save deleted");
        Load();
        // Follows Load, so that the flags it has just stored go too. The keys are copied to an
        // array first, because the loop deletes from the collection they come from.
        foreach (var key in Settings.Keys.Except(SparedKeys).ToArray())
            Settings.Delete(key);
        DataFolder.Delete(ProgressFiles.Achievements);
        // Locks the album without writing, so the deleted file isn't brought back.
        GameManagerMobrin.instance?.LockAll();
    }

    protected override void OnFirstFrame() => Load();

    /// <summary>
    /// Result is read only after success, so this neither waits for a write nor throws its error.
    /// </summary>
    private static bool IsDone(Task<bool> write) => write.IsCompletedSuccessfully && write.Result;

    /// <summary>
    /// Compares the arrays by content, since each Save builds new ones that would never be equal by
    /// reference.
    /// </summary>
    private static bool Holds(SaveData known, SaveData record) =>
        known.worldIsUnlocked == record.worldIsUnlocked
        && known.levelIsUnlocked.AsSpan().SequenceEqual(record.levelIsUnlocked)
        && known.levelScore.AsSpan().SequenceEqual(record.levelScore);

    private static IEnumerable<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void Show(SaveData?[] saveData)
    {
        foreach (var (index, world) in worldData.Index())
        {
            // A missing file, or an array shorter than the world's levels, reads as locked with a
            // score of 0.
            var saved = saveData.ElementAtOrDefault(index) ?? new();
            world.isUnlocked = saved.worldIsUnlocked;
            foreach (var (number, level) in world.levelData.Index())
                (level.isUnlocked, level.score) = (
                    saved.levelIsUnlocked.ElementAtOrDefault(number),
                    saved.levelScore.ElementAtOrDefault(number)
                );
        }
        // Whatever the files say, there must be a level to begin with. This needs at least one
        // world with one level.
        worldData[0].isUnlocked = worldData[0].levelData[0].isUnlocked = true;
    }

    private void GoOnTo(int world, int level)
    {
        // Opens only the level; a caller that enters a new world must open the world itself.
        worldData[world].levelData[level].isUnlocked = true;
        (actualWorldIndex, actualLevelIndex) = (world, level);
    }

    private void EndTheGame()
    {
        Log.Info("Checking last achievements");
        GameManagerMobrin.instance?.UnlockGameCompletionAchievement();
        GameManagerMobrin.instance?.UnlockFinalAchievements();
        Scene.Find(GameController.CurtainName)?.DestroyNow();
        Run(After(StorySeconds, () => Scene.Load(nameof(Scenes.SceneFinal))));
    }
}
