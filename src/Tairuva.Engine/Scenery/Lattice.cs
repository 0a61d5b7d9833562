namespace Tairuva.Engine;

/// <summary>The points at which a terrain is measured: row after row along +Z, each running along +X.</summary>
internal sealed record Lattice(Vector2 Corner, int Columns, int Rows, float Cell)
{
    public int Count => Columns * Rows;
    public Vector2 Size => new Vector2(Columns - 1, Rows - 1) * Cell;

    public Vector2 Point(int index) => Corner + new Vector2(index % Columns, index / Columns) * Cell;

    public float[] Measure(Func<Vector2, float> measure)
    {
        var values = new float[Count];
        Parallel.For(
            0,
            Rows,
            row =>
            {
                for (var i = row * Columns; i < (row + 1) * Columns; i++)
                    values[i] = measure(Point(i));
            }
        );
        return values;
    }

    /// <summary>The value between the points, on the same triangles as the ground's mesh and collider.</summary>
    public float Sample(float[] values, Vector2 point)
    {
        var at = Vector2.Clamp((point - Corner) / Cell, Vector2.Zero, new Vector2(Columns - 1.001f, Rows - 1.001f));
        var first = (int)at.Y * Columns + (int)at.X;
        var (u, v) = (at.X % 1, at.Y % 1);
        var (near, side, far) = (values[first], values[first + (u > v ? 1 : Columns)], values[first + Columns + 1]);
        return near + (side - near) * MathF.Max(u, v) + (far - side) * MathF.Min(u, v);
    }

    /// <summary>How much the values rise for each unit along X and along Z.</summary>
    public Vector2 Rise(float[] values, Vector2 point)
    {
        var (east, north) = (new Vector2(Cell, 0), new Vector2(0, Cell));
        return new Vector2(
                Sample(values, point + east) - Sample(values, point - east),
                Sample(values, point + north) - Sample(values, point - north)
            ) / (2 * Cell);
    }

    /// <summary>The corners of all the ground's triangles, each facing up.</summary>
    public IEnumerable<(int A, int B, int C)> Triangles()
    {
        for (var i = 0; i < Count - Columns; i++)
        {
            if (i % Columns == Columns - 1)
                continue;
            yield return (i, i + Columns + 1, i + 1);
            yield return (i, i + Columns, i + Columns + 1);
        }
    }
}
