namespace Tairuva.Engine;

/// <summary>What one piece of scenery adds to a chunk: its whole mesh, or only the triangles that begin at the given indices.</summary>
internal sealed record ChunkRun(MergedRenderer Source, MeshPiece Piece, List<int>? Triangles = null)
{
    /// <summary>Where its corners begin in the chunk's mesh, once that is made.</summary>
    public int First { get; set; }

    public int Corners => Triangles?.Count * 3 ?? Piece.Mesh.Indices.Length;
    public int Vertices => Triangles?.Count * 3 ?? Piece.Mesh.VertexCount;

    public void AddTo(PackedMesh mesh)
    {
        var (indices, mirrored) = (Piece.Mesh.Indices, Piece.Matrix.Mirrors());
        First = mesh.Indices.Length;
        if (Triangles is null)
        {
            VertexPacker.Pack(Piece, Source.Swaps, mesh.Add(Vertices, indices, mirrored));
            return;
        }
        var (places, corners) = (new Dictionary<int, int>(Corners), new int[Corners]);
        for (var i = 0; i < corners.Length; i++)
        {
            var vertex = indices[Triangles[i / 3] + i % 3];
            corners[i] = places.TryAdd(vertex, places.Count) ? places.Count - 1 : places[vertex];
        }
        VertexPacker.Pack(Piece, Source.Swaps, mesh.Add(places.Count, corners, mirrored), [.. places.Keys]);
    }
}
