using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>Opens the window, or ends the process with one line where the system refuses it.</summary>
internal static unsafe partial class WindowOpener
{
    public static void Open(string title, Cell size)
    {
        Raylib.SetTraceLogCallback(&Overhear);
        Raylib.InitWindow(size.X, size.Y, title);
        Raylib.SetTraceLogCallback(null);
    }

    // The native library logs the refusal, carries on and crashes; no exception can pass through it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Overhear(int level, sbyte* text, sbyte* arguments)
    {
        if (
            level < (int)TraceLogLevel.Warning
            || !Refusal().IsMatch(Logging.GetLogMessage((nint)text, (nint)arguments))
        )
            return;
        Console.Error.WriteLine(new NoDisplayException("no window with OpenGL 3.3 could be opened").Message);
        Environment.Exit(1);
    }

    /// <summary>The numbers stand for no OpenGL, too old an OpenGL and no fitting pixel format.</summary>
    [GeneratedRegex("^GLFW: (Failed to initialize|Error: (65542|65543|65545) )")]
    private static partial Regex Refusal();
}
