using System.Runtime.InteropServices;

namespace Tairuva.Engine;

/// <summary>Triangles ready for the graphics card: one model, or a chunk of merged scenery.</summary>
public sealed class PackedMesh(int vertexRoom, int cornerRoom)
{
    private List<PackedVertex>? vertices = new(vertexRoom);
    private readonly List<int> indices = new(cornerRoom);

    public ReadOnlySpan<PackedVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Rises when triangles are taken out.</summary>
    public int Version { get; private set; }

    internal bool IsTranslucent { get; init; }
    internal long LastUsed { get; set; }

    /// <summary>For whoever has copied the vertices to the graphics card: they are not needed twice.</summary>
    public void DropVertices() => vertices = null;

    /// <summary>Adds triangles over some new vertices, and returns those for the caller to fill in.</summary>
    internal Span<PackedVertex> Add(int vertexCount, ReadOnlySpan<int> triangles, bool mirrored)
    {
        var first = vertices!.Count;
        CollectionsMarshal.SetCount(vertices, first + vertexCount);
        for (var i = 0; i < triangles.Length; i++)
            indices.Add(first + triangles[mirrored ? i + 2 - i % 3 * 2 : i]);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }

    /// <summary>Collapses a run of triangles to a point, which costs next to nothing to draw.</summary>
    internal void Erase(int firstIndex, int count)
    {
        CollectionsMarshal.AsSpan(indices).Slice(firstIndex, count).Clear();
        Version++;
    }
}
