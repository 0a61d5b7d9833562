namespace Tairuva.Engine;

/// <summary>Puts its children into equal cells, row by row from the top left.</summary>
public sealed class Grid : UiLayout
{
    public Vector2 Cell = new(64);

    /// <summary>Cells in a row; 0 for as many as fit.</summary>
    public int Columns;

    /// <summary>Cells that a row puts together before a wider gap, so that they are counted at a glance; 0 for none.</summary>
    public int Group;

    /// <summary>The gap between two groups of a row, beside the usual one.</summary>
    public float GroupGap;

    public Grid() => Align = Anchor.Top;

    private protected override Vector2 Measure(Rect room) => Block(room) with { X = room.Width };

    private protected override void Place(Rect room)
    {
        var columns = ColumnsIn(room);
        var block = Block(room);
        var low = room.Min + (room.Size - block) * Align.Point();
        var first = low + new Vector2(0, block.Y - Cell.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var step = new Vector2(i % columns, -(i / columns));
            var apart = new Vector2(GroupsBefore(i % columns) * GroupGap, 0);
            items[i].PlaceAt(new Rect(first + step * (Cell + new Vector2(Gap)) + apart, Cell), this);
        }
    }

    private int ColumnsIn(Rect room) => Columns > 0 ? Columns : Math.Max(1, (int)((room.Width + Gap) / (Cell.X + Gap)));

    private Vector2 Block(Rect room)
    {
        var columns = ColumnsIn(room);
        var rows = (items.Count + columns - 1) / columns;
        return new(columns * Cell.X + Gaps(columns) + GroupsBefore(columns - 1) * GroupGap, rows * Cell.Y + Gaps(rows));
    }

    private int GroupsBefore(int column) => Group > 0 ? column / Group : 0;
}
