using System.Globalization;
using System.Text.RegularExpressions;

namespace Tairuva;

/// <summary>
/// Tells the player, once, of each stored file that could not be read: what was brought back from where, or that it
/// starts afresh. The message waits for the panel to be free, and comes back if the game puts it away or another
/// message takes its place before the player has closed it.
/// </summary>
public sealed partial class UnreadFilesNotice(InterfaceBase ui)
{
    public const string Restored = "Files_RESTORED";
    public const string Lost = "Files_LOST";
    public const string SavedGames = "Files_SAVED_GAMES";
    public const string Options = "Files_SETTINGS";
    public const string Achievements = "Files_ACHIEVEMENTS";
    public const string World = "Files_WORLD";

    private readonly List<FileMishap> untold = [];
    private string? shown;

    /// <summary>The player's words for one mishap, in the language in use.</summary>
    public static string Describe(FileMishap mishap) =>
        Translator.Translate(
            mishap.RestoredFrom is null ? Lost : Restored,
            WhatIsIn(mishap.File),
            mishap.File,
            mishap.RestoredFrom,
            string.Join(", ", mishap.KeptAs)
        );

    public void Step()
    {
        var panel = ui.messageModal;
        if (DataFolder.Untold.Count > 0)
        {
            untold.AddRange(DataFolder.Untold);
            DataFolder.Untold.Clear();
        }
        if (shown is not null)
        {
            if (panel is { IsActive: true } && (panel.At<Label>("message") ?? panel.FirstLabel())?.Text == shown)
                return;
            // Put away by the game, or written over by another message, it comes again later.
            if (panel is { IsActive: false } && PanelCloser.LastClosed == panel)
                untold.Clear();
            shown = null;
            return;
        }
        if (untold.Count == 0 || panel is not { IsActive: false })
            return;
        shown = string.Join("\n\n", untold.Select(Describe));
        PanelCloser.LastClosed = null;
        ui.Tell(shown);
    }

    private static string WhatIsIn(string file) =>
        file switch
        {
            RegisterController.FileName => Translator.Translate(SavedGames),
            ProgressFiles.Achievements => Translator.Translate(Achievements),
            _ when WorldFile().Match(file) is { Success: true } world => Translator.Translate(
                World,
                int.Parse(world.Groups[1].ValueSpan, CultureInfo.InvariantCulture) + 1
            ),
            _ when file == Settings.FileName => Translator.Translate(Options),
            _ => file,
        };

    [GeneratedRegex(@"^world([0-9]+)\.save$")]
    private static partial Regex WorldFile();
}
