using System.Globalization;

namespace Tairuva;

/// <summary>
/// The window sizes on offer, smallest first, then the full screen. A window that the player has dragged to a size of
/// their own shows that size among them, so that the list always names the window as it is.
/// </summary>
public sealed class WindowSizes(params (int Width, int Height)[] offered)
{
    private readonly (int Width, int Height)[] offered = [.. offered.OrderBy(size => size.Width * size.Height)];

    /// <summary>The entries as they stand for the window's present size.</summary>
    public List<string> Entries()
    {
        var sizes = offered.ToList();
        if (!Screen.FullScreen && !sizes.Contains((Screen.Width, Screen.Height)))
            sizes.Add((Screen.Width, Screen.Height));
        return [.. sizes.OrderBy(size => size.Width * size.Height).Select(Text), ScreenModes.FullScreenText];
    }

    /// <summary>The entry that names the window as it is.</summary>
    public string Current() => Screen.FullScreen ? ScreenModes.FullScreenText : Text((Screen.Width, Screen.Height));

    public void Fill(Dropdown? dropdown)
    {
        if (dropdown is null)
            return;
        dropdown.Options = Entries();
        dropdown.Value = dropdown.Options.IndexOf(Current());
    }

    /// <summary>The entry that a drop-down shows, if it shows one.</summary>
    public static string? Chosen(Dropdown? dropdown) => dropdown?.Options.ElementAtOrDefault(dropdown.Value);

    /// <summary>Sets the window to an entry; one that names the window as it is, or no size at all, changes nothing.</summary>
    public void Apply(string? entry)
    {
        if (entry is null || entry == Current())
            return;
        if (entry == ScreenModes.FullScreenText)
            Screen.SetResolution(Screen.Width, Screen.Height, true);
        else if (Parse(entry) is var (width, height))
            Screen.SetResolution(width, height, false);
    }

    private static string Text((int Width, int Height) size) =>
        string.Create(CultureInfo.InvariantCulture, $"{size.Width}x{size.Height}");

    private static (int, int)? Parse(string entry) =>
        entry.Split('x') is [var width, var height]
        && int.TryParse(width, CultureInfo.InvariantCulture, out var w)
        && int.TryParse(height, CultureInfo.InvariantCulture, out var h)
            ? (w, h)
            : null;
}
