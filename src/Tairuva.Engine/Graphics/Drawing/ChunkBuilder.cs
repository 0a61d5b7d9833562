/*
 * Deals the pieces of each renderer out to chunks keyed by a square of the ground, a kind and
 * whether they dissolve. Add keeps a piece whole up to 14 units across and splits a wider one by
 * triangle, and both ways find their chunk through ChunkAround. Chunks only gather runs here, so
 * Merge must follow once every renderer has been added.
 */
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

    public IEnumerable<Chunk> Chunks => chunks.Values;

    public MergedRenderer Add(SolidRenderer renderer)
    {
        var entry = new MergedRenderer(renderer);
        var material = renderer.SharedMaterial;
        for (var i = 0; i < renderer.PieceCount; i++)
        {
            var (mesh, local, tint) = renderer.Piece(i);
            var color = tint.Rgb() * material.Color.Rgb();
            var piece = new MeshPiece(mesh, local * renderer.Owner.Matrix, new Color(color.X, color.Y, color.Z));

            var box = mesh.Bounds.Transformed(piece.Matrix);
            var size = box.Size;
            if (MathF.Max(size.X, size.Z) > WidestWholePiece)
                AddByTriangle(entry, piece);
            else
                AddWhole(entry, piece, box);
        }
        return entry;
    }

    private void AddWhole(MergedRenderer entry, in MeshPiece piece, Bounds box)
    {
        var size = box.Size;
        // The first match wins: without casting, a piece 1 high and 3 long is too large for Detail
        // and becomes Ground.
        var kind =
            entry.Renderer.CastShadows && size.Y >= LowestCaster ? ChunkKind.Standing
            : MathF.Max(size.Y, MathF.Max(size.X, size.Z)) <= WidestDetail ? ChunkKind.Detail
            : ChunkKind.Ground;
        var chunk = ChunkAround(box, kind, entry.Renderer.Dissolves && size.Y >= LowestCaster);
        chunk.Add(new(entry, piece));
        if (size.Y >= LowestCaster && Blob.Under(entry.Renderer, piece) is { } blob)
            chunk.Blobs.Add((entry, blob));
    }

    private void AddByTriangle(MergedRenderer entry, in MeshPiece piece)
    {
        var (indices, positions, matrix) = (piece.Mesh.Indices, piece.Mesh.Positions, piece.Matrix);
        // A mirroring matrix reverses the winding and with it the cross product, so the sign turns
        // the normal back.
        var up = matrix.Mirrors() ? -1 : 1;
        Dictionary<Chunk, List<int>> shares = [];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var a = Vector3.Transform(positions[indices[i]], matrix);
            var b = Vector3.Transform(positions[indices[i + 1]], matrix);
            var c = Vector3.Transform(positions[indices[i + 2]], matrix);
            var rise = Vector3.Cross(b - a, c - a).Normalized().Y * up;
            // A slope of 30 degrees rises 0.87 and is Ground; one of 45 rises 0.71 and stands if
            // the renderer casts.
            var kind = entry.Renderer.CastShadows && rise < LevelEnough ? ChunkKind.Standing : ChunkKind.Ground;
            var chunk = ChunkAround(new Bounds(a, a).Including(b).Including(c), kind, entry.Renderer.Dissolves);
            // Each chunk gets one run per piece, which shares this list and is filled after being
            // added, so its counts are final only when the loop ends.
            if (!shares.TryGetValue(chunk, out var triangles))
                chunk.Add(new(entry, piece, shares[chunk] = triangles = []));
            triangles.Add(i);
        }
    }

    private Chunk ChunkAround(Bounds box, ChunkKind kind, bool dissolves)
    {
        // This is the box's centre in squares. Floor keeps the squares even across zero: a centre
        // at -3.5 gives -0.5 and square -1, where a bare cast would give 0.
        var square = (box.Min + box.Max) / (2 * ChunkSize);
        var key = ((int)MathF.Floor(square.X), (int)MathF.Floor(square.Z), kind, dissolves);
        if (!chunks.TryGetValue(key, out var chunk))
            chunks[key] = chunk = new Chunk(kind, dissolves);
        chunk.Enclose(box);
        return chunk;
    }
}
