/*
 * Notes a renderer's versions, colour and swaps when constructed, so that IsUnchanged can tell
 * later whether the triangles in its chunks still match it.
 */
namespace Tairuva.Engine;

/// <summary>A renderer whose triangles lie in chunks, and what it was like when they were put there.</summary>
internal sealed class MergedRenderer(SolidRenderer renderer)
{
    private readonly int place = renderer.Owner.TransformVersion;
    private readonly int version = renderer.Version;
    private readonly Color color = renderer.SharedMaterial.Color;
    private readonly List<ColorSwap>? swaps = renderer.SharedMaterial.Swaps;

    public SolidRenderer Renderer => renderer;
    public int LeastQuality { get; } = (renderer as Scenery)?.LeastQuality ?? 0;
    public List<ColorSwap>? Swaps => swaps;
    public HashSet<Chunk> Chunks { get; } = [];
    public bool IsErased { get; private set; }

    /// <summary>
    /// The swaps are compared by reference, so another list with equal entries counts as a change.
    /// </summary>
    public bool IsUnchanged =>
        renderer is { IsRunning: true, Merge: MergeState.Merged, SharedMaterial: { IsPlain: true } material }
        && renderer.Version == version
        && material.Color == color
        && material.Swaps == swaps
        && renderer.Owner.TransformVersion == place;

    public void Erase()
    {
        // Set before the chunks are called, so it already reads true while they remove the
        // triangles.
        IsErased = true;
        foreach (var chunk in Chunks)
            chunk.Remove(this);
    }
}
