/*
 * Treats a flat array, with x running fastest, as ground whose cells are each split in two along
 * the diagonal from the low corner to the high one. Sample reads height and slope at a point,
 * while Gather lists triangles near a box. Both must split cells along the same diagonal, or they
 * would describe different ground.
 */
namespace Tairuva.Engine;

/// <summary>A grid of heights in world space that hands out its triangles on demand.</summary>
internal sealed class HeightField(float[] heights, int columns, Vector3 corner, Vector3 cell)
{
    private readonly int rows = heights.Length / columns;

    public Bounds Bounds { get; } =
        new(
            corner + cell * new Vector3(0, heights.Min(), 0),
            corner + cell * new Vector3(columns - 1, heights.Max(), heights.Length / columns - 1)
        );

    /// <summary>Finds the ground above or below a point; false beyond the edge.</summary>
    public bool Sample(Vector3 point, out float height, out Vector3 normal)
    {
        var (u, v) = ((point.X - corner.X) / cell.X, (point.Z - corner.Z) / cell.Z);
        (height, normal) = (0, default);
        // Written as a negated range so that NaN, which fails every comparison, is turned away
        // too.
        if (!(u >= 0 && v >= 0 && u <= columns - 1 && v <= rows - 1))
            return false;
        // A point on the far edge belongs to the last cell: with 5 columns, u = 4 gives x = 3 and
        // a remainder of 1, which keeps x + 1 inside the array.
        var (x, z) = (Math.Min((int)u, columns - 2), Math.Min((int)v, rows - 2));
        (u, v) = (u - x, v - z);
        var (near, far) = (Height(x, z), Height(x + 1, z + 1));
        var side = u > v ? Height(x + 1, z) : Height(x, z + 1);
        // With near 0, side 2, far 3, u 0.75 and v 0.25, the rises are 2 and 1, so the height is
        // 1.75.
        var (riseX, riseZ) = u > v ? (side - near, far - side) : (far - side, side - near);
        height = near + riseX * u + riseZ * v;
        normal = Vector3.Normalize(new(-riseX / cell.X, 1, -riseZ / cell.Z));
        return true;
    }

    /// <summary>Adds the triangles that may reach into a box.</summary>
    public void Gather(ShapePiece piece, in Bounds box, List<ShapePart> found)
    {
        var (from, to) = ((box.Min - corner) / cell, (box.Max - corner) / cell);
        for (var z = (int)MathF.Max(0, from.Z); z <= MathF.Min(rows - 2, to.Z); z++)
        for (var x = (int)MathF.Max(0, from.X); x <= MathF.Min(columns - 2, to.X); x++)
        {
            var (a, b, c, d) = (Point(x, z), Point(x + 1, z), Point(x + 1, z + 1), Point(x, z + 1));
            if (
                MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)) < box.Min.Y
                || MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)) > box.Max.Y
            )
                continue;
            // Each cell owns an even number and the odd one after it, which keeps part keys
            // distinct within the piece.
            var index = 2 * (z * columns + x);
            found.Add(new(piece, Convex.Triangle(a, c, b), index));
            found.Add(new(piece, Convex.Triangle(a, d, c), index + 1));
        }
    }

    private float Height(int x, int z) => corner.Y + heights[z * columns + x] * cell.Y;

    private Vector3 Point(int x, int z) => new(corner.X + x * cell.X, Height(x, z), corner.Z + z * cell.Z);
}
