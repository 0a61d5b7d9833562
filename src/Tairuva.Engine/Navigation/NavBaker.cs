/*
 * Decides for each grid cell how high its floor is and whether an agent's centre may be there. The
 * constructor sizes the grid, bakes all of it and connects it; later calls to Bake redo only the
 * cells around a place, and the caller must then call Connect if cells changed. Bake gathers the
 * barriers, lays floors, closes cells near obstacles and last closes the brinks. The pieces list
 * is shared scratch that each FindBarriers call fills anew.
 */
namespace Tairuva.Engine;

/// <summary>Fills a grid, or a part of it, from the colliders. Each cell has one floor: the top of what is stacked on the lowest ground.</summary>
internal sealed class NavBaker
{
    private const float Far = 10_000;
    private const int MostCellsASide = 600;

    private readonly NavSurface surface;
    private readonly ShapeSpace space;

    private readonly float clearance,
        walkable,
        climb;
    private readonly bool[] free;
    private readonly List<ShapePiece> pieces = [];

    public NavBaker(NavSurface surface)
    {
        this.surface = surface;
        space = IsFlat ? PhysicsSystem.Current.Flat : PhysicsSystem.Current.Solid;

        var (corner, size) = Rectangle();
        // Cells grow on large surfaces: a side of 900 gives cells of at least 1.5.
        var cellSize = MathF.Max(surface.CellSize, MathF.Max(size.X, size.Y) / MostCellsASide);
        Grid = new(surface.Plane, corner, Vector2.Max(size, new(cellSize)), cellSize);
        free = new bool[Grid.Open.Length];
        // An agent may stand anywhere in a cell, and no wall may be thin enough to pass between two cells' middles.
        clearance = MathF.Max(surface.AgentRadius + cellSize / 3, cellSize * 0.75f);
        walkable = MathF.Cos(float.DegreesToRadians(surface.SlopeLimit));
        // A slope at the limit rises this much from cell to cell, so it must not count as a drop:
        // cells of 0.5 at 45 degrees allow 0.5, even with a step height of 0.4.
        climb = MathF.Max(surface.StepHeight, cellSize * MathF.Tan(float.DegreesToRadians(surface.SlopeLimit)));
        Bake(new(new(-Far), new(Far)));
        Grid.Connect();
    }

    public NavGrid Grid { get; }

    private bool IsFlat => surface.Plane == NavPlane.XY;

    /// <summary>Bakes the cells around a place; true when any has opened or closed.</summary>
    public bool Bake(in Bounds place)
    {
        var area = Cells(place, clearance + Grid.CellSize);
        var (from, to) = (
            Grid.Middle(area.Top * Grid.Width + area.Left),
            Grid.Middle(area.Bottom * Grid.Width + area.Right)
        );
        // The box spans the full height, because the floors below are reset and everything stacked
        // over these cells must be laid again.
        FindBarriers(
            IsFlat
                ? Regions.Between(new(from, -Far), new(to, Far), clearance)
                : Regions.Between(new(from.X, -Far, from.Y), new(to.X, Far, to.Y), clearance)
        );
        // NaN marks a cell without a floor. Comparisons with it are false, so LayFloor accepts the
        // first piece it meets and IsBrink closes a cell that has none, or has such a neighbour.
        foreach (var cell in area)
            (Grid.Floor[cell], free[cell]) = (IsFlat ? 0 : float.NaN, IsFlat);
        foreach (var piece in pieces)
            if (!IsFlat && piece.Collider.IsScenery)
                LayFloor(piece, area);
        // Obstacles wait until all floors are laid, since knee and head height are measured from
        // the final floor.
        foreach (var piece in pieces)
            if (piece.Field is null)
                Obstruct(piece, area);
        var changed = false;
        // One cell wider than the area laid, because IsBrink reads the neighbours' floors and a
        // new floor can open or close the cell next to it.
        foreach (var cell in Cells(place, clearance + Grid.CellSize * 2))
        {
            var open = free[cell] && !IsBrink(cell);
            changed |= open != Grid.Open[cell];
            Grid.Open[cell] = open;
        }
        return changed;
    }

    private (Vector2 Corner, Vector2 Size) Rectangle()
    {
        var box = new Bounds(surface.Position, surface.Position);
        if (surface.Size == default)
        {
            FindBarriers(new(new(-Far / 2), new(Far / 2)));
            foreach (var piece in pieces)
                box = box.Including(piece.Bounds);
        }
        var (min, max) = IsFlat ? (box.Min.XY(), box.Max.XY()) : (box.Min.XZ(), box.Max.XZ());
        // With a set size the box is just the object's position, and this centres the size on it;
        // without one the size adds nothing.
        return (min - surface.Size / 2, max - min + surface.Size);
    }

