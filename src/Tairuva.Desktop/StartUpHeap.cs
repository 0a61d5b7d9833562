using System.Runtime;

namespace Tairuva.Desktop;

/// <summary>
/// Nearly all that start-up makes lives on: the content, its models and pictures. Collected as it came, it cost some
/// ten collections, which stopped every core for 150 ms in all before the title's first frame; once that frame is
/// shown, it is collected at one go, in half that time.
/// </summary>
internal static class StartUpHeap
{
    /// <summary>The adventure's title makes 130 MB, the smithy's 125, the puzzle's 55.</summary>
    private const long Room = 240L << 20;

    public static void Hold()
    {
        try
        {
            GC.TryStartNoGCRegion(Room);
        }
        // A collector whose youngest generation cannot hold so much collects as usual.
        catch (ArgumentOutOfRangeException) { }
    }

    /// <summary>Unless the room ran out first, or a collection was asked for.</summary>
    public static void Release()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
            GC.EndNoGCRegion();
    }
}
