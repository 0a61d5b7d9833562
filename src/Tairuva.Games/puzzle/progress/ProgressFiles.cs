/// <summary>Names and writes the puzzle's files.</summary>
public static class ProgressFiles
{
    public const string Achievements = "achievements.save";
    public const string NotFound = "Save not found, creating a new one";

    public static string OfWorld(int world) => FormattableString.Invariant($"world{world}.save");

    /// <summary>A full disk doesn't stop the journey: the next solved level writes what is missing again.</summary>
    /// <returns>Whether the record was stored.</returns>
    public static bool Write<T>(string name, T record)
    {
        try
        {
            DataFolder.Write(name, record);
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"{name} could not be saved: {failure.Message}");
            return false;
        }
    }
}
