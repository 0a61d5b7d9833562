namespace Tairuva.Engine;

/// <summary>Sorts meshes into chunks by where they stand and what they are.</summary>
internal sealed class ChunkBuilder
{
    private const float ChunkSize = 7;
    private const float WidestWholePiece = 14;
    private const float LowestCaster = 0.55f;
    private const float WidestDetail = 1.6f;

    /// <summary>The upward part of the normal above which a face of the land can't shade anything.</summary>
    private const float LevelEnough = 0.8f;

    private readonly Dictionary<(int X, int Z, ChunkKind Kind, bool Dissolves), Chunk> chunks = [];
    private PackedVertex[] packed = [];

    public MergedRenderer Add(SolidRenderer renderer)
    {
        var entry = new MergedRenderer(renderer);
        var material = renderer.SharedMaterial;
        for (var i = 0; i < renderer.PieceCount; i++)
        {
            var (mesh, local, tint) = renderer.Piece(i);
            var color = tint.Rgb() * material.Color.Rgb();
            var piece = new MeshPiece(mesh, local * renderer.Owner.Matrix, new Color(color.X, color.Y, color.Z));
            if (packed.Length < mesh.VertexCount)
                packed = new PackedVertex[mesh.VertexCount * 2];
            VertexPacker.Pack(piece, material.Swaps, packed);
            var box = mesh.Bounds.Transformed(piece.Matrix);
            var size = box.Size;
            if (MathF.Max(size.X, size.Z) > WidestWholePiece)
                AddByTriangle(entry, piece);
            else
                AddWhole(entry, piece, box);
        }
        return entry;
    }

    public IEnumerable<Chunk> Finish()
    {
        foreach (var chunk in chunks.Values)
            chunk.Mesh.Trim();
        return chunks.Values;
    }

    private void AddWhole(MergedRenderer entry, in MeshPiece piece, Bounds box)
    {
        var size = box.Size;
        var kind =
            entry.Renderer.CastShadows && size.Y >= LowestCaster ? ChunkKind.Standing
            : MathF.Max(size.Y, MathF.Max(size.X, size.Z)) <= WidestDetail ? ChunkKind.Detail
            : ChunkKind.Ground;
        var chunk = ChunkAround(box, kind, entry.Renderer.Dissolves && size.Y >= LowestCaster);
        entry.Add(chunk, packed.AsSpan(0, piece.Mesh.VertexCount), piece.Mesh.Indices, piece.Matrix.Mirrors());
        if (size.Y >= LowestCaster && Blob.Under(entry.Renderer, piece) is { } blob)
            chunk.Blobs.Add((entry, blob));
    }

    private void AddByTriangle(MergedRenderer entry, in MeshPiece piece)
    {
        var (indices, mirrored) = (piece.Mesh.Indices, piece.Matrix.Mirrors());
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (packed[indices[i]], packed[indices[i + 1]], packed[indices[i + 2]]);
            var box = new Bounds(a.Position, a.Position).Including(b.Position).Including(c.Position);
            var rise =
                Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized().Y * (mirrored ? -1 : 1);
            var kind = entry.Renderer.CastShadows && rise < LevelEnough ? ChunkKind.Standing : ChunkKind.Ground;
            entry.Add(ChunkAround(box, kind, entry.Renderer.Dissolves), [a, b, c], [0, 1, 2], mirrored);
        }
    }

    private Chunk ChunkAround(Bounds box, ChunkKind kind, bool dissolves)
    {
        var square = (box.Min + box.Max) / (2 * ChunkSize);
        var key = ((int)MathF.Floor(square.X), (int)MathF.Floor(square.Z), kind, dissolves);
        if (!chunks.TryGetValue(key, out var chunk))
            chunks[key] = chunk = new Chunk(kind, dissolves);
        chunk.Enclose(box);
        return chunk;
    }
}
