namespace Tairuva;

/// <summary>A list of window sizes that ends in the full screen.</summary>
public sealed class ScreenModes(params (string Text, int Width, int Height)[] sizes)
{
    public const string FullScreenText = "Fullscreen";

    public int FullScreenIndex => sizes.Length;

    public void Fill(Dropdown? dropdown) => dropdown?.Options = [.. sizes.Select(size => size.Text), FullScreenText];

    /// <summary>The entry that best describes the window as it is.</summary>
    public int Current() =>
        Screen.FullScreen
            ? FullScreenIndex
            : sizes.Index().MinBy(entry => Math.Abs(entry.Item.Width - Screen.Width)).Index;

    /// <summary>An index outside the list changes nothing.</summary>
    public void Apply(int index)
    {
        if (index == FullScreenIndex)
            Screen.SetResolution(Screen.Width, Screen.Height, true);
        else if (index >= 0 && index < sizes.Length)
            Screen.SetResolution(sizes[index].Width, sizes[index].Height, false);
    }
}
