namespace Tairuva;

/// <summary>Writes the slot list to the save file.</summary>
public static class RegisterController
{
    public const string FileName = "savedGames.gd";

    /// <exception cref="IOException">The file could not be written; the earlier one is still there.</exception>
    public static void PersistData() => RegisterContainer.Save(FileName);
}
