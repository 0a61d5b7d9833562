namespace Tairuva.Engine;

/// <summary>A grid of cells in its object's X-Y plane, some of which hold a tile. It draws nothing.</summary>
public sealed class TileGrid : Component
{
    private const char Empty = '.';

    public Vector2 CellSize = Vector2.One;

    /// <summary>The cell of the bottom left character of <see cref="Rows"/>.</summary>
    public Cell Origin;

    /// <summary>The grid as it is seen, top row first: a dot or a blank is a free cell, anything else a tile.</summary>
    public List<string> Rows = [];

    /// <summary>Every cell that holds a tile, from the bottom row up.</summary>
    public IEnumerable<Cell> Tiles =>
        Enumerable
            .Range(0, Rows.Count)
            .SelectMany(y =>
                Enumerable.Range(0, Rows[^(y + 1)].Length).Select(x => new Cell(Origin.X + x, Origin.Y + y))
            )
            .Where(HasTile);

    public bool HasTile(Cell cell)
    {
        var (column, row) = (cell.X - Origin.X, Rows.Count - 1 - (cell.Y - Origin.Y));
        return row >= 0
            && row < Rows.Count
            && column >= 0
            && column < Rows[row].Length
            && Rows[row][column] is not (Empty or ' ');
    }

    public Cell WorldToCell(Vector3 point)
    {
        var local = Owner.ToLocal(point).XY() / CellSize;
        return new Cell((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
    }

    /// <summary>The cell's bottom left corner.</summary>
    public Vector3 CellToWorld(Cell cell) => ToWorld(cell.X, cell.Y);

    public Vector3 CellCenter(Cell cell) => ToWorld(cell.X + 0.5f, cell.Y + 0.5f);

    private Vector3 ToWorld(float x, float y) => Owner.ToWorld(new Vector3(new Vector2(x, y) * CellSize, 0));
}
