/*
 * Follows what the puzzle keeps between runs: open levels, medals, the use of hints and restarts,
 * and settings. Many tests change these through Progress, Board or the buttons, call Reopen to
 * restart the program on the same stored data, and compare the outcome through Won or OpenLevels.
 * Others follow the way from a solved level to the next, to the ending, or from the title to a
 * chapter. Worlds and levels count from zero, and level 13 is the last of its world.
 */
using static Tairuva.Tests.PuzzleGame;

namespace Tairuva.Tests;

public class PuzzleProgressTests
{
    /// <summary>
    /// One sign for each achievement, in order: finishing world 0 alone gives "x------".
    /// </summary>
    private static string Won =>
        string.Concat(
            GameManagerMobrin.instance!.achievementSaves.Select(entry => entry.isAchievementUnlocked ? 'x' : '-')
        );

    private static int[] OpenLevels =>
        [.. Progress.worldData.Select(world => world.levelData.Count(level => level.isUnlocked))];

    /// <summary>
    /// The fourth medal comes with the last world; a hint costs the fifth, and a fifth restart
    /// costs the sixth.
    /// </summary>
    [Theory]
    [InlineData(false, 4, "---xxxx")]
    [InlineData(true, 4, "---x-xx")]
    [InlineData(false, 5, "---xx-x")]
    public void Hints_and_restarts_count_against_the_last_medals_across_runs_of_the_program(
        bool hint,
        int restarts,
        string won
    )
    {
        using var game = Open();
        game.Play(0, 1);
        if (hint)
            Board.ShowHint(false);
        // Makes one restart fewer than asked, as the last comes after the reopening: 4 means 3
        // before and 1 after, so the count must carry over.
        for (var i = 1; i < restarts; i++)
            Board.RestartGame();
        Reopen(game);
        game.Play(0, 1);
        Board.RestartGame();
        Reopen(game);

        Progress.UpdateLevel(3, 13, 0);
        Progress.TriggerNextLevel();
        Assert.Equal(won, Won);
        game.RunUntil(() => Scene.Name == nameof(Scenes.SceneFinal), 3.1f);
    }

    [Fact]
    public void Erasing_the_puzzles_data_forgets_its_language_but_not_the_other_games()
    {
        using var game = TestGame.Start(GameCatalog.Puzzle);
        game.RunFrames(2);
        (string Key, string Locale)[] chosen = [("Lang", "fr-FR"), ("Language", "fr-FR"), ("blacksmith.Lang", "pt-BR")];
        // Just the key with the puzzle's own prefix may go; the plain keys and the one with
        // another game's prefix must keep their values.
        foreach (var (key, locale) in chosen.Append(("puzzle.Lang", "pt-BR")))
            Settings.SetString(key, locale);

        var player = new PuzzlePlayer(game);
        player.Press(PuzzlePlayer.Title + "Delete");
        player.Press("Confirmation/YesBtn");
        Assert.Equal(chosen, chosen.Select(entry => (entry.Key, Settings.GetString(entry.Key))));
        Assert.False(Settings.Has("puzzle.Lang"));
    }

    [Fact]
    public void Damaged_files_cost_only_what_they_held()
    {
        using var game = Open();
        Progress.UpdateLevel(0, 13, 0);
        Progress.UpdateLevel(1, 13, 0);
        Progress.UpdateLevel(2, 0, 0);
        // World 0 loses its file and world 1 gets an unreadable one, so world 0 falls back to its
        // first level and world 1 to none, while world 2 keeps its two open levels.
        DataFolder.Delete("world0.save");
        DataFolder.Delete("world1.save");
        File.WriteAllText(DataFolder.PathOf("world1.save"), "scribbles");
        // Two entries for seven achievements: the second is kept and the rest count as not won,
        // even the first, which solving world 0 had earned.
        DataFolder.Write<AchievementSave[]>("achievements.save", [new(), new() { isAchievementUnlocked = true }]);
        Reopen(game);
        Assert.Equal([1, 0, 2, 0], OpenLevels);
        Assert.Equal("-x-----", Won);
    }

    [Fact]
    public void A_solved_level_writes_the_worlds_that_it_changed_and_those_that_a_failed_write_left_behind()
    {
        using var game = Open();
        string[] untouched = ["world2.save", "world3.save"];
        foreach (var name in untouched)
            DataFolder.Delete(name);
        // A folder that bears the name of the temporary file makes the write of world1.save fail.
        var blocked = Directory.CreateDirectory(
            FormattableString.Invariant($"{DataFolder.PathOf("world1.save")}.{Environment.ProcessId}.tmp")
        );
        Progress.UpdateLevel(0, 13, 0);
        // The write must have failed before the folder is removed, or it could still succeed.
        DataFolder.Settle();
        blocked.Delete();
        Progress.UpdateLevel(0, 12, 0);

        Assert.Equal([false, false], untouched.Select(DataFolder.Exists));
        Reopen(game);
        // The 1 for world 1 shows that the second save also wrote what the first had failed to
        // write.
        Assert.Equal([2, 1, 0, 0], OpenLevels);
    }

