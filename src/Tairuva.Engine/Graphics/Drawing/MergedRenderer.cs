namespace Tairuva.Engine;

/// <summary>A renderer whose triangles lie in chunks, and what it was like when they were put there.</summary>
internal sealed class MergedRenderer(SolidRenderer renderer)
{
    private readonly int place = renderer.Owner.TransformVersion;
    private readonly int version = renderer.Version;
    private readonly Color color = renderer.SharedMaterial.Color;
    private readonly List<ColorSwap>? swaps = renderer.SharedMaterial.Swaps;
    private readonly List<(Chunk Chunk, int First, int Count)> runs = [];

    public SolidRenderer Renderer => renderer;
    public bool IsErased { get; private set; }

    public bool IsUnchanged =>
        renderer is { IsRunning: true, Merge: MergeState.Merged, SharedMaterial: { IsPlain: true } material }
        && renderer.Version == version
        && material.Color == color
        && material.Swaps == swaps
        && renderer.Owner.TransformVersion == place;

    public void Add(Chunk chunk, ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices, bool mirrored)
    {
        var first = chunk.Mesh.Indices.Length;
        chunk.Mesh.Add(vertices, indices, mirrored);
        if (runs is [.., var last] && last.Chunk == chunk && last.First + last.Count == first)
            runs[^1] = last with { Count = last.Count + indices.Length };
        else
        {
            runs.Add((chunk, first, indices.Length));
            chunk.Runs++;
        }
    }

    public void Erase()
    {
        IsErased = true;
        foreach (var (chunk, first, count) in runs)
        {
            chunk.Mesh.Erase(first, count);
            chunk.Runs--;
        }
    }
}
