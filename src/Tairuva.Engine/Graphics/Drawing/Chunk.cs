namespace Tairuva.Engine;

/// <summary>The merged scenery of one kind in one square of the ground.</summary>
internal sealed class Chunk(ChunkKind kind, bool dissolves)
{
    private readonly List<ChunkRun> runs = [];

    public ChunkKind Kind => kind;
    public bool Dissolves => dissolves;

    /// <summary>For each quality, how many of the mesh's first triangles it shows; what the higher ones add comes last.</summary>
    public int[] TrianglesShown { get; } = new int[Screen.HighestQuality + 1];
    public Bounds Bounds { get; private set; } = Bounds.Empty;
    public List<(MergedRenderer Source, Blob Blob)> Blobs { get; } = [];
    public bool IsEmpty => runs.Count == 0;

    public PackedMesh Mesh { get; private set; } = null!;
    public TriangleSieve Sieve { get; private set; } = null!;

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
            {
                Mesh.Erase(run.First, run.Corners);
                Sieve.Erase(run.First, run.Corners);
            }
        runs.RemoveAll(run => run.Source == source);
    }

    /// <summary>Makes the mesh, once every run has been added.</summary>
    public void Merge()
    {
        Mesh = new(runs.Sum(run => run.Vertices), runs.Sum(run => run.Corners));
        // Sorted, so that each quality draws a run of triangles from the start.
        foreach (var run in runs.OrderBy(run => run.Source.LeastQuality))
        {
            run.AddTo(Mesh);
            for (var quality = run.Source.LeastQuality; quality < TrianglesShown.Length; quality++)
                TrianglesShown[quality] = Mesh.Indices.Length / 3;
        }
        Sieve = new(Mesh);
    }
}
