using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>The windowing functions inside the native library, on the systems where it exports them (not Windows).</summary>
internal static class Glfw
{
    private static readonly nint Library = NativeLibrary.Load(Raylib.NativeLibName, typeof(Raylib).Assembly, null);

    /// <summary>The function's address, or 0.</summary>
    public static nint Find(string name) => NativeLibrary.TryGetExport(Library, name, out var address) ? address : 0;
}
