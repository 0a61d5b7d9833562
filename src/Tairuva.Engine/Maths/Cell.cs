namespace Tairuva.Engine;

/// <summary>A pair of whole numbers: a grid cell, or a size in pixels.</summary>
public readonly record struct Cell(int X, int Y) : IReadable<Cell>
{
    public static Cell Read(ContentNode node) =>
        node.As<int[]>() is [var x, var y] ? new(x, y) : throw node.Fault("expected two whole numbers");
}
