/*
 * Copies stored sample files into a new game's data folder and checks that they are read, become
 * backups at the next save, and are told apart by what they hold. The expected numbers are the
 * rounds that the writing program had reached. CopyEarlier must run after the game has been made,
 * which provides the folder, and before anything is read.
 */
namespace Tairuva.Tests;

/// <summary>Files as the previous version wrote them, which name no owner: one slot list, one world and the settings.</summary>
public sealed class EarlierFilesTests
{
    // They were written by a program that kept saving, stopped in the middle of a round.
    private const int SlotsRound = 467;
    private const int WorldRound = 467;
    /// <summary>
    /// One less than the other two: the slots and the world of round 467 were stored, but not its
    /// setting.
    /// </summary>
    private const int SettingRound = 466;

    private static readonly string Earlier = Path.Combine(AppContext.BaseDirectory, "Mishaps", "SavedEarlier");

    [Fact]
    public void Files_of_the_previous_version_still_read_and_are_kept_as_backups()
    {
        using var game = TestGame.Empty(GameCatalog.Puzzle);
        CopyEarlier(game.DataPath);

        RegisterContainer.Load();
        Assert.Equal(
            [SlotsRound, SlotsRound, SlotsRound],
            RegisterContainer.savedGames.Select(slot => slot.TotalNiobio)
        );
        Assert.Equal([WorldRound], DataFolder.Read<SaveData>(ProgressFiles.OfWorld(0))!.levelScore);
        Assert.Equal(SettingRound, Settings.GetInt("Round"));

        // Saving must turn the earlier file into the backup. With the new file deleted and the
        // list emptied, the three slots can come only from there, and a file that is merely absent
        // must give the player nothing to be told.
        RegisterController.PersistData();
        File.Delete(DataFolder.PathOf(RegisterController.FileName));
        RegisterContainer.savedGames = [];
        RegisterContainer.Load();
        Assert.Equal(3, RegisterContainer.savedGames.Count);
        Assert.Empty(DataFolder.Untold);
    }

    [Theory]
    [InlineData("settings.dat", "world0.save")]
    [InlineData("settings.dat", "savedGames.gd")]
    [InlineData("savedGames.gd", "settings.dat")]
    [InlineData("world0.save", "savedGames.gd")]
    [InlineData("world0.save", "settings.dat")]
    public void A_file_of_the_previous_version_that_holds_another_kind_of_record_gives_way_to_the_backup(
        string stranger,
        string victim
    )
    {
        using var game = TestGame.Empty(GameCatalog.Puzzle);
        CopyEarlier(game.DataPath);
        // The sound file becomes the backup and the stranger takes its name, so reading must
        // reject the one and find the other.
        File.Move(DataFolder.PathOf(victim), DataFolder.PathOf(victim + ".bak"));
        File.Copy(Path.Combine(Earlier, stranger), DataFolder.PathOf(victim));

        RegisterContainer.Load();
        var world = DataFolder.Read<SaveData>(ProgressFiles.OfWorld(0));

        Assert.Equal(3, RegisterContainer.savedGames.Count);
        Assert.Equal([WorldRound], world!.levelScore);
        Assert.Equal(SettingRound, Settings.GetInt("Round"));
        // All three kinds have been read by now, so the single entry also shows that the two
        // untouched files raised no complaint.
        Assert.Equal(victim, Assert.Single(DataFolder.Untold).File);
        Assert.True(File.Exists(DataFolder.PathOf(victim + ".damaged1")));
    }

    private static void CopyEarlier(string folder)
    {
        // File.Copy throws if the name is taken, so the game must not have stored files of its own
        // yet.
        foreach (var file in Directory.GetFiles(Earlier))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
    }
}
