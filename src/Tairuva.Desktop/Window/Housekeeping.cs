using System.Runtime.InteropServices;

namespace Tairuva.Desktop;

/// <summary>Hands what the last scene left behind back to the system, at a moment when a short pause isn't seen.</summary>
internal static unsafe class Housekeeping
{
    private const int OwnMappingThreshold = -3;
    private const int LargeBlock = 1 << 20;

    /// <summary>Linux's allocator keeps freed pictures for itself, unless each large block is mapped on its own.</summary>
    public static void Begin()
    {
        if (Find("mallopt") is not 0 and var setOption)
            ((delegate* unmanaged<int, int, int>)setOption)(OwnMappingThreshold, LargeBlock);
    }

    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (Find("malloc_trim") is not 0 and var trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var found)
            ? found
            : 0;
}
