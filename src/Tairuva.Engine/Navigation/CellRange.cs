/*
 * Turns a rectangle of grid cells into flat indices, y * Width + x, for a foreach; Within clips it
 * to another range of the same grid.
 */
namespace Tairuva.Engine;

/// <summary>A rectangle of a grid's cells, edges included, to be gone through row by row.</summary>
internal readonly record struct CellRange(int Left, int Top, int Right, int Bottom, int Width)
{
    public CellRange Within(CellRange other) =>
        new(
            Math.Max(Left, other.Left),
            Math.Max(Top, other.Top),
            Math.Min(Right, other.Right),
            Math.Min(Bottom, other.Bottom),
            Width
        );

    public Enumerator GetEnumerator() => new(this);

    public struct Enumerator(CellRange range)
    {
        private int x = range.Left - 1,
            y = range.Top;

        public readonly int Current => y * range.Width + x;

        public bool MoveNext()
        {
            if (++x > range.Right)
                (x, y) = (range.Left, y + 1);
            // Left past Right, as Within leaves it when ranges do not meet, fails here at once.
            return x <= range.Right && y <= range.Bottom;
        }
    }
}
