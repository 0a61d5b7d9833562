/// <summary>Names and writes the puzzle's files.</summary>
public static class ProgressFiles
{
    public const string Achievements = "achievements.save";
    public const string NotFound = "Save not found, creating a new one";

    public static string OfWorld(int world) => FormattableString.Invariant($"world{world}.save");

    /// <summary>
    /// Stored off the frame, so that a solved level doesn't stall the curtain. A full disk doesn't stop the journey:
    /// the next solved level writes what is missing again.
    /// </summary>
    /// <returns>Whether the record was stored, once it has been.</returns>
    public static Task<bool> Write<T>(string name, T record) => DataFolder.WriteBehind(name, record);
}
