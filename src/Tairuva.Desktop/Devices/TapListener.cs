using System.Runtime.InteropServices;

namespace Tairuva.Desktop;

/// <summary>
/// Counts presses of the left button as Windows or macOS hands them to the window. A tap on a touchpad is over within
/// one frame, so polling misses it.
/// </summary>
internal static unsafe partial class TapListener
{
    private const string User32 = "user32.dll";
    private const string ObjectiveC = "/usr/lib/libobjc.A.dylib";
    private const int MessageHook = 3;
    private const nint TakenFromQueue = 1;
    private const uint LeftButtonDown = 0x0201;

    private static delegate* unmanaged<nint, nint, nint, void> usualMouseDown;
    private static int presses;

    /// <summary>Call it once, on the thread of the open window.</summary>
    public static void Start()
    {
        if (OperatingSystem.IsWindows())
            SetWindowsHookExW(MessageHook, &HearMessage, 0, GetCurrentThreadId());
        else if (
            OperatingSystem.IsMacOS()
            && class_getInstanceMethod(objc_getClass("GLFWContentView"), sel_registerName("mouseDown:"))
                is not 0
                    and var method
        )
            usualMouseDown = method_setImplementation(method, &HearMouseDown);
    }

    /// <summary>The presses since the last call.</summary>
    public static int TakePresses() => Interlocked.Exchange(ref presses, 0);

    [UnmanagedCallersOnly]
    private static nint HearMessage(int code, nint handling, Message* message)
    {
        if (code >= 0 && (handling & TakenFromQueue) != 0 && message->Kind == LeftButtonDown)
            presses++;
        return CallNextHookEx(0, code, handling, message);
    }

    [UnmanagedCallersOnly]
    private static void HearMouseDown(nint view, nint selector, nint click)
    {
        presses++;
        usualMouseDown(view, selector, click);
    }

    [LibraryImport(User32)]
    private static partial nint SetWindowsHookExW(
        int kind,
        delegate* unmanaged<int, nint, Message*, nint> hook,
        nint module,
        uint thread
    );

    [LibraryImport(User32)]
    private static partial nint CallNextHookEx(nint hook, int code, nint handling, Message* message);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetCurrentThreadId();

    [LibraryImport(ObjectiveC, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint objc_getClass(string name);

    [LibraryImport(ObjectiveC, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint sel_registerName(string name);

    [LibraryImport(ObjectiveC)]
    private static partial nint class_getInstanceMethod(nint type, nint selector);

    [LibraryImport(ObjectiveC)]
    private static partial delegate* unmanaged<nint, nint, nint, void> method_setImplementation(
        nint method,
        delegate* unmanaged<nint, nint, nint, void> body
    );

    /// <summary>The first two fields of a message to a window.</summary>
    private readonly record struct Message(nint Window, uint Kind);
}
