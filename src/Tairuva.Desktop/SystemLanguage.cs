using System.Runtime.InteropServices;

namespace Tairuva.Desktop;

/// <summary>The language of the player's system. The runtime can't tell, as it runs without culture data.</summary>
internal static partial class SystemLanguage
{
    /// <summary>Two letters; English when nothing says otherwise.</summary>
    public static string Find()
    {
        if (OperatingSystem.IsWindows())
            return (GetUserDefaultUILanguage() & 0x3FF) switch
            {
                0x16 => "pt",
                0x0C => "fr",
                0x0A => "es",
                _ => "en",
            };
        var locale = ((string[])["LC_ALL", "LC_MESSAGES", "LANG"])
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return locale is [>= 'a' and <= 'z', >= 'a' and <= 'z', ..] ? locale[..2] : "en";
    }

    [LibraryImport("kernel32.dll")]
    private static partial ushort GetUserDefaultUILanguage();
}
