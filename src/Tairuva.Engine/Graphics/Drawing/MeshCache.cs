using System.Runtime.CompilerServices;

namespace Tairuva.Engine;

/// <summary>The packed forms of the meshes that are drawn by themselves, kept while they are in use.</summary>
internal sealed class MeshCache(List<PackedMesh> released)
{
    private const int IdleFrames = 1800;

    private readonly Dictionary<(Mesh Mesh, List<ColorSwap>? Swaps, bool Hull), PackedMesh> meshes = [];
    private long frame;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool IsTranslucent(Mesh mesh)
    {
        foreach (var color in mesh.Colors)
            if (color.A < 1)
                return true;
        return false;
    }

    /// <summary>With <c>hull</c>, the form that swells into an outline.</summary>
    public PackedMesh Get(Mesh mesh, List<ColorSwap>? swaps, bool hull = false)
    {
        if (!meshes.TryGetValue((mesh, swaps, hull), out var packed))
        {
            meshes[(mesh, swaps, hull)] = packed = new(mesh.VertexCount, mesh.Indices.Length)
            {
                IsTranslucent = IsTranslucent(mesh),
            };
            VertexPacker.Pack(
                new MeshPiece(hull ? VertexPacker.Smoothed(mesh) : mesh, Matrix4x4.Identity),
                swaps,
                packed.Add(mesh.VertexCount, mesh.Indices, mirrored: false)
            );
        }
        packed.LastUsed = frame;
        return packed;
    }

    public void Clear()
    {
        released.AddRange(meshes.Values);
        meshes.Clear();
    }

    public void NextFrame()
    {
        if (++frame % IdleFrames != 0)
            return;
        foreach (var (key, packed) in meshes)
            if (frame - packed.LastUsed >= IdleFrames && meshes.Remove(key))
                released.Add(packed);
    }
}
