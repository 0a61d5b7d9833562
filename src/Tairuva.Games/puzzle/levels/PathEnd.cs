/// <summary>Where a path meets the edge of a tile: the step to the neighbour (rows count downwards), on the ground or raised.</summary>
public readonly record struct PathEnd(Cell Side, bool IsRaised)
{
    /// <summary>The end that a neighbour needs in order to carry the path on.</summary>
    public PathEnd Facing() => this with { Side = new Cell(-Side.X, -Side.Y) };

    public Cell Beyond(Cell cell) => new(cell.X + Side.X, cell.Y + Side.Y);
}
