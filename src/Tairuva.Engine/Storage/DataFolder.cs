namespace Tairuva.Engine;

/// <summary>The player's stored records, by file name. A record is a plain class with public fields, or a list of such.</summary>
public static class DataFolder
{
    private static readonly PerWorld<List<FileMishap>> untold = new(() => []);

    /// <summary>Where each system keeps a user's application data.</summary>
    public static string UsualPath =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                OperatingSystem.IsWindows()
                    ? Environment.SpecialFolder.ApplicationData
                    : Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Tairuva"
        );

    public static string Path => World.Current.Options.DataPath;

    public static bool Exists(string name)
    {
        Settle();
        return File.Exists(PathOf(name)) || File.Exists(RecordFile.BackupOf(PathOf(name)));
    }

    /// <summary>The files that were set aside since the game started, which the player has not yet been told of.</summary>
    public static List<FileMishap> Untold => untold.Value;

    /// <summary>
    /// The record, its backup when the file is damaged or belongs elsewhere, or nothing. Each file set aside is
    /// logged, and kept in <see cref="Untold"/> for the player.
    /// </summary>
    public static T? Read<T>(string name)
    {
        Settle();
        var found = new RecordFile<T>(PathOf(name)).TryRead(out var record, out var mishap);
        if (mishap is not null)
        {
            Log.Warning(mishap.ToString());
            Untold.Add(mishap);
        }
        return found ? record : default;
    }

    /// <summary>Clears what writes left behind when their program was killed in the middle.</summary>
    public static void ClearLeftovers()
    {
        Settle();
        foreach (var file in RecordFile.ClearLeftovers(Path))
            Log.Info($"{file} was left by a save that was cut short, and is deleted");
    }

    /// <inheritdoc cref="RecordFile{T}.Write"/>
    public static void Write<T>(string name, T record)
    {
        Settle();
        new RecordFile<T>(PathOf(name)).Write(record);
    }

    /// <summary>
    /// Stores the record as <see cref="Write"/> does, but in the background, so that the frame doesn't wait for the
    /// disk. The record is taken as it is now. A failure is logged as a warning, and nothing is lost by it but this record.
    /// </summary>
    /// <returns>Whether the record was stored, once it has been.</returns>
    public static Task<bool> WriteBehind<T>(string name, T record)
    {
        var file = new RecordFile<T>(PathOf(name));
        var content = file.Encode(record);
        return World.System<WritesBehind>().Add(name, () => file.Store(content));
    }

    /// <summary>Waits until what <see cref="WriteBehind"/> was given is stored.</summary>
    public static void Settle() => World.System<WritesBehind>().Settle();

    /// <summary>Deletes the record with its backup, and tells whether it is gone.</summary>
    public static bool Delete(string name)
    {
        Settle();
        try
        {
            File.Delete(RecordFile.BackupOf(PathOf(name)));
            File.Delete(PathOf(name));
        }
        catch (Exception failure) when (RecordFile.IsDiskFault(failure))
        {
            Log.Warning($"{name} was not deleted: {failure.Message}");
        }
        return !Exists(name);
    }

    /// <summary>Only the name's last part counts, so it never leads out of the folder.</summary>
    public static string PathOf(string name) => System.IO.Path.Combine(Path, System.IO.Path.GetFileName(name));
}
