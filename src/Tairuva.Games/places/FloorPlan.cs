namespace Tairuva;

/// <summary>Builds a cave or a dungeon from a plan in letters: one model for each cell, and colliders for the walls.</summary>
public sealed class FloorPlan : Scenery
{
    private const int QuarterTurn = 90;

    /// <summary>The rows of cells from north to south. The object stands in the middle of the north-west cell.</summary>
    public string Plan = "";
    public float CellSize = 2;

    /// <summary>What each letter stands for. Other letters leave their cell empty.</summary>
    public Dictionary<string, PlanCell> Legend = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        var walls = Owner.Add<ShapesCollider>();
        var random = new RandomStream(Plan.Length);
        var rows = Plan.Split('\n');
        foreach (var (row, letters) in rows.Index())
        {
            foreach (var (column, letter) in letters.Index())
            {
                if (!Legend.TryGetValue(letter.ToString(), out var cell))
                    continue;
                var place = new Vector3(column, 0, -row) * CellSize;
                var model = Assets.Load<Model>(cell.Variant(random.Range(0, cell.Variants)));
                var turn = Rotations.Euler(0, cell.Turns ? random.Range(0, 4) * QuarterTurn : 0, 0);
                AddPiece(new(model.Mesh, Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(place)));
                if (cell.Height <= 0)
                    continue;
                var middle = place + Axes.Up * cell.Height / 2;
                if (cell.Slants && OpenCorner(rows, row, column) is { } open)
                {
                    // What is left of the block is the half away from the open corner, a box on the slant through it.
                    var away = -open.Normalized();
                    var (along, across) = (CellSize * MathF.Sqrt(2), CellSize / MathF.Sqrt(2));
                    walls.AddBox(
                        middle + away * across / 2,
                        new Vector3(across, cell.Height, along),
                        Rotations.Looking(new Vector3(away.Z, 0, -away.X))
                    );
                }
                else
                    walls.AddBox(middle, new Vector3(CellSize, cell.Height, CellSize));
            }
        }
    }

    /// <summary>
    /// The way to the corner of a wall cell that looks onto the floor on two sides that meet, and onto the floor between
    /// them, while its other two sides are not floor: a step of a wall that runs aslant. Null for any other cell.
    /// </summary>
    private Vector3? OpenCorner(string[] rows, int row, int column)
    {
        bool IsFloor(int r, int c) =>
            r >= 0
            && r < rows.Length
            && c >= 0
            && c < rows[r].Length
            && Legend.TryGetValue(rows[r][c].ToString(), out var cell)
            && cell.Floor;
        // North is a row up, and the plan's rows go south.
        foreach (var (dr, dc) in (ReadOnlySpan<(int, int)>)[(-1, 1), (1, 1), (1, -1), (-1, -1)])
            if (
                IsFloor(row + dr, column)
                && IsFloor(row, column + dc)
                && IsFloor(row + dr, column + dc)
                && !IsFloor(row - dr, column)
                && !IsFloor(row, column - dc)
            )
                return new Vector3(dc, 0, -dr);
        return null;
    }

    protected override void Check(ContentCheck check)
    {
        foreach (var cell in Legend.Values)
            check.Asset<Model>(cell.Variant(0));
    }
}
