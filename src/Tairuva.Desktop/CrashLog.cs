namespace Tairuva.Desktop;

/// <summary>Leaves a file that tells why the game stopped.</summary>
internal static class CrashLog
{
    private const string FileName = "crash.log";

    /// <summary>Writes to the data folder, or else the temporary one, and says where on the error stream.</summary>
    public static void Report(object failure, string dataPath, DeveloperLog? log)
    {
        var lines = log?.Lines.ToArray().Select(line => $"{line.Level}: {line.Text}") ?? [];
        var text = $"{DateTime.Now:u}\n{failure}\n\nThe log before it:\n{string.Join('\n', lines)}\n";
        var path = TryWrite(dataPath, text) ?? TryWrite(Path.GetTempPath(), text);
        Console.Error.WriteLine(
            path is null ? $"Tairuva has crashed: {text}" : $"Tairuva has crashed. The details are in {path}"
        );
    }

    private static string? TryWrite(string folder, string text)
    {
        try
        {
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
            File.WriteAllText(path, text);
            return path;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