    private void FindBarriers(in Bounds box)
    {
        space.Find(box, pieces, withTriggers: true);
        pieces.RemoveAll(static piece => !piece.Collider.IsBarrier);
        // Lowest underside first, so that LayFloor builds stacks from the ground up. The Id
        // settles ties, as Sort keeps no order among equals.
        pieces.Sort(static (a, b) => (a.Bounds.Min.Y, a.Id).CompareTo((b.Bounds.Min.Y, b.Id)));
    }

    private CellRange Cells(in Bounds box, float margin)
    {
        var (first, last) = (
            Grid.CellAt(Grid.ToPlane(box.Min) - new Vector2(margin)),
            Grid.CellAt(Grid.ToPlane(box.Max) + new Vector2(margin))
        );
        // CellAt clamps, so a box outside the grid still yields rim cells, which IsBrink keeps
        // closed.
        return new(first % Grid.Width, first / Grid.Width, last % Grid.Width, last / Grid.Width, Grid.Width);
    }

    private void LayFloor(ShapePiece piece, CellRange area)
    {
        var (bottom, top) = (piece.Bounds.Min.Y, piece.Bounds.Max.Y);
        foreach (var cell in Cells(piece.Bounds, 0).Within(area))
        {
            var (middle, floor) = (Grid.Middle(cell), Grid.Floor[cell]);
            // Skips what is buried, and what hangs high enough to walk under: over a floor at 0
            // with agents 1.8 high, a slab starting at 2.5 is no floor.
            if (top < floor || bottom > floor + surface.AgentHeight)
                continue;
            var above = new Vector3(middle.X, top + 1, middle.Y);
            float height;
            Vector3 normal;
            if (piece.Field is { } field)
            {
                if (!field.Sample(above, out height, out normal))
                    continue;
            }
            else if (piece.Shape.Cast(above, -Vector3.UnitY, Convex.RayRadius, Far, out var distance, out normal))
                height = above.Y - distance - Convex.RayRadius;
            else
                continue;
            if (!(height < floor))
                (Grid.Floor[cell], free[cell]) = (height, normal.Y >= walkable);
        }
    }

    private void Obstruct(ShapePiece piece, CellRange area)
    {
        var shape = piece.Shape;
        foreach (var cell in Cells(piece.Bounds, clearance).Within(area))
        {
            var (knee, head) = (Grid.Floor[cell] + surface.StepHeight, Grid.Floor[cell] + surface.AgentHeight);
            // A piece that ends below the knee is a step, and one that starts above the head is
            // passed under.
            if (!free[cell] || !IsFlat && (piece.Bounds.Max.Y < knee || piece.Bounds.Min.Y > head))
                continue;
            var middle = Grid.Middle(cell);
            var onAxis = IsFlat
                ? new(middle, 0)
                : shape.NearestOfLine(new(middle.X, knee, middle.Y), new(middle.X, head, middle.Y));
            var away = shape.Core(onAxis) - onAxis;
            var distance = away.Length() - shape.Radius;
            // What lies mostly below the knee or above the head is a ramp or a roof, not a wall.
            var isBeside = IsFlat || distance <= 0 || MathF.Abs(away.Normalized().Y) < walkable / 2;
            // With a radius of 0.4 and cells of 0.5 the clearance is about 0.57, so a wall 0.5
            // from the middle closes the cell.
            free[cell] = !(isBeside && distance < clearance);
        }
    }

    /// <summary>Whether a cell lies on the rim, or above a drop.</summary>
    private bool IsBrink(int cell)
    {
        var (x, y, floor) = (cell % Grid.Width, cell / Grid.Width, Grid.Floor);
        // This also keeps the neighbour lookups below, and those in NavGrid.Connect, inside the
        // arrays.
        if (x == 0 || y == 0 || x == Grid.Width - 1 || y == Grid.Depth - 1)
            return true;
        var lowest = MathF.Min(
            MathF.Min(floor[cell - 1], floor[cell + 1]),
            MathF.Min(floor[cell - Grid.Width], floor[cell + Grid.Width])
        );
        // Only the higher side of a drop is closed here. The negated test makes NaN count as a
        // drop.
        return !(floor[cell] - lowest <= climb);
    }
}
