/*
 * Gathers runs of corner numbers in one array that is kept between fills, as Clear resets only the
 * count.
 */
using System.Runtime.CompilerServices;

namespace Tairuva.Engine;

/// <summary>The corners of the triangles that were picked for a frame.</summary>
public sealed class IndexList(int capacity = 1 << 17)
{
    private int[] items = new int[capacity];

    public int Count { get; private set; }
    public ReadOnlySpan<int> Items => items.AsSpan(0, Count);

    internal void Clear() => Count = 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void Add(ReadOnlySpan<int> corners)
    {
        // Doubles the needed length, not the old one: 10 held and 5 more in room for 12 gives 30.
        if (Count + corners.Length > items.Length)
            Array.Resize(ref items, 2 * (Count + corners.Length));
        corners.CopyTo(items.AsSpan(Count));
        Count += corners.Length;
    }
}
