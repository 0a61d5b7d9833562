/*
 * Builds a grid of water depths and shore distances in the constructor and packs both into pixels.
 * Each mesh is moved into grid space, where X and Z count cells and Y = 0 is the surface; its
 * triangles lower the depths, and the lines where they cut the surface become shores. Every shore,
 * a round sheet's rim included, must be marked before the distances are spread, and the pixels are
 * filled last.
 */
namespace Tairuva.Engine;

/// <summary>How deep a sheet of water is at each point, and how far that point lies from a shore.</summary>
public sealed class ShoreMap
{
    /// <summary>The distance from the shore, in metres, beyond which the map tells no difference.</summary>
    public const float ShoreReach = 3;
    private const float FinestCell = 0.12f;
    private const int MostCells = 512;

    private readonly Vector2 cell;
    private readonly float[] depths;
    private readonly float[] distances;

    internal ShoreMap(Water water, List<Renderer> renderers)
    {
        var size = Vector2.Abs(water.Size * water.Owner.Scale.XZ());
        // Rounding down keeps cells from being finer than FinestCell, unless the least count of 2
        // applies: 10 m gives 83 cells of about 0.1205 m, while 100 m stops at 512 of about 0.195
        // m.
        Width = Math.Clamp((int)(size.X / FinestCell), 2, MostCells);
        Height = Math.Clamp((int)(size.Y / FinestCell), 2, MostCells);
        cell = size / new Vector2(Width, Height);
        (depths, distances) = (new float[Width * Height], new float[Width * Height]);
        Array.Fill(depths, water.Depth);
        Array.Fill(distances, ShoreReach);
        Matrix4x4.Invert(water.Sheet, out var toSheet);
        // The sheet's square is centred on the origin, so it moves by half before it is stretched
        // to cell counts; Y stays the height over the water.
        var toGrid = toSheet * Matrix4x4.CreateTranslation(0.5f, 0, 0.5f) * Matrix4x4.CreateScale(Width, 1, Height);
        foreach (var renderer in renderers)
            if (renderer is SolidRenderer solid and not ModelRenderer { Skeleton: not null })
                for (var i = 0; i < solid.PieceCount; i++)
                    Sound(solid.Piece(i).Mesh, solid.Piece(i).Matrix * solid.Owner.Matrix * toGrid);
        if (water.Round)
            MarkRim();
        SpreadDistances();
        Pixels = new byte[depths.Length * 4];
        // Both values lie between zero and their divisor, so the shares fit a byte: 0.5 deep in
        // water of depth 2 gives 63. Blue and alpha stay 0.
        for (var i = 0; i < depths.Length; i++)
            (Pixels[i * 4], Pixels[i * 4 + 1]) = (
                (byte)(255 * depths[i] / water.Depth),
                (byte)(255 * distances[i] / ShoreReach)
            );
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>RGBA, lowest Z first. Red is the depth as a share of the water's, green the distance as a share of the reach.</summary>
    public byte[] Pixels { get; }

    private void Sound(Mesh mesh, Matrix4x4 toGrid)
    {
        var box = mesh.Bounds.Transformed(toGrid);
        if (box.Min.Y > 0 || box.Max.X < 0 || box.Max.Z < 0 || box.Min.X > Width || box.Min.Z > Height)
            return;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = Vector3.Transform(mesh.Positions[mesh.Indices[i]], toGrid);
            var b = Vector3.Transform(mesh.Positions[mesh.Indices[i + 1]], toGrid);
            var c = Vector3.Transform(mesh.Positions[mesh.Indices[i + 2]], toGrid);
            if (a.Y > 0 && b.Y > 0 && c.Y > 0)
                continue;
            Fill(a, b, c);
            var (ab, bc, ca) = (Crossing(a, b), Crossing(b, c), Crossing(c, a));
            // A cut triangle crosses the surface on exactly two edges. If they are ab and bc, the
            // second end falls back to bc.
            if ((ab ?? bc) is { } from && (ca ?? bc) is { } to)
                MarkShore(from, to);
        }
    }

    /// <summary>
    /// A height of exactly 0 counts as under water, so the heights differ whenever the division
    /// runs. From 1 to -3 the crossing lies a quarter of the way along.
    /// </summary>
    private static Vector2? Crossing(Vector3 a, Vector3 b) =>
        a.Y > 0 == b.Y > 0 ? null : Vector2.Lerp(a.XZ(), b.XZ(), a.Y / (a.Y - b.Y));

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var (u, v) = (b - a, c - a);
        var area = u.X * v.Z - u.Z * v.X;
        // Seen from above, an upright triangle covers no cell, and the divisions below would fail.
        // It can still mark a shore, since Sound looks for crossings separately.
        if (area == 0)
            return;
        for (var z = Math.Max(0, (int)min.Z); z <= Math.Min(Height - 1, max.Z); z++)
        for (var x = Math.Max(0, (int)min.X); x <= Math.Min(Width - 1, max.X); x++)
        {
            var (dx, dz) = (x + 0.5f - a.X, z + 0.5f - a.Z);
            var (s, t) = ((dx * v.Z - dz * v.X) / area, (u.X * dz - u.Z * dx) / area);
            // Keeps the shallowest depth met so far; ground above the surface gives 0.
            if (s >= 0 && t >= 0 && s + t <= 1)
                depths[z * Width + x] = Math.Clamp(-(a.Y + s * u.Y + t * v.Y), 0, depths[z * Width + x]);
        }
    }

    private void MarkRim()
    {
        const int Sides = 48;
        for (var i = 0; i < Sides; i++)
            MarkShore(OnRim(i), OnRim(i + 1));

        Vector2 OnRim(int side) =>
            new Vector2(1 + MathF.Cos(side * MathF.Tau / Sides), 1 + MathF.Sin(side * MathF.Tau / Sides))
            * new Vector2(Width, Height)
            / 2;
    }

    private void MarkShore(Vector2 from, Vector2 to)
    {
        // There is at least one step, so the division below holds even for a line without length,
        // and samples lie less than half a cell apart.
        var steps = (int)(Vector2.Distance(from, to) * 2) + 1;
        for (var step = 0; step <= steps; step++)
        {
            var point = Vector2.Lerp(from, to, (float)step / steps);
            for (var z = Math.Max(0, (int)point.Y - 1); z <= Math.Min(Height - 1, point.Y + 1); z++)
            for (var x = Math.Max(0, (int)point.X - 1); x <= Math.Min(Width - 1, point.X + 1); x++)
                Lower(z * Width + x, ((new Vector2(x + 0.5f, z + 0.5f) - point) * cell).Length());
        }
    }

    /// <summary>Carries the distances outwards from the shores, in one sweep each way.</summary>
    private void SpreadDistances()
    {
        var diagonal = cell.Length();
        for (var way = 1; way >= -1; way -= 2)
        for (var n = 0; n < distances.Length; n++)
        {
            // On the way back i mirrors n, so behind and ahead change sides with the sweep, and
            // each neighbour read is one that this sweep has already settled.
            var i = way > 0 ? n : distances.Length - 1 - n;
            var (hasBehind, hasAhead) = (n % Width > 0, n % Width < Width - 1);
            if (hasBehind)
                Lower(i, distances[i - way] + cell.X);
            if (n < Width)
                continue;
            Lower(i, distances[i - way * Width] + cell.Y);
            if (hasBehind)
                Lower(i, distances[i - way * (Width + 1)] + diagonal);
            if (hasAhead)
                Lower(i, distances[i - way * (Width - 1)] + diagonal);
        }
    }

    private void Lower(int index, float distance) => distances[index] = MathF.Min(distances[index], distance);
}
