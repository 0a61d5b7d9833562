using System.Runtime.InteropServices;

namespace Tairuva.Desktop;

/// <summary>Overhears the mouse buttons on their way to the window, since polling misses a click within one frame. X11 only.</summary>
internal static unsafe partial class ClickListener
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> usualReader;

    /// <summary>Each press and release so far, with its place in pixels from the top left.</summary>
    public static Queue<(MouseButton Button, bool Down, Vector2 At)> Heard { get; } = new();

    public static bool TryStart()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return false;
        usualReader = XESetWireToEvent(display, ButtonPress, &Hear);
        XESetWireToEvent(display, ButtonRelease, &Hear);
        return true;
    }

    [UnmanagedCallersOnly]
    private static int Hear(nint display, ButtonEvent* click, nint wire)
    {
        var keep = usualReader(display, click, wire);
        MouseButton? button = click->Button switch
        {
            1 => MouseButton.Left,
            2 => MouseButton.Middle,
            3 => MouseButton.Right,
            _ => null,
        };
        if (button is not null)
            Heard.Enqueue((button.Value, click->Type == ButtonPress, new Vector2(click->X, click->Y)));
        return keep;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display,
        int type,
        delegate* unmanaged<nint, ButtonEvent*, nint, int> reader
    );

    /// <summary>The fields of X11's button event that are read, at their places on a 64-bit system.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(64)]
        public int X;

        [FieldOffset(68)]
        public int Y;

        [FieldOffset(84)]
        public int Button;
    }
}
