namespace Tairuva.Engine;

/// <summary>
/// Merges whatever arrives in numbers into chunks, on the bet that it will stand still. A renderer that then moves or
/// changes is taken out again and drawn by itself.
/// </summary>
internal sealed class SceneryChunks(List<PackedMesh> released)
{
    private const int FewestWorthMerging = 16;

    private readonly List<MergedRenderer> merged = [];
    private readonly List<SolidRenderer> arrivals = [];

    public List<Chunk> Chunks { get; } = [];

    /// <summary>Rises whenever triangles come or go.</summary>
    public int Version { get; private set; }

    /// <summary>Rises only when triangles that cast shadows come or go, since only those are in the sun's kept depths.</summary>
    public int CastersVersion { get; private set; }

    public void Update(List<Renderer> renderers)
    {
        DropChanged();
        var hasScenery = false;
        foreach (var renderer in renderers)
        {
            if (renderer.Merge != MergeState.New)
                continue;
            renderer.Merge = MergeState.Loose;
            if (renderer is SolidRenderer solid && CanMerge(solid))
            {
                arrivals.Add(solid);
                hasScenery |= solid is Scenery;
            }
        }
        if (hasScenery || arrivals.Count >= FewestWorthMerging)
        {
            var builder = new ChunkBuilder();
            foreach (var renderer in arrivals)
            {
                renderer.Merge = MergeState.Merged;
                merged.Add(builder.Add(renderer));
            }
            Parallel.ForEach(builder.Chunks.ToArray(), chunk => chunk.Merge());
            Chunks.AddRange(builder.Chunks);
            Version++;
            if (builder.Chunks.Any(Casts))
                CastersVersion++;
        }
        arrivals.Clear();
    }

    private static bool Casts(Chunk chunk) => chunk.Kind == ChunkKind.Standing;

    private static bool CanMerge(SolidRenderer renderer) =>
        renderer.SharedMaterial.IsPlain
        && (
            renderer is not ModelRenderer model
            || model is { Skeleton: null, Mesh: { } mesh } && !MeshCache.IsTranslucent(mesh)
        );

    public void DropChanged()
    {
        for (var i = merged.Count - 1; i >= 0; i--)
        {
            var entry = merged[i];
            if (entry.IsUnchanged)
                continue;
            if (entry.Chunks.Any(Casts))
                CastersVersion++;
            entry.Erase();
            Version++;
            if (entry.Renderer.Merge == MergeState.Merged)
                entry.Renderer.Merge = entry.Renderer is Scenery ? MergeState.New : MergeState.Loose;
            merged[i] = merged[^1];
            merged.RemoveAt(merged.Count - 1);
        }
        for (var i = Chunks.Count - 1; i >= 0; i--)
            if (Chunks[i].IsEmpty)
            {
                released.Add(Chunks[i].Mesh);
                Chunks.RemoveAt(i);
            }
    }
}
