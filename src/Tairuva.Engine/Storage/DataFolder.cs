namespace Tairuva.Engine;

/// <summary>The player's stored records, by file name. A record is a plain class with public fields, or a list of such.</summary>
public static class DataFolder
{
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

    public static bool Exists(string name) =>
        File.Exists(PathOf(name)) || File.Exists(RecordFile.BackupOf(PathOf(name)));

    /// <summary>The record, its backup when the file is damaged, or nothing.</summary>
    public static T? Read<T>(string name) => new RecordFile<T>(PathOf(name)).TryRead(out var record) ? record : default;

    /// <inheritdoc cref="RecordFile{T}.Write"/>
    public static void Write<T>(string name, T record) => new RecordFile<T>(PathOf(name)).Write(record);

    /// <summary>Deletes the record with its backup, and tells whether it is gone.</summary>
    public static bool Delete(string name)
    {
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
