using System.Runtime.InteropServices;

namespace Tairuva.Desktop;

/// <summary>Makes sure of a display before a window is asked for, since the native library crashes without one.</summary>
public static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";

    // Never closed: a server that loses its last client starts afresh, and refuses the window meanwhile.
    private static nint connection;

    /// <summary>Why no window can be opened, or null when one can.</summary>
    public static string? Obstacle()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (Environment.GetEnvironmentVariable("DISPLAY") is not { Length: > 0 } name)
            return "DISPLAY is not set";
        if (!NativeLibrary.TryLoad(X11, out _) || !NativeLibrary.TryLoad("libGL.so.1", out _))
            return "the X11 and OpenGL libraries are not installed";
        if (connection == 0 && (connection = XOpenDisplay(name)) == 0)
            return $"the display {name} does not answer";
        return XQueryExtension(connection, "GLX", out _, out _, out _) == 0
            ? $"the display {name} has no OpenGL"
            : null;
    }

    internal static void Require()
    {
        if (Obstacle() is { } why)
            throw new NoDisplayException(why);
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(
        nint display,
        string name,
        out int code,
        out int firstEvent,
        out int firstError
    );
}