    [Theory]
    [InlineData(0, 13)]
    [InlineData(1, 13)]
    [InlineData(2, 4)]
    public void The_turn_to_the_next_level_allocates_next_to_nothing(int world, int level)
    {
        using var game = Open();
        // A first save outside the measurement, so that one-time costs such as compiling the
        // methods stay out of the figures.
        Progress.UpdateLevel(world, level, 0);
        Board.ToMainMenu();
        // Counts this thread's allocations alone, so work done on other threads doesn't show in
        // the figures.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Progress.UpdateLevel(world, level, 0);
        var saved = GC.GetAllocatedBytesForCurrentThread();
        Progress.TriggerNextLevel();
        var after = GC.GetAllocatedBytesForCurrentThread();
        Assert.True(
            (saved - before, after - saved) is (< 6144, < 8192),
            $"{saved - before} B saving, {after - saved} B to the next level"
        );
    }

    [Fact]
    public void Erasing_forgets_everything_but_the_key_that_the_adventure_needs()
    {
        using var game = TestGame.Start(GameCatalog.Puzzle);
        game.RunFrames(2);
        Settings.SetInt("isFirstPlayAfterUpdate", 1);
        Board.ShowHint(false);
        Progress.UpdateLevel(0, 13, 0);
        Assert.Equal("x------", Won);

        var player = new PuzzlePlayer(game);
        player.Press(PuzzlePlayer.Title + "Delete");
        player.Press("Confirmation/YesBtn");
        Assert.Equal(["isFirstPlayAfterUpdate"], Settings.Keys);
        Assert.Equal([1, 0, 0, 0], OpenLevels);
        Assert.False(AchievementVariables.haveUsedHint);

        // Wins the second medal after the erasing; had the first one's record survived, the
        // reopened game would show it too.
        Progress.UpdateLevel(1, 13, 0);
        Reopen(game);
        Assert.Equal("-x-----", Won);
    }

    [Fact]
    public void The_choice_to_always_see_numbers_outlasts_the_difficulty_and_the_program()
    {
        using var game = Open();
        var player = new PuzzlePlayer(game);
        player.Press(PuzzlePlayer.Map + "Options");
        // Ticked before the difficulty is set to 1, at which numbers otherwise stay hidden until
        // the hint is held.
        player.Press("ShowNumbersCheckbox");
        game.Choose("Preferences/Rows/Difficulty/DifficultyDropdown", 1);
        Reopen(game);
        game.Play(0, 1);
        Assert.True(
            PuzzlePlayer.Tile(1).Child("Number")!.IsActiveSelf && game.Find<Toggle>("ShowNumbersCheckbox").IsOn
        );
    }

    [Fact]
    public void The_puzzle_can_be_played_again_after_its_ending()
    {
        using var game = Open();
        var player = new PuzzlePlayer(game);
        game.Play(3, 13);
        player.Solve();
        player.ReadStory(Scenes.SceneFinal);
        player.Press("Credits/Back");
        player.Press(PuzzlePlayer.Title + "Itens/Play");
        player.OpenLevel(0, 0);
        player.AwaitPlay();
        player.Solve();
        game.RunUntil(() => Board.levelIndex == 1 && GameState.State == State.Play);
    }

    [Fact]
    public void A_solved_level_cannot_be_lost_by_leaving_during_the_cats_walk()
    {
        using var game = Open();
        game.Play(0, 0);
        Board.SolveGame();
        game.RunFrames(2);
        // G ends the level as Go does, and the keys tapped after it must then have no effect: no
        // leaving, no counted restart, no hint.
        game.Tap(Key.G);
        foreach (var key in (Key[])[Key.Escape, Key.R, Key.H])
            game.Tap(key);
        game.RunUntil(() => Board.levelIndex == 1);
        Assert.Equal(
            (2, 0, false),
            (OpenLevels[0], AchievementVariables.resetCount, AchievementVariables.haveUsedHint)
        );
    }

    [Fact]
    public void The_titles_way_to_the_city_opens_its_first_level()
    {
        using var game = TestGame.Start(GameCatalog.Puzzle);
        game.RunFrames(2);
        Settings.SetInt(GameController.HasPlayedKey, 1);
        game.Find<BlackSmith.Menu>().GoToCityChapter();
        game.RunUntil(() => Scene.Name == nameof(Scenes.Stage1) && GameState.State == State.Play);
        // Three worlds of 14 levels come before the city, so its first level is 3 × 14 + 1 = 43.
        Assert.Equal(" 43", Board.levelText!.Text);
    }

    [Fact]
    public void The_map_sets_solved_levels_apart_from_the_newest_and_a_tab_wears_its_medal_only_once_it_is_won()
    {
        using var game = Open();
        Progress.UpdateLevel(0, 0, 0);
        Reopen(game);
        var levels = Progress.worldData[0].levelData;
        var (solved, newest) = (levels[0].unlockedObject!, levels[1].unlockedObject!);
        Assert.Equal((true, false), (solved.Child("Solved")!.IsActiveSelf, newest.Child("Solved")!.IsActiveSelf));
        Assert.NotEqual(solved.Get<Image>()!.Color, newest.Get<Image>()!.Color);
        var badge = game.Find<Image>(PuzzlePlayer.Map + "Tabs/Forest/Unlocked/Badge");
        Assert.EndsWith("emblemForest", badge.Picture!.Name);

        Progress.UpdateLevel(0, 13, 0);
        // The tab's badge must change in place, without a reopening.
        game.RunFrames(2);
        Assert.EndsWith("medalForest", badge.Picture!.Name);
    }

    private static void Reopen(TestGame game)
    {
        game.Restart(nameof(Scenes.Stage1));
        game.RunFrames(3);
    }
}
