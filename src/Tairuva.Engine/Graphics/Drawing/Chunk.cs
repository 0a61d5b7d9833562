namespace Tairuva.Engine;

/// <summary>The merged scenery of one kind in one square of the ground.</summary>
internal sealed class Chunk(ChunkKind kind, bool dissolves)
{
    public ChunkKind Kind => kind;
    public bool Dissolves => dissolves;
    public PackedMesh Mesh { get; } = new();
    public Bounds Bounds { get; private set; } = Bounds.Empty;
    public List<(MergedRenderer Source, Blob Blob)> Blobs { get; } = [];

    /// <summary>How many runs of triangles have not been taken out again.</summary>
    public int Runs { get; set; }

    public TriangleSieve Sieve => field?.Version == Mesh.Version ? field : field = new(Mesh);

    public void Enclose(Bounds box) => Bounds = Bounds.Including(box);
}
