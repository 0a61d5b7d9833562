namespace Tairuva.Engine;

/// <summary>Draws any number of meshes that stay where they are, without an object for each: ground, forests, grass.</summary>
public class Scenery : SolidRenderer
{
    private readonly List<MeshPiece> pieces = [];
    private Bounds bounds;

    /// <summary>The lowest quality that shows it. It stays merged at any quality, so a change of quality costs nothing.</summary>
    public int LeastQuality;

    public override Bounds LocalBounds => bounds;

    internal override int PieceCount => pieces.Count;

    /// <summary>Adds a piece, placed relative to this object.</summary>
    public void AddPiece(MeshPiece piece)
    {
        var box = piece.Mesh.Bounds.Transformed(piece.Matrix);
        bounds = pieces.Count == 0 ? box : bounds.Including(box);
        pieces.Add(piece);
        Version++;
    }

    internal override MeshPiece Piece(int index) => pieces[index];
}
