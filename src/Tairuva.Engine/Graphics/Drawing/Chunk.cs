namespace Tairuva.Engine;

/// <summary>The scenery of one kind in one square of the ground. It is merged when it is first needed; much of it never is.</summary>
internal sealed class Chunk(ChunkKind kind, bool dissolves)
{
    private readonly List<ChunkRun> runs = [];

    public ChunkKind Kind => kind;
    public bool Dissolves => dissolves;
    public Bounds Bounds { get; private set; } = Bounds.Empty;
    public List<(MergedRenderer Source, Blob Blob)> Blobs { get; } = [];
    public bool IsEmpty => runs.Count == 0;

    /// <summary>Its mesh, if that has been made.</summary>
    public PackedMesh? Merged { get; private set; }

    public PackedMesh Mesh => Merged ??= Merge();
    public TriangleSieve Sieve => field?.Version == Mesh.Version ? field : field = new(Mesh);

    public void Enclose(Bounds box) => Bounds = Bounds.Including(box);

    public void Add(ChunkRun run)
    {
        runs.Add(run);
        run.Source.Chunks.Add(this);
    }

    public void Remove(MergedRenderer source)
    {
        foreach (var run in runs)
            if (run.Source == source)
                Merged?.Erase(run.First, run.Corners);
        runs.RemoveAll(run => run.Source == source);
    }

    private PackedMesh Merge()
    {
        var mesh = new PackedMesh(runs.Sum(run => run.Vertices), runs.Sum(run => run.Corners));
        foreach (var run in runs)
            run.AddTo(mesh);
        return mesh;
    }
}
