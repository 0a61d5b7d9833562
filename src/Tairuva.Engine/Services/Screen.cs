namespace Tairuva.Engine;

/// <summary>The window, as the game sees it and wants it.</summary>
public static class Screen
{
    public const int HighestQuality = 2;

    private static readonly PerWorld<ScreenState> Shared = new(() => new());

    /// <summary>For the window, which reports its size there and follows the wishes.</summary>
    public static ScreenState State => Shared.Value;

    public static int Width => State.Size.X;
    public static int Height => State.Size.Y;
    public static Vector2 Size => new(Width, Height);
    public static bool FullScreen => State.FullScreen;

    /// <summary>0 is the lowest, 1 the default.</summary>
    public static int Quality
    {
        get => State.Quality;
        set => State.Quality = Math.Clamp(value, 0, HighestQuality);
    }

    public static ref bool VSync => ref State.VSync;

    /// <summary>Frames a second at most; 0 or less for no limit.</summary>
    public static ref int FrameCap => ref State.FrameCap;

    public static void SetResolution(int width, int height, bool fullScreen)
    {
        State.Size = State.WantedSize = new(width, height);
        State.FullScreen = fullScreen;
        State.ModeRequests++;
    }
}
