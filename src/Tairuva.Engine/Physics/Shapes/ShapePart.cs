namespace Tairuva.Engine;

/// <summary>One convex shape found by a search: a whole piece, or one numbered triangle of a height field.</summary>
internal readonly record struct ShapePart(ShapePiece Piece, Convex Shape, int Index = 0)
{
    /// <summary>Names this part among all those of its world.</summary>
    public ulong Key => (ulong)Piece.Id << 32 | (uint)Index;
}
