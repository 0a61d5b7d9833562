namespace Tairuva.Engine;

/// <summary>Where the game's wishes for the window and the window's facts meet.</summary>
public sealed class ScreenState
{
    /// <summary>The size in pixels; a window writes its real one before each frame.</summary>
    public Cell Size = new(1280, 720);

    public Cell WantedSize = new(1280, 720);
    public bool FullScreen;

    /// <summary>Counts the requests for a size and mode, so that a window acts once on each.</summary>
    public int ModeRequests;
    public int Quality = 1;
    public bool VSync;
    public int FrameCap = 60;
}
