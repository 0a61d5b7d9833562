namespace Tairuva.Engine;

/// <summary>A mesh put somewhere, its colours multiplied by a tint.</summary>
public readonly record struct MeshPiece(Mesh Mesh, Matrix4x4 Matrix, Color Tint)
{
    public MeshPiece(Mesh mesh, Matrix4x4 matrix)
        : this(mesh, matrix, Color.White) { }
}
