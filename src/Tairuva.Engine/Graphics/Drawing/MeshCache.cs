using System.Runtime.CompilerServices;

namespace Tairuva.Engine;

/// <summary>The packed forms of the meshes that are drawn by themselves, kept while they are in use.</summary>
internal sealed class MeshCache(List<PackedMesh> released)
{
    private const int IdleFrames = 1800;

    private readonly Dictionary<(Mesh Mesh, List<ColorSwap>? Swaps, bool Hull), PackedMesh> meshes = [];
    private readonly Dictionary<(Mesh Mesh, List<ColorSwap>? Swaps, bool Hull), Task<PackedMesh>> packing = [];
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
            meshes[(mesh, swaps, hull)] = packed = Pack(mesh, swaps, hull);
        packed.LastUsed = frame;
        return packed;
    }

    /// <summary>
    /// The same for a form made away from play, such as a coarse one, which comes in the middle of it: it is packed
    /// away from play as well, and is null until then.
    /// </summary>
    public PackedMesh? GetPacked(Mesh mesh, List<ColorSwap>? swaps, bool hull = false)
    {
        if (meshes.ContainsKey((mesh, swaps, hull)))
            return Get(mesh, swaps, hull);
        if (!packing.TryGetValue((mesh, swaps, hull), out var task))
            packing[(mesh, swaps, hull)] = task = PackAway(mesh, swaps, hull);
        if (!task.IsCompletedSuccessfully)
            return null;
        packing.Remove((mesh, swaps, hull));
        meshes[(mesh, swaps, hull)] = task.Result;
        return Get(mesh, swaps, hull);
    }

    public void Clear()
    {
        released.AddRange(meshes.Values);
        meshes.Clear();
        packing.Clear();
    }

    public void NextFrame()
    {
        if (++frame % IdleFrames != 0)
            return;
        foreach (var (key, packed) in meshes)
            if (frame - packed.LastUsed >= IdleFrames && meshes.Remove(key))
                released.Add(packed);
    }

    private static PackedMesh Pack(Mesh mesh, List<ColorSwap>? swaps, bool hull)
    {
        var packed = new PackedMesh(mesh.VertexCount, mesh.Indices.Length) { IsTranslucent = IsTranslucent(mesh) };
        VertexPacker.Pack(
            new MeshPiece(hull ? VertexPacker.Smoothed(mesh) : mesh, Matrix4x4.Identity),
            swaps,
            packed.Add(mesh.VertexCount, mesh.Indices, mirrored: false)
        );
        return packed;
    }

    private static Task<PackedMesh> PackAway(Mesh mesh, List<ColorSwap>? swaps, bool hull) =>
        Task.Run(() => Pack(mesh, swaps, hull));
}
