/*
 * Kills a program that keeps saving, at moments drawn by chance, and checks that what it stored is
 * whole and up to date. Saver runs that program as a separate process, which prints the number of
 * each round it has finished. A test kills it, opens a World on the same folder and compares the
 * stored rounds with the last printed one.
 */
using System.Diagnostics;

namespace Tairuva.Tests;

public sealed class KilledWhileSavingTests
{
    /// <summary>
    /// Shared among the folders: 200 / 4 = 50 kills in each, one after another, so a later saver
    /// starts from what an earlier kill left behind.
    /// </summary>
    private const int Kills = 200;
    private const int Folders = 4;

    [Fact]
    public void Killing_the_program_at_any_moment_of_saving_loses_no_slot_and_no_progress() =>
        Parallel.For(
            0,
            Folders,
            seed =>
            {
                using var folder = new ScratchFolder();
                var luck = new Random(seed);
                for (var kill = 0; kill < Kills / Folders; kill++)
                {
                    using var saver = new Saver(folder.Path, "Round");
                    var finished = saver.KillWithinARound(luck);

                    using var world = new World(TestGame.Pack(), new() { DataPath = folder.Path });
                    RegisterContainer.Load();
                    Assert.Equal([1, 2, 3], RegisterContainer.savedGames.Select(slot => slot.slotId));
                    int[] rounds =
                    [
                        .. RegisterContainer.savedGames.Select(slot => slot.TotalNiobio),
                        DataFolder.Read<SaveData>(ProgressFiles.OfWorld(0))!.levelScore[0],
                        Settings.GetInt("Round"),
                    ];
                    // The kill may fall between two files of a round. If 41 was the last number
                    // printed, the slots may already hold 42 while the setting still holds 41; 40
                    // would be a lost save.
                    Assert.All(rounds, round => Assert.InRange(round, finished, finished + 1));
                }
                Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged*"));
                // The worlds in the loop were never started. This one is, and after its start no
                // temporary file of an interrupted save may be left.
                using var next = new World(TestGame.Pack(), new() { DataPath = folder.Path });
                next.Start(GameCatalog.FirstScene);
                Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
            }
        );

    [Fact]
    public void Two_programs_that_store_settings_at_the_same_time_lose_none()
    {
        using var folder = new ScratchFolder();
        using Saver first = new(folder.Path, "First"),
            second = new(folder.Path, "Second");
        for (var round = 0; round < 30; round++)
            _ = (first.NextRound(), second.NextRound());

        // The second goes on writing after the first has stopped.
        var firstRounds = first.KillWithinARound(new(1));
        // Gives the second program time to save on its own. If it wrote back an old copy of all
        // settings, the rounds of the first would fall behind and the check below would fail.
        Thread.Sleep(200);
        var secondRounds = second.KillWithinARound(new(2));

        using var world = new World(TestGame.Pack(), new() { DataPath = folder.Path });
        Assert.InRange(Settings.GetInt("First"), firstRounds, firstRounds + 1);
        Assert.InRange(Settings.GetInt("Second"), secondRounds, secondRounds + 1);
    }

    private sealed class Saver(string folder, string setting) : IDisposable
    {
        private readonly Process process = Process.Start(
            Programs.Named(Programs.Dev, KeepSavingCommand.Name, folder, setting)
        )!;
        private int finished;

        /// <summary>
        /// Waits until the program prints a line. If it has ended instead, ReadLine gives null and
        /// int.Parse throws, so the test fails here.
        /// </summary>
        public int NextRound() => finished = int.Parse(process.StandardOutput.ReadLine()!);

        /// <summary>Returns the last round that was stored completely.</summary>
        public int KillWithinARound(Random luck)
        {
            NextRound();
            Thread.Sleep(luck.Next(0, 20));
            process.Kill();
            process.WaitForExit();
            // Lines printed before the kill may still wait in the pipe. Without reading them, the
            // returned round could lie more than one behind the files.
            while (process.StandardOutput.ReadLine() is { } line)
                finished = int.Parse(line);
            return finished;
        }

        /// <summary>
        /// Also ends the program when a test fails before its kill, so that it does not go on
        /// writing into the scratch folder.
        /// </summary>
        public void Dispose()
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
