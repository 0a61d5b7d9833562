namespace Tairuva.Engine;

/// <summary>A renderer of meshes, which cast shadows and may hide the hero.</summary>
public abstract class SolidRenderer : Renderer
{
    public bool CastShadows = true;

    /// <summary>Whether it dissolves where it hides the camera's subject. Of figures with bones, only giants do.</summary>
    public bool Dissolves = true;
    public bool IsGiant;

    /// <summary>Rises whenever the meshes change.</summary>
    internal int Version { get; private protected set; }

    internal abstract int PieceCount { get; }

    internal abstract MeshPiece Piece(int index);
}
