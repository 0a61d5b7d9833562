/*
 * Keeps the achievements in an array whose index also picks the album slot, the notice and the
 * icon. Load fills the array from the file on the first frame, and it must be filled before
 * anything is granted. The public unlocking methods check their conditions and end in Grant, which
 * marks the entry, refreshes the album, shows the notice and writes the file. SaveManager calls
 * them when a world or the whole journey is finished.
 */
using StelvaneAssets.Trovask;

/// <summary>Grants, shows and stores the seven achievements: one for each world, and three for the whole journey.</summary>
public sealed class GameManagerMobrin : Component
{
    /// <summary>The worlds' achievements are granted only in a scene that has an object of this name.</summary>
    public const string ServicesName = "PlatformServices";
    /// <summary>
    /// These follow the worlds' indices, 0 to 3. Changing them would shift the meaning of existing
    /// files and must be matched in the notices, the icons and the album.
    /// </summary>
    private const int NoHints = 4;
    private const int FewRestarts = 5;
    private const int Finished = 6;
    private const float NoticeSeconds = 4;

    private static readonly string Heading = "<b>NEW ACHIEVEMENT</b> ";
    private static readonly string[] Notices =
    [
        "Yeah! We finally left the forest behind, but we still have a long journey ahead of us! Let's keep up with the good spirit and the good work!",
        "Completed World 2!",
        "Yee-haw! I finally can see the city lights! We're almost there! Good job!",
        "Completed World 4!",
        "Completed Achievement 5!",
        "Completed Achievement 6",
        "Completed Achievement 7!",
    ];

    public SceneObject? achievementListParent;
    public AchievementList[] achievementList = [];
    public AchievementSave[] achievementSaves = [];

    public static GameManagerMobrin? instance => Instance<GameManagerMobrin>.Value;

    public void Load()
    {
        var saved = DataFolder.Read<AchievementSave[]>(ProgressFiles.Achievements);
        // Comes before Save, which writes the array that this fills. Without a file, each album
        // slot gets a locked entry.
        Take(saved ?? []);
        if (saved is not null)
            return;
        Log.Info(ProgressFiles.NotFound);
        Save();
    }

    public void Save() => ProgressFiles.Write(ProgressFiles.Achievements, achievementSaves);

    public void DeleteSave()
    {
        DataFolder.Delete(ProgressFiles.Achievements);
        // With the file gone, Load locks every entry and writes a new file; LockAll is the way to
        // do so without writing.
        Load();
    }

    /// <summary>Forgets every achievement without writing a file.</summary>
    public void LockAll() => Take([]);

    public void UnlockWorldCompletionAchievement(int worldIndex)
    {
        if (Scene.Find(ServicesName) is not null)
            Grant(worldIndex, "World Completion Achievement Unlock");
    }

    public void UnlockHardModeCompletionAchievement() => Grant(NoHints, "Hard Achievement Unlock");

    public void UnlockFiveResetCompletionAchievement() => Grant(FewRestarts, "Reset Achievement Unlock");

    public void UnlockGameCompletionAchievement()
    {
        Grant(Finished, "Checking last achievements");
        UnlockFinalAchievements();
    }

    /// <summary>The last world's achievement, and those that depend on how the journey was made.</summary>
    public void UnlockFinalAchievements()
    {
        // SaveManager grants a world on the way to the one after it, so the last world has to be
        // granted here.
        UnlockWorldCompletionAchievement((int)WORLDS_NAMES.CITY);
        if (!AchievementVariables.haveUsedHint)
            UnlockHardModeCompletionAchievement();
        // True from the fifth restart on, as AchievementVariables.Load works it out, so this
        // achievement needs four restarts or fewer.
        if (AchievementVariables.haveReseted5Times)
            return;
        Log.Info("Unlock have Reseted Achievement");
        UnlockFiveResetCompletionAchievement();
    }

    /// <summary>Shows an achievement's notice.</summary>
    public void UnlockWorldAchievement(int index)
    {
        // Without an interface there is no notice, but Grant still stores the achievement.
        if (UIInterface.instance is not { } ui)
            return;
        var notice = Notices.ElementAtOrDefault(index) is { } key ? Translator.Translate(key) : null;
        var text = $"{Translator.Translate(Heading)}\n\n {notice}";
        var panel = ui.NotificationModal(text, false);
        // An index without an icon of its own gets the attention icon.
        panel?.Child("Icon")?.Get<Image>()?.Picture = ui.AchievementIcons.ElementAtOrDefault(index) ?? ui.AttentionIcon;
        UIInterface.ShowObjectAPeriodOfTime(panel, NoticeSeconds);
    }

    /// <summary>Refreshes the whole album, whatever the index.</summary>
    public void AchievementUI(int index = 0)
    {
        // Zip stops at the shorter array, so saved entries beyond the album's slots are passed
        // over. Setting isUnlocked also switches the slot's two objects.
        foreach (var (looks, saved) in achievementList.Zip(achievementSaves))
            looks.isUnlocked = saved.isAchievementUnlocked;
    }

    protected override void OnCreate()
    {
        // Only the instance that wins the claim carries its album across scenes.
        if (Tairuva.KeptInstance.Claim(this))
            achievementListParent?.KeepAcrossScenes();
    }

    protected override void OnFirstFrame() => Load();

    protected override void Check(ContentCheck check)
    {
        // The texts are themselves the translation keys, so each is handed to the content check.
        check.TextKey(Heading);
        Array.ForEach(Notices, check.TextKey);
    }

    /// <summary>A list from before an achievement was added is filled up with locked entries.</summary>
    private void Take(AchievementSave[] saved)
    {
        // Takes the longer of the two lengths: 5 saved entries and 7 slots give 7, the last two
        // locked, while 9 saved entries all stay, so that the next save doesn't drop them.
        achievementSaves =
        [
            .. Enumerable
                .Range(0, Math.Max(saved.Length, achievementList.Length))
                .Select(index => saved.ElementAtOrDefault(index) ?? new()),
        ];
        AchievementUI();
    }

    private void Grant(int index, string logLine)
    {
        // Marked first, because both the album and the file are made from this entry. The index
        // must lie within the array that Take built.
        achievementSaves[index].isAchievementUnlocked = true;
        AchievementUI(index);
        UnlockWorldAchievement(index);
        Save();
        Log.Info(logLine);
    }
}
