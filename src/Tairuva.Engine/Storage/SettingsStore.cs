/*
 * Keeps the settings as a string dictionary in memory and stores them behind the game. Set changes
 * Values at once and notes the key in changes; EndFrame flushes those once nextWrite has passed,
 * and Close flushes them whatever the time. Flush lays the noted changes over a fresh reading of
 * the file while it holds a lock file.
 */
namespace Tairuva.Engine;

/// <summary>The settings file. Only changed keys are written, under a lock, so two games running at once keep each other's.</summary>
internal sealed class SettingsStore : WorldSystem
{
    private const string FileName = Settings.FileName;
    private const float SecondsBetweenWrites = 0.5f;
    private const float SecondsAfterFailure = 30;
    private const int LockTries = 50;

    private readonly string path = DataFolder.PathOf(FileName);
    /// <summary>
    /// Not yet stored, with null for a deleted key. Cleared only after a successful write, so a
    /// failed one loses nothing.
    /// </summary>
    private readonly Dictionary<string, string?> changes = [];
    private float nextWrite;

    public Dictionary<string, string> Values => field ??= Read();

    /// <param name="value">Null deletes the key.</param>
    public void Set(string key, string? value)
    {
        // A missing key reads as null, so deleting an absent key notes no change.
        if (Values.GetValueOrDefault(key) != value)
            Apply(Values, key, changes[key] = value);
    }

    public void Flush()
    {
        if (changes.Count == 0)
            return;
        try
        {
            using var exclusive = TakeLock();
            // Read again because another process may have stored other keys since Values was
            // loaded; writing Values would undo them.
            var stored = Read();
            foreach (var (key, value) in changes)
                Apply(stored, key, value);
            DataFolder.Write(FileName, stored);
            changes.Clear();
            nextWrite = Clock.RealTime + SecondsBetweenWrites;
        }
        catch (Exception failure) when (RecordFile.IsDiskFault(failure))
        {
            Log.Warning($"The settings were not stored: {failure.Message}");
            nextWrite = Clock.RealTime + SecondsAfterFailure;
        }
    }

    protected internal override void EndFrame()
    {
        if (Clock.RealTime >= nextWrite)
            Flush();
    }

    protected internal override void Close() => Flush();

    private static void Apply(Dictionary<string, string> values, string key, string? value)
    {
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
    }

    private static Dictionary<string, string> Read() => DataFolder.Read<Dictionary<string, string>>(FileName) ?? [];

    private FileStream TakeLock()
    {
        Directory.CreateDirectory(DataFolder.Path);
        for (var tries = 1; ; tries++)
        {
            try
            {
                // FileShare.None makes a second opener fail while the stream is open. After 49
                // waits of 5 ms, about a quarter of a second, the exception goes on to Flush.
                return new(path + ".lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (tries < LockTries)
            {
                Thread.Sleep(5);
            }
        }
    }
}
