namespace Tairuva.Engine;

/// <summary>Triangles that never change. A face's front is the side that <c>Cross(b - a, c - a)</c> points to.</summary>
public sealed class Mesh
{
    public Mesh(
        Vector3[] positions,
        Vector3[] normals,
        Color[] colors,
        int[] indices,
        float[]? sway = null,
        float[]? glow = null,
        Skin[]? skins = null
    )
    {
        Positions = positions;
        Normals = normals;
        Colors = colors;
        Indices = indices;
        Sway = sway ?? [];
        Glow = glow ?? [];
        Skins = skins ?? [];
        var (min, max) = positions.Length > 0 ? (positions[0], positions[0]) : default;
        foreach (var position in positions)
            (min, max) = (Vector3.Min(min, position), Vector3.Max(max, position));
        Bounds = new Bounds(min, max);
    }

    public Vector3[] Positions { get; }
    public Vector3[] Normals { get; }
    public Color[] Colors { get; }

    /// <summary>Three vertices for each triangle.</summary>
    public int[] Indices { get; }

    /// <summary>How far the wind moves each vertex, from 0 to 1 for a leaf's tip; empty when nothing sways.</summary>
    public float[] Sway { get; }

    /// <summary>How much each vertex shines by itself, from 0 to 1; empty when nothing glows.</summary>
    public float[] Glow { get; }

    /// <summary>The bones that carry each vertex; empty when the mesh is rigid.</summary>
    public Skin[] Skins { get; }

    public Bounds Bounds { get; }
    public int VertexCount => Positions.Length;
    public int TriangleCount => Indices.Length / 3;
}
