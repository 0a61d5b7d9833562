/*
 * Speaks to the X server through Xlib. Each public call opens a connection of its own and closes
 * it again, so nothing is kept between calls.
 */
using System.Runtime.InteropServices;

namespace Tairuva.Tests;

/// <summary>Does to a window what a desktop's window manager would, since a virtual screen has none.</summary>
internal static partial class WindowManager
{
    private const string X11 = "libX11.so.6";
    private const int Normal = 1;
    private const int Iconic = 3;

    public static void Minimise(string screen, nint window, bool minimised)
    {
        var display = XOpenDisplay(screen);
        var state = XInternAtom(display, "WM_STATE", 0);
        // The one atom serves as both the property's name and its type. Xlib takes 32-bit items as
        // C longs, hence nint values; mode 0 replaces what was there, and 2 counts the items, not
        // bytes.
        _ = XChangeProperty(display, window, state, state, 32, 0, [minimised ? Iconic : Normal, 0], 2);
        _ = minimised ? XUnmapWindow(display, window) : XMapWindow(display, window);
        // Closing also sends the requests still queued, so without it the change might not reach
        // the server.
        _ = XCloseDisplay(display);
    }

    public static void TakeFocusAway(string screen)
    {
        var display = XOpenDisplay(screen);
        // Window 0 means no focus at all: the server drops keys until another window is given it.
        _ = XSetInputFocus(display, 0, 0, 0);
        _ = XCloseDisplay(display);
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfKnown);

    [LibraryImport(X11)]
    private static partial int XChangeProperty(
        nint display,
        nint window,
        nint property,
        nint type,
        int bits,
        int mode,
        ReadOnlySpan<nint> values,
        int count
    );

    [LibraryImport(X11)]
    private static partial int XMapWindow(nint display, nint window);

    [LibraryImport(X11)]
    private static partial int XUnmapWindow(nint display, nint window);

    [LibraryImport(X11)]
    private static partial int XSetInputFocus(nint display, nint window, int revertTo, nint time);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
