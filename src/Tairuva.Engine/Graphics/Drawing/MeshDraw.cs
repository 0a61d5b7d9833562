namespace Tairuva.Engine;

/// <summary>One mesh to draw. <c>Bounds</c> is its box in the world, <c>Face</c> its box at rest, over which a picture is spread.</summary>
public readonly record struct MeshDraw(PackedMesh Mesh, Matrix4x4 Matrix, Material Material, Bounds Bounds)
    : IComparable<MeshDraw>
{
    public Color Tint { get; init; } = Color.White;
    public Bounds Face { get; init; }
    public Skeleton? Skeleton { get; init; }

    /// <summary>A posed figure's mesh at rest, whose bones' boxes hold it more closely than <c>Bounds</c>.</summary>
    public Mesh? Rest { get; init; }

    /// <summary>Whether it may be hiding the camera's subject.</summary>
    public bool Dissolves { get; init; }

    /// <summary>The run of the list's picked corners to draw, in place of the whole mesh.</summary>
    public (int First, int Count)? Picked { get; init; }

    /// <summary>Its triangles are small enough for light and fog to be worked out at their corners alone.</summary>
    public bool IsFine { get; init; }

    /// <summary>Part of the merged scenery, which stands where it is: only the wind sways it.</summary>
    public bool IsScenery => Picked is not null;

    /// <summary>Scenery that may look different in the next frame: it sways, a lamp reaches it or a shadow may pass over it.</summary>
    public bool Stirs { get; init; }

    public int Triangles => (Picked?.Count ?? Mesh.Indices.Length) / 3;

    /// <summary>Lower ranks are drawn first.</summary>
    internal float Rank { get; init; }

    public int CompareTo(MeshDraw other) => Rank.CompareTo(other.Rank);
}
