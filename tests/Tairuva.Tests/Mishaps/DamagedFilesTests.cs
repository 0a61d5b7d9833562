using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Tairuva.Tests;

public sealed class DamagedFilesTests
{
    private const int HugeBytes = 17 << 20;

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

    [Theory]
    [MemberData(nameof(EveryDamageInEveryGame))]
    public void A_game_starts_with_any_one_file_damaged_and_loses_nothing(string name, Damage damage)
    {
        var files = Stored.GetOrAdd(name, FilesAfterPlaying);
        Assert.NotEmpty(files);
        foreach (var victim in files.Keys.Where(file => !file.EndsWith(".bak")))
        {
            using var game = TestGame.Empty(name);
            var junk = Damaged(files[victim], damage);
            foreach (var (file, bytes) in files)
                File.WriteAllBytes(Path.Combine(game.DataPath, file), file == victim ? junk : bytes);

            Resume(game);

            if (name == GameCatalog.Adventure)
                Assert.Equal(7, Assert.Single(GameManager.instance!.ChestList).ChestID);
            if (name == GameCatalog.Puzzle)
                Assert.True(game.Find<SaveManager>().worldData[0].levelData[1].isUnlocked);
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
        var files = Stored.GetOrAdd(name, FilesAfterPlaying);
        using var game = TestGame.Empty(name);
        foreach (var (file, bytes) in files)
            File.WriteAllBytes(Path.Combine(game.DataPath, file), Damaged(bytes, damage));
        var before = Fingerprints(game.DataPath);

        Begin(game);

        var after = Fingerprints(game.DataPath);
        Assert.All(before, fingerprint => Assert.True(after.Remove(fingerprint)));
    }

    [Fact]
    public void A_slot_keeps_its_opened_chests_when_the_settings_are_lost()
    {
        using var game = TestGame.Empty();
        File.WriteAllBytes(
            DataFolder.PathOf(RegisterController.FileName),
            Stored.GetOrAdd(GameCatalog.Adventure, FilesAfterPlaying)[RegisterController.FileName]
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

    private static byte[] Damaged(byte[] bytes, Damage damage)
    {
        var junk = damage switch
        {
            Damage.Empty => [],
            Damage.CutShort => bytes[..^5],
            Damage.Random => new byte[bytes.Length],
            _ => [.. bytes, .. new byte[HugeBytes]],
        };
        if (damage == Damage.Random)
            new Random(bytes.Length).NextBytes(junk);
        return junk;
    }

    private static List<string> Fingerprints(string folder) =>
        [.. Directory.GetFiles(folder).Select(file => Convert.ToHexString(SHA1.HashData(File.ReadAllBytes(file))))];

    /// <summary>Everything is stored twice, so that the backups hold it too.</summary>
    private static Dictionary<string, byte[]> FilesAfterPlaying(string name)
    {
        using var game = TestGame.Empty(name);
        Begin(game);
        if (name == GameCatalog.Adventure)
            GameManager.instance!.ChestList.Add(new() { ChestID = 7 });
        for (var time = 0; time < 2; time++)
        {
            if (name == GameCatalog.Adventure)
                GameManager.instance!.SaveGame();
            if (name == GameCatalog.Puzzle)
                game.Find<SaveManager>().UpdateLevel(0, 0, 1);
            Settings.SetInt("Time", time);
            Settings.Save();
        }
        return Directory
            .GetFiles(game.DataPath)
            .Where(file => !file.EndsWith(".lock"))
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
    }

    private static void Begin(TestGame game) =>
        Play(game, () => (GameManager.next_scene = IsAdventure(game) ? Scenes.StageOne : Scenes.Stage1).Load());

    private static void Resume(TestGame game)
    {
        if (IsAdventure(game))
            Play(game, () => UIInterface.instance!.LoadGame(0));
        else
            Begin(game);
    }

    private static bool IsAdventure(TestGame game) => game.World.Pack.Name == GameCatalog.Adventure;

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
