/*
 * Checks that saved data survives faults, damage, killed processes and a second running game. The
 * record tests work on RecordFile directly, one of them through a FaultyDisk that spoils a chosen
 * operation; the others open a World on the same folder and go through DataFolder or Settings.
 * Those two are static, so the order in which worlds are made, written to and disposed matters.
 * The test class owns a scratch folder and removes it through Dispose.
 */
using System.Diagnostics;

namespace Tairuva.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public enum Mishap
    {
        Failure,
        FullDisk,
        Truncation,
        FlippedBit,
    }

    private string File1 => Path.Combine(folder.Path, "record");

    /// <summary>
    /// Four mishaps at four steps make 16 cases. As each must strike, a write has to make at least
    /// four calls to the disk.
    /// </summary>
    public static MatrixTheoryData<Mishap, int> EveryMishapAtEveryStep => new(Enum.GetValues<Mishap>(), [0, 1, 2, 3]);

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(EveryMishapAtEveryStep))]
    public void A_fault_at_any_step_of_a_write_leaves_the_old_or_the_new_record(Mishap mishap, int step)
    {
        var file = new RecordFile<string>(File1);
        file.Write("older");
        // The second write leaves "older" behind as the backup, so a reader that falls back too
        // far would be caught returning it.
        file.Write("old");
        var disk = new FaultyDisk(mishap, step);
        var failure = Record.Exception(() => new RecordFile<string>(File1, disk).Write("new"));

        Assert.True(disk.HasStruck);
        Assert.True(file.TryRead(out var found));
        // A write that throws must leave the old record. One that returns may still have been
        // damaged silently, so either of the two will do, but never "older" or nothing.
        Assert.Contains(found, failure is null ? ["new", "old"] : new[] { "old" });
        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(20 << 20)]
    public void An_unreadable_file_gives_way_to_its_backup_and_is_kept(int size)
    {
        var file = new RecordFile<string>(File1);
        file.Write("good");
        file.Write("lost");
        var junk = new byte[size];
        new Random(1).NextBytes(junk);
        File.WriteAllBytes(File1, junk);

        Assert.True(file.TryRead(out var found));
        Assert.Equal("good", found);
        // This write replaces the damaged file, which must be set aside under a new name at its
        // full size.
        file.Write("next");
        Assert.Equal(size, new FileInfo(File1 + ".damaged1").Length);
    }

    [Fact]
    public void A_start_clears_what_killed_writes_left_and_nothing_else()
    {
        // A process that has already exited supplies an id for the files of a killed writer.
        using var ended = Process.Start("true")!;
        ended.WaitForExit();
        var (dead, running) = (ended.Id, Environment.ProcessId);
        // Only a file that carries the ended process's id in the full name pattern, and is empty
        // or begins with the expected mark, may go. The others each break one of these conditions.
        var files = new Dictionary<string, (string Bytes, bool IsLeft)>
        {
            [$"world0.save.{dead}.tmp"] = ("", true),
            [$"settings.dat.{dead}.tmp"] = ("TRV2\u0001", true),
            [$"savedGames.gd.{running}.tmp"] = ("TRV2", false),
            [$"notes.{dead}.tmp"] = ("my notes", false),
            ["world0.save.tmp"] = ("TRV2", false),
            [$"world0.save.{dead}.tmp.txt"] = ("TRV2", false),
        };
        foreach (var (name, (bytes, _)) in files)
            File.WriteAllText(Path.Combine(folder.Path, name), bytes);

        using var world = new World(TestGame.Pack(), new() { DataPath = folder.Path });
        world.Start(GameCatalog.FirstScene);

        foreach (var (name, (bytes, isLeft)) in files)
            Assert.Equal(
                isLeft ? null : bytes,
                File.Exists(Path.Combine(folder.Path, name)) ? File.ReadAllText(Path.Combine(folder.Path, name)) : null
            );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_record_written_behind_the_frame_is_read_back_at_once_and_after_quitting(bool quits)
    {
        var options = new WorldOptions { DataPath = folder.Path };
        var world = new World(TestGame.Pack(), options);
        // Twenty quick writes to one name check that the last value wins, whether it is read while
        // writes may still be pending or after Dispose has had to finish them.
        for (var round = 1; round <= 20; round++)
            DataFolder.WriteBehind("record", round);
        if (quits)
        {
            world.Dispose();
            world = new World(TestGame.Pack(), options);
        }
        using (world)
            Assert.Equal(20, DataFolder.Read<int>("record"));
    }

    [Fact]
    public void Two_games_running_at_once_keep_each_others_settings()
    {
        var options = new WorldOptions { DataPath = folder.Path };
        var first = new World(TestGame.Pack(), options);
        Settings.SetFloat("Volume", 0.25f);
        var second = new World(TestGame.Pack(), options);
        Settings.SetString("Language", "pt-BR");
        // Both worlds are open while each is given a different setting, so neither may overwrite
        // the other's value when it closes.
        first.Dispose();
        second.Dispose();

        using var later = new World(TestGame.Pack(), options);
        Assert.Equal((0.25f, "pt-BR"), (Settings.GetFloat("Volume"), Settings.GetString("Language")));
    }

    /// <summary>Strikes once, at the given one of a write's operations.</summary>
    private sealed class FaultyDisk(Mishap mishap, int step) : Disk
    {
        /// <summary>
        /// The step counts down with each operation and goes below zero on the one that is struck:
        /// with 2, the third call strikes. Later calls take it further down, so it strikes just
        /// once.
        /// </summary>
        public bool HasStruck => step < 0;

        public override void WriteAndFlush(string path, byte[] bytes) =>
            Strike(() => base.WriteAndFlush(path, bytes), path);

        /// <summary>
        /// The damage goes to the target, since the source no longer exists after the move.
        /// </summary>
        public override void Move(string from, string to) => Strike(() => base.Move(from, to), to);

        /// <summary>
        /// Failure throws before anything is done. The other mishaps let the operation finish and
        /// then spoil its file: FlippedBit changes the last byte, Truncation and FullDisk keep the
        /// first half, and FullDisk also throws.
        /// </summary>
        private void Strike(Action operation, string written)
        {
            var strikes = step-- == 0;
            if (strikes && mishap == Mishap.Failure)
                throw new UnauthorizedAccessException();
            operation();
            if (!strikes)
                return;
            var bytes = File.ReadAllBytes(written);
            bytes[^1] ^= 1;
            File.WriteAllBytes(written, mishap == Mishap.FlippedBit ? bytes : bytes[..(bytes.Length / 2)]);
            if (mishap == Mishap.FullDisk)
                throw new IOException("No space left on device");
        }
    }
}
