namespace Tairuva.Engine;

/// <summary>Puts a landscape into a scene: it is seen, stood on, and walled in.</summary>
[Shorthand(nameof(Landscape))]
public sealed class Terrain : Component
{
    private const float WallHeight = 5;
    private const float WallDepth = 6;

    /// <summary>The lowest quality shows one in so many of the fine pieces.</summary>
    private const int Thinning = 3;

    public Landscape? Landscape;

    /// <summary>Whether it has colliders; a view that nobody walks in needs none.</summary>
    public bool Solid = true;

    protected internal override void OnCreate()
    {
        if (Landscape is not { } land)
            return;
        Show([new MeshPiece(land.Ground, Matrix4x4.Identity)]).Dissolves = false;
        Show(land.Pieces);
        Show(land.FinePieces.Where((_, i) => i % Thinning == 0)).CastShadows = false;
        var fine = Show(land.FinePieces.Where((_, i) => i % Thinning != 0));
        (fine.CastShadows, fine.LeastQuality) = (false, 1);
        if (Solid)
            AddColliders(land);
    }

    private Scenery Show(IEnumerable<MeshPiece> pieces)
    {
        var scenery = Owner.Add<Scenery>();
        foreach (var piece in pieces)
            scenery.AddPiece(piece);
        return scenery;
    }

    private void AddColliders(Landscape land)
    {
        var lattice = land.Lattice;
        Owner.Add(
            new HeightFieldCollider
            {
                Heights = land.Heights,
                Columns = lattice.Columns,
                CellSize = lattice.Cell,
                Center = (lattice.Corner + lattice.Size / 2).AtHeight(0),
            }
        );
        var shapes = Owner.Add<ShapesCollider>();
        var foot = land.Level - WallDepth;
        foreach (var (from, to) in land.Walls)
            shapes.AddWall(from.AtHeight(foot), to.AtHeight(foot), WallDepth + WallHeight, Landscape.WallThickness);
        foreach (var (center, radius, height, turn) in land.Trunks)
            shapes.AddCapsule(center, radius, height, turn);
    }
}
