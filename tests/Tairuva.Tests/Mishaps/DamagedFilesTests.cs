/*
 * Damages, swaps or removes the files that a game has stored, and checks that the game still
 * starts, falls back on its backups and keeps the damaged bytes. FilesOf plays a game by name and
 * language and caches the files it leaves; the tests write those, altered, into the data folder of
 * a new game. Begin or Resume then plays that game into a stage, and AssertKept compares its state
 * with what was stored. The files must be in place before Begin or Resume, since the game starts
 * there.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Tairuva.Tests;

public sealed class DamagedFilesTests
{
    /// <summary>
    /// 17 × 1,048,576 = 17,825,792 zero bytes, which Damaged puts after the sound bytes, so that a
    /// huge file still begins as the game wrote it.
    /// </summary>
    private const int HugeBytes = 17 << 20;

    /// <summary>
    /// Keyed by name and language together, since a game played in another language is stored
    /// separately. The arrays are shared between tests, so a test has to alter a copy and leave the
    /// cached bytes as they are.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Dictionary<string, byte[]>> Stored = new();

    public enum Damage
    {
        Empty,
        CutShort,
        Random,
        Huge,
    }

    public static MatrixTheoryData<string, Damage> EveryDamageInEveryGame =>
        new(GameCatalog.Names, Enum.GetValues<Damage>());

    /// <summary>
    /// Each file that is not a backup is damaged in turn, in a new game, while its backup stays
    /// sound and can stand in for it.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryDamageInEveryGame))]
    public void A_game_starts_with_any_one_file_damaged_and_loses_nothing(string name, Damage damage)
    {
        var files = FilesOf(name);
        Assert.NotEmpty(files);
        foreach (var victim in files.Keys.Where(file => !file.EndsWith(".bak")))
        {
            using var game = TestGame.Empty(name);
            var junk = Damaged(files[victim], damage);
            foreach (var (file, bytes) in files)
                File.WriteAllBytes(Path.Combine(game.DataPath, file), file == victim ? junk : bytes);

            Resume(game);

            AssertKept(game, victim);
            // The pattern matches the victim, its backup and whatever else begins with its name.
            // The new name is not fixed here; what counts is that the exact junk still exists
            // after the session has saved its settings.
            Assert.Contains(
                Directory.GetFiles(game.DataPath, victim + "*"),
                file => File.ReadAllBytes(file).AsSpan().SequenceEqual(junk)
            );
        }
    }

    [Theory]
    [MemberData(nameof(EveryDamageInEveryGame))]
    public void A_game_starts_with_every_file_and_backup_damaged_and_destroys_none(string name, Damage damage)
    {
        var files = FilesOf(name);
        using var game = TestGame.Empty(name);
        foreach (var (file, bytes) in files)
            File.WriteAllBytes(Path.Combine(game.DataPath, file), Damaged(bytes, damage));
        var before = Fingerprints(game.DataPath);

        Begin(game);

        var after = Fingerprints(game.DataPath);
        // Remove takes out one match at a time, so equal files are counted and not just looked up:
        // five files emptied alike need five empty files afterwards.
        Assert.All(before, fingerprint => Assert.True(after.Remove(fingerprint)));
    }

    public static TheoryData<string, string> EveryFileOfEveryGame =>
        new()
        {
            { GameCatalog.Adventure, RegisterController.FileName },
            { GameCatalog.Adventure, Settings.FileName },
            { GameCatalog.Blacksmith, Settings.FileName },
            { GameCatalog.Puzzle, ProgressFiles.OfWorld(0) },
            { GameCatalog.Puzzle, ProgressFiles.OfWorld(3) },
            { GameCatalog.Puzzle, ProgressFiles.Achievements },
            { GameCatalog.Puzzle, Settings.FileName },
        };

    /// <summary>
    /// The file put in the victim's place is intact, so only a check of what it holds can turn it
    /// away. Even the progress of another world counts as a stranger.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryFileOfEveryGame))]
    public void A_sound_file_of_another_kind_or_place_is_set_aside_and_never_becomes_the_backup(
        string name,
        string victim
    )
    {
        var files = FilesOf(name);
        var strangers = GameCatalog
            .Names.SelectMany(game => FilesOf(game))
            .Where(file => !file.Key.EndsWith(".bak") && file.Key != victim)
            .DistinctBy(file => file.Key)
            .ToList();
        // The games store seven names between them: the slot list, the settings, four worlds and
        // the achievements. Without the victim six are left, the settings of several games
        // counting once. Another number means that the set of stored files has changed.
        Assert.Equal(6, strangers.Count);
        foreach (var (stranger, bytes) in strangers)
        {
            using var game = TestGame.Empty(name);
            foreach (var (file, good) in files)
                File.WriteAllBytes(Path.Combine(game.DataPath, file), file == victim ? bytes : good);

            Resume(game);
            AssertKept(game, victim);
            // A save is what could push the stranger into the backup, so the game stores its files
            // again before the folder is examined. The 2 differs from the 0 and 1 that
            // FilesAfterPlaying stored.
            if (name == GameCatalog.Adventure)
                GameManager.instance!.SaveGame();
            if (name == GameCatalog.Puzzle)
            {
                game.Find<SaveManager>().Save();
                GameManagerMobrin.instance!.Save();
            }
            Settings.SetInt("Time", 2);
            Settings.Save();

            Assert.Contains(
                game.World.Log.Lines,
                line => line.Text.StartsWith($"{victim} could not be read (it holds {stranger})")
            );
            // The whole list is compared, so a second copy of the stranger under the victim's own
            // name or as its .bak fails the test just as a missing .damaged1 does.
            Assert.Equal(
                [victim + ".damaged1"],
                Directory
                    .GetFiles(game.DataPath, victim + "*")
                    .Where(file => File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
                    .Select(Path.GetFileName)
            );
        }
    }

    /// <summary>
    /// The victim loses only its last byte. World files count from 0 and the message from 1, so
    /// world2.save is announced as world 3. The achievements are the case without a backup, where
    /// the message must not name a .bak file.
    /// </summary>
    [Theory]
    [InlineData(GameCatalog.Adventure, RegisterController.FileName, "en", "Your saved games: ", true)]
    [InlineData(GameCatalog.Adventure, Settings.FileName, "pt", "Suas configurações: ", true)]
    [InlineData(GameCatalog.Blacksmith, Settings.FileName, "en", "Your settings: ", true)]
    [InlineData(GameCatalog.Puzzle, "world2.save", "en", "Your progress in world 3: ", true)]
    [InlineData(GameCatalog.Puzzle, ProgressFiles.Achievements, "en", "Your achievements: ", false)]
    public void The_player_is_told_once_what_was_restored_from_where(
        string name,
        string victim,
        string language,
        string opening,
        bool hasBackup
    )
    {
        var files = FilesOf(name, language);
        using var game = TestGame.Empty(name, language: language);
        foreach (var (file, bytes) in files)
            File.WriteAllBytes(Path.Combine(game.DataPath, file), file == victim ? bytes[..^1] : bytes);

        game.World.Start(GameCatalog.FirstScene);

        game.RunUntil(() => IsTelling(game, victim), 3);
        var panel = game.Find<InterfaceBase>().messageModal!;
        var told = panel.FirstLabel()!.Text;
        Assert.StartsWith(opening, told);
        Assert.Equal(hasBackup, told.Contains($" {victim}.bak"));
        Assert.All([victim, victim + ".damaged1"], file => Assert.Contains($" {file}", told));
        Assert.Contains(game.World.Log.Lines, line => line.Level == LogLevel.Warning && line.Text.StartsWith(victim));
        game.ClickWhenReady(panel.Descendant("OkBtn")!.Path);
        game.RunFrames(2);
        // Silence is checked twice: in the same session once the message is closed, and after a
        // restart, which reads the same data folder again.
        Assert.False(game.TryRunUntil(() => IsTelling(game, victim), 3));
        game.Restart();
        Assert.False(game.TryRunUntil(() => IsTelling(game, victim), 3));
    }

    /// <summary>
    /// Only the slot list is put into the folder, so the chest can come from nowhere but the slot.
    /// </summary>
    [Fact]
    public void A_slot_keeps_its_opened_chests_when_the_settings_are_lost()
    {
        using var game = TestGame.Empty();
        File.WriteAllBytes(
            DataFolder.PathOf(RegisterController.FileName),
            FilesOf(GameCatalog.Adventure)[RegisterController.FileName]
        );

        Resume(game);

        Assert.Single(GameManager.instance!.ChestList);
    }

    [Theory]
    [InlineData(GameCatalog.Adventure)]
    [InlineData(GameCatalog.Blacksmith)]
    [InlineData(GameCatalog.Puzzle)]
    public void A_game_can_be_played_with_a_data_folder_that_cannot_be_written(string name)
    {
        // Directory.Delete without recursion throws if the folder holds anything, so the game must
        // not have stored a file before its folder is replaced.
        using var game = TestGame.Empty(name);
        // Permissions would not stop an administrator, but a file in the folder's place stops anyone.
        Directory.Delete(game.DataPath);
        File.WriteAllText(game.DataPath, "mine");

        Begin(game);

        Assert.Contains(game.World.Log.Lines, line => line.Level == LogLevel.Warning);
        game.Restart();
        Assert.Equal("mine", File.ReadAllText(game.DataPath));
        File.Delete(game.DataPath);
    }

    /// <summary>
    /// False while there is no message panel or it is inactive, and also while it shows a message
    /// that does not name the file.
    /// </summary>
    private static bool IsTelling(TestGame game, string file) =>
        game.Find<InterfaceBase>().messageModal is { IsActive: true } panel && panel.FirstLabel()!.Text.Contains(file);

    /// <summary>The game holds what was stored, as the file or its backup had it.</summary>
    private static void AssertKept(TestGame game, string victim)
    {
        if (IsAdventure(game))
            Assert.Equal(7, Assert.Single(GameManager.instance!.ChestList).ChestID);
        if (game.World.Pack.Name == GameCatalog.Puzzle)
            Assert.True(game.Find<SaveManager>().worldData[0].levelData[1].isUnlocked);
        // The settings were saved with Time 0 and then with 1, so the file holds 1 and its backup
        // 0. Damaged settings must therefore give 0, one save behind, and damage to another file
        // leaves 1. A result of -1 means that the value is lost.
        Assert.Equal(victim == Settings.FileName ? 0 : 1, Settings.GetInt("Time", -1));
    }

    private static byte[] Damaged(byte[] bytes, Damage damage)
    {
        // CutShort needs at least five bytes, or the range throws. Random only reserves the length
        // here and is filled below.
        var junk = damage switch
        {
            Damage.Empty => [],
            Damage.CutShort => bytes[..^5],
            Damage.Random => new byte[bytes.Length],
            _ => [.. bytes, .. new byte[HugeBytes]],
        };
        // The length is the seed, so a file gets the same junk whenever it is damaged, and two
        // files of equal length get equal junk.
        if (damage == Damage.Random)
            new Random(bytes.Length).NextBytes(junk);
        return junk;
    }

    private static List<string> Fingerprints(string folder) =>
        [.. Directory.GetFiles(folder).Select(file => Convert.ToHexString(SHA1.HashData(File.ReadAllBytes(file))))];

    /// <summary>Everything is stored twice, so that the backups hold it too.</summary>
    private static Dictionary<string, byte[]> FilesOf(string name, string language = "en") =>
        Stored.GetOrAdd($"{name} {language}", _ => FilesAfterPlaying(name, language));

    private static Dictionary<string, byte[]> FilesAfterPlaying(string name, string language)
    {
        using var game = TestGame.Empty(name, language: language);
        Begin(game);
        // The chest is added before both saves, so the file and its backup both hold it. Time, by
        // contrast, changes with each save and so tells the file from its backup.
        if (name == GameCatalog.Adventure)
            GameManager.instance!.ChestList.Add(new() { ChestID = 7 });
        for (var time = 0; time < 2; time++)
        {
            if (name == GameCatalog.Adventure)
                GameManager.instance!.SaveGame();
            if (name == GameCatalog.Puzzle)
                game.Find<SaveManager>().UpdateLevel(0, 0, 1);
            // A solved level writes only its own world: the others are stored again as they are.
            for (var world = 0; name == GameCatalog.Puzzle && world < 4; world++)
                DataFolder.Write(
                    ProgressFiles.OfWorld(world),
                    DataFolder.Read<SaveData>(ProgressFiles.OfWorld(world))!
                );
            Settings.SetInt("Time", time);
            Settings.Save();
        }
        // The keys are bare names, so that the bytes can be written into the folder of another
        // game. Lock files hold no progress and are not among the files to damage.
        return Directory
            .GetFiles(game.DataPath)
            .Where(file => !file.EndsWith(".lock"))
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
    }

    /// <summary>
    /// The assignment is itself the value that Load is called on, so next_scene and the loaded
    /// scene are the same.
    /// </summary>
    private static void Begin(TestGame game) =>
        Play(game, () => (GameManager.next_scene = IsAdventure(game) ? Scenes.StageOne : Scenes.Stage1).Load());

    /// <summary>
    /// The adventure has to load slot 0, or the stored chests would not be there for AssertKept.
    /// The other games have no slot to choose and are entered as in Begin.
    /// </summary>
    private static void Resume(TestGame game)
    {
        if (IsAdventure(game))
            Play(game, () => UIInterface.instance!.LoadGame(0));
        else
            Begin(game);
    }

    private static bool IsAdventure(TestGame game) => game.World.Pack.Name == GameCatalog.Adventure;

    /// <summary>
    /// Goes from the title into a stage, lets it run and then saves the settings. Each session thus
    /// writes to the data folder after reading it, which gives a damaged file the chance to be
    /// overwritten that the tests look for.
    /// </summary>
    private static void Play(TestGame game, Action leaveTitle)
    {
        game.World.Start(GameCatalog.FirstScene);
        game.RunSeconds(1);
        leaveTitle();
        game.RunUntil(() => Scene.Name.StartsWith("Stage"));
        game.RunSeconds(4);
        Settings.SetInt("Played", game.Frames);
        Settings.Save();
    }
}
