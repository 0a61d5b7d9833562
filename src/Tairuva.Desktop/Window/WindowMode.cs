/*
 * Brings Raylib's one window in line with a ScreenState, touching only what differs. Follow
 * compares vertical sync by value, but full screen and size by a request counter, so a window
 * resized by other means is left alone until the next request. The window must be open before any
 * of this runs.
 */
using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>Gives the window the size, mode and pace that the game asks for.</summary>
internal sealed class WindowMode
{
    private static readonly Cell Smallest = new(640, 360);

    private int requestsMet;
    private bool synced;

    public WindowMode() => Raylib.SetWindowMinSize(Smallest.X, Smallest.Y);

    private static Cell Monitor =>
        new(Raylib.GetMonitorWidth(Raylib.GetCurrentMonitor()), Raylib.GetMonitorHeight(Raylib.GetCurrentMonitor()));

    public void Follow(ScreenState screen)
    {
        if (synced != screen.VSync)
        {
            synced = screen.VSync;
            if (synced)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
        if (requestsMet == screen.ModeRequests)
            return;
        requestsMet = screen.ModeRequests;
        if (screen.FullScreen != Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode))
            Raylib.ToggleBorderlessWindowed();
        if (!screen.FullScreen)
            Resize(screen.WantedSize);
    }

    private static void Resize(Cell wanted)
    {
        var monitor = Monitor;
        // The minimum is applied last and so wins over the monitor: 300x200 becomes 640x360, and
        // 4000x3000 on a 1920x1080 monitor becomes 1920x1080.
        var (width, height) = (
            Math.Max(Smallest.X, Math.Min(wanted.X, monitor.X)),
            Math.Max(Smallest.Y, Math.Min(wanted.Y, monitor.Y))
        );
        if (width == Raylib.GetScreenWidth() && height == Raylib.GetScreenHeight())
            return;
        var corner = Raylib.GetMonitorPosition(Raylib.GetCurrentMonitor());
        Raylib.SetWindowSize(width, height);
        // The monitor's own position is added because window positions span all monitors; a width
        // of 1280 on 1920 leaves 320 on each side.
        Raylib.SetWindowPosition((int)corner.X + (monitor.X - width) / 2, (int)corner.Y + (monitor.Y - height) / 2);
    }
}
