using System.Runtime.InteropServices;

namespace Tairuva.Engine;

/// <summary>Triangles ready for the graphics card: one model, or a chunk of merged scenery.</summary>
public sealed class PackedMesh
{
    private readonly List<PackedVertex> vertices = [];
    private readonly List<int> indices = [];

    public ReadOnlySpan<PackedVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Rises when triangles are taken out.</summary>
    public int Version { get; private set; }

    internal bool IsTranslucent { get; init; }
    internal long LastUsed { get; set; }

    internal void Add(ReadOnlySpan<PackedVertex> corners, ReadOnlySpan<int> triangles, bool mirrored)
    {
        var first = vertices.Count;
        vertices.AddRange(corners);
        indices.EnsureCapacity(indices.Count + triangles.Length);
        for (var i = 0; i < triangles.Length; i++)
            indices.Add(first + triangles[mirrored ? i + 2 - i % 3 * 2 : i]);
    }

    internal void Trim()
    {
        vertices.TrimExcess();
        indices.TrimExcess();
    }

    /// <summary>Collapses a run of triangles to a point, which costs next to nothing to draw.</summary>
    internal void Erase(int firstIndex, int count)
    {
        CollectionsMarshal.AsSpan(indices).Slice(firstIndex, count).Clear();
        Version++;
    }
}
