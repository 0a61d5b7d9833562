namespace Tairuva.Engine;

/// <summary>Smooth paths through rows of numbers.</summary>
internal static class Splines
{
    /// <summary>The rows with <c>steps - 1</c> more on a smooth curve between each two.</summary>
    public static List<float[]> Refine(List<float[]> rows, int steps, bool closed = false)
    {
        var spans = closed ? rows.Count : rows.Count - 1;
        var count = spans * steps + (closed ? 0 : 1);
        return [.. Enumerable.Range(0, count).Select(i => At(rows, (float)i / steps, closed))];
    }

    /// <summary>The curve at a place counted in rows: 1.5 is midway between the second and the third.</summary>
    public static float[] At(List<float[]> rows, float place, bool closed = false)
    {
        var index = (int)MathF.Floor(place);
        var t = place - index;
        return [.. Enumerable.Range(0, rows[0].Length).Select(Column)];

        float Column(int column)
        {
            var (a, b, c, d) = (Cell(index - 1), Cell(index), Cell(index + 1), Cell(index + 2));
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

            float Cell(int row) =>
                closed ? rows[(row + rows.Count) % rows.Count][column]
                : row < 0 ? 2 * rows[0][column] - rows[1][column]
                : row >= rows.Count ? 2 * rows[^1][column] - rows[^2][column]
                : rows[row][column];
        }
    }

    /// <summary>Reads a list of evenly spaced stops at a share from 0 to 1.</summary>
    public static T Ramp<T>(IReadOnlyList<T> stops, float share, Func<T, T, float, T> mix)
    {
        var place = Maths.Clamp01(share) * (stops.Count - 1);
        var index = (int)place;
        return index == stops.Count - 1 ? stops[index] : mix(stops[index], stops[index + 1], place - index);
    }
}
