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
        foreach (var (row, letters) in Plan.Split('\n').Index())
        {
            foreach (var (column, letter) in letters.Index())
            {
                if (!Legend.TryGetValue(letter.ToString(), out var cell))
                    continue;
                var place = new Vector3(column, 0, -row) * CellSize;
                var model = Assets.Load<Model>(cell.Variant(random.Range(0, cell.Variants)));
                var turn = Rotations.Euler(0, cell.Turns ? random.Range(0, 4) * QuarterTurn : 0, 0);
                AddPiece(new(model.Mesh, Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(place)));
                if (cell.Height > 0)
                    walls.AddBox(place + Axes.Up * cell.Height / 2, new Vector3(CellSize, cell.Height, CellSize));
            }
        }
    }

    protected override void Check(ContentCheck check)
    {
        foreach (var cell in Legend.Values)
            check.Asset<Model>(cell.Variant(0));
    }
}
