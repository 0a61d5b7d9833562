namespace Tairuva.Engine;

/// <summary>The baked surface: square cells, each open or closed, with the floor's height and the patch of connected cells it lies in.</summary>
internal sealed class NavGrid
{
    /// <summary>Keeps points off the borders of their cells, where rounding could put them next door.</summary>
    private const float Inset = 0.02f;

    private readonly int[] patches;
    private readonly Stack<int> flood = [];

    public NavGrid(NavPlane plane, Vector2 corner, Vector2 size, float cellSize)
    {
        (Plane, Corner, CellSize) = (plane, corner, cellSize);
        (Width, Depth) = ((int)MathF.Ceiling(size.X / cellSize), (int)MathF.Ceiling(size.Y / cellSize));
        (Open, Floor, patches) = (new bool[Width * Depth], new float[Width * Depth], new int[Width * Depth]);
        Search = new(this);
    }

    public NavPlane Plane { get; }
    public Vector2 Corner { get; }
    public float CellSize { get; }
    public int Width { get; }
    public int Depth { get; }

    /// <summary>The cells along the rim are always closed, so an open cell has all eight neighbours.</summary>
    public bool[] Open { get; }
    public float[] Floor { get; }
    public PathSearch Search { get; }

    /// <summary>Goes up whenever cells open or close.</summary>
    public int Version { get; private set; }

    public Vector2 ToPlane(Vector3 point) => Plane == NavPlane.XY ? point.XY() : point.XZ();

    /// <summary>The point on the floor; on a flat map, at the Z of <paramref name="like"/>.</summary>
    public Vector3 ToWorld(Vector2 point, Vector3 like) =>
        Plane == NavPlane.XY ? new(point, like.Z) : new(point.X, HeightAt(point), point.Y);

    public Vector2 Middle(int cell) => Corner + new Vector2(cell % Width + 0.5f, cell / Width + 0.5f) * CellSize;

    /// <summary>The cell under a point, or the nearest one of the rim.</summary>
    public int CellAt(Vector2 point)
    {
        var at = (point - Corner) / CellSize;
        return Math.Clamp((int)at.Y, 0, Depth - 1) * Width + Math.Clamp((int)at.X, 0, Width - 1);
    }

    public bool IsOpen(Vector2 point) => Open[CellAt(point)];

    /// <summary>Whether the straight line between two points crosses only open cells.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (cell, last) = (CellAt(from), CellAt(to));
        var (along, middle) = (to - from, Middle(cell));
        var pace = new Vector2(CellSize) / Vector2.Max(Vector2.Abs(along), new(1e-9f));
        var next = (new Vector2(0.5f) + (middle - from) / CellSize * Vector2.CopySign(Vector2.One, along)) * pace;
        var (columns, rows) = (Math.Abs(last % Width - cell % Width), Math.Abs(last / Width - cell / Width));
        while (Open[cell] && cell != last)
        {
            if (rows == 0 || columns > 0 && next.X < next.Y)
                (cell, next.X, columns) = (cell + (along.X > 0 ? 1 : -1), next.X + pace.X, columns - 1);
            else
                (cell, next.Y, rows) = (cell + (along.Y > 0 ? Width : -Width), next.Y + pace.Y, rows - 1);
        }
        return Open[cell];
    }

    /// <summary>Moves a point, sliding along closed cells.</summary>
    public Vector2 Slide(Vector2 point, Vector2 by)
    {
        var strides = (int)(by.Length() / CellSize * 2) + 1;
        by /= strides;
        for (var i = 0; i < strides; i++)
        {
            if (IsOpen(point with { X = point.X + by.X }))
                point.X += by.X;
            if (IsOpen(point with { Y = point.Y + by.Y }))
                point.Y += by.Y;
        }
        return point;
    }

    /// <summary>The goal itself if it can be walked to from an open point, or else the nearest point that can.</summary>
    public Vector2 Reachable(Vector2 from, Vector2 goal) =>
        Nearest(goal, null, float.MaxValue, patches[CellAt(from)]) ?? from;

    public Vector2? Nearest(Vector3 point, float radius) =>
        Nearest(ToPlane(point), Plane == NavPlane.XY ? null : point.Y, radius, 0);

    /// <summary>Works out anew which cells are connected.</summary>
    public void Connect()
    {
        Version++;
        Array.Clear(patches);
        for (var seed = 0; seed < patches.Length; seed++)
        {
            Reach(seed, seed);
            while (flood.TryPop(out var cell))
            {
                Reach(cell - 1, seed);
                Reach(cell + 1, seed);
                Reach(cell - Width, seed);
                Reach(cell + Width, seed);
            }
        }
    }

    private void Reach(int cell, int patch)
    {
        if (!Open[cell] || patches[cell] != 0)
            return;
        patches[cell] = patch;
        flood.Push(cell);
    }

    private Vector2? Nearest(Vector2 point, float? height, float radius, int patch)
    {
        var (center, reach) = (CellAt(point), new Vector2(CellSize * (0.5f - Inset)));
        if (Open[center] && patches[center] == patch)
            return point;
        var (column, row) = (center % Width, center / Width);
        Vector2? best = null;
        for (var ring = 0; ring < Math.Max(Width, Depth) && (ring - 1) * CellSize <= radius; ring++)
        for (var y = Math.Max(0, row - ring); y <= Math.Min(Depth - 1, row + ring); y++)
        for (var x = column - ring; x <= column + ring; x += Math.Abs(y - row) == ring ? 1 : 2 * ring)
        {
            var cell = y * Width + x;
            if (x < 0 || x >= Width || !Open[cell] || patch != 0 && patches[cell] != patch)
                continue;
            var spot = CellAt(point) == cell ? point : Vector2.Clamp(point, Middle(cell) - reach, Middle(cell) + reach);
            var distance = new Vector3(spot - point, height - Floor[cell] ?? 0).Length();
            if (distance < radius)
                (best, radius) = (spot, distance);
        }
        return best;
    }

    /// <summary>Blends the heights of the open cells around a point.</summary>
    private float HeightAt(Vector2 point)
    {
        var first = CellAt(point - new Vector2(CellSize / 2));
        var share = (point - Middle(first)) / CellSize;
        var (sum, weights) = (0f, 0f);
        for (var i = 0; i < 4; i++)
        {
            var cell = first + i % 2 + i / 2 * Width;
            if (cell >= Open.Length || !Open[cell])
                continue;
            var weight = (i % 2 == 0 ? 1 - share.X : share.X) * (i < 2 ? 1 - share.Y : share.Y);
            (sum, weights) = (sum + Floor[cell] * weight, weights + weight);
        }
        return weights > 0 ? sum / weights : Floor[CellAt(point)];
    }
}
