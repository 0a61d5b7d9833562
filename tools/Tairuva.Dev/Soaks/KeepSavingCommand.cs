/*
 * Saves numbered rounds without end so that a test can kill the process at any point and compare
 * what is on disk with the last number printed. The loop stops by itself once the world's log
 * holds a line.
 */
using System.CommandLine;

namespace Tairuva.Dev;

/// <summary>Saves slots, a world's progress and a setting over and over, for a test to kill. It prints the number of each finished round.</summary>
public static class KeepSavingCommand
{
    public const string Name = "keep-saving";

    public static Command Create()
    {
        var folder = new Argument<string>("folder");
        var setting = new Argument<string>("setting");
        var command = new Command(Name) { folder, setting };
        command.Hidden = true;
        command.SetAction(parsed => Run(parsed.GetValue(folder)!, parsed.GetValue(setting)!));
        return command;
    }

    private static void Run(string folder, string setting)
    {
        using var world = new World(GameCatalog.Open(GameCatalog.Puzzle), new() { DataPath = folder });
        // Carries on from the stored setting, so a restart after round 7 begins with 8.
        for (var round = Settings.GetInt(setting) + 1; world.Log.Lines.Count == 0; round++)
        {
            RegisterContainer.savedGames =
            [
                .. Enumerable
                    .Range(1, GameManager.SLOTLIMIT)
                    .Select(slot => new GameData { slotId = slot, TotalNiobio = round }),
            ];
            RegisterController.PersistData();
            ProgressFiles.Write(ProgressFiles.OfWorld(0), new SaveData { levelScore = [round] });
            // Written after the slots and the progress, so a stored number means that both writes
            // of that round came first.
            Settings.SetInt(setting, round);
            Settings.Save();
            if (world.Log.Lines.Count == 0)
                Console.WriteLine(round);
        }
    }
}
