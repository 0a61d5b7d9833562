using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Tairuva.Engine;

/// <summary>Packs a mesh's vertices, baking in its place, its tint and the shade where it meets the ground.</summary>
internal static class VertexPacker
{
    private const float FootShade = 0.3f;
    private const float HighestFootShade = 0.9f;

    // A scene packs a million vertices once, too soon for the runtime to find this loop worth optimising.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Pack(in MeshPiece piece, List<ColorSwap>? swaps, Span<PackedVertex> packed, int[]? chosen = null)
    {
        var (mesh, matrix, tint) = (piece.Mesh, piece.Matrix, piece.Tint.ToVector());
        var (turn, box) = (matrix.ForNormals(), mesh.Bounds);
        var standsOnGround = box.Max.Y > 0 && box.Min.Y > -0.3f * box.Max.Y && box.Min.Y < 0.05f;
        var shadeHeight = MathF.Min(HighestFootShade, box.Max.Y * 0.4f);
        for (var place = 0; place < packed.Length; place++)
        {
            var i = chosen?[place] ?? place;
            var (position, normal, color) = (mesh.Positions[i], mesh.Normals[i], mesh.Colors[i].ToVector());
            for (var swap = 0; swap < swaps?.Count && !swaps[swap].TryApply(ref color); swap++) { }
            var glow = mesh.Glow.Length > 0 ? mesh.Glow[i] : 0;
            if (standsOnGround && position.Y < shadeHeight)
            {
                var depth = MathF.Min(1, 1 - position.Y / shadeHeight) * (1 - MathF.Max(0, normal.Y)) * (1 - glow);
                color *= Vector4.One - new Vector4(1, 1, 0.8f, 0) * (FootShade * depth);
            }
            var skin = mesh.Skins.Length > 0 ? mesh.Skins[i] : default;
            var turned = Vector3.TransformNormal(normal, turn);
            packed[place] = new PackedVertex(
                Vector3.Transform(position, matrix),
                Bytes(
                    new Vector4(
                        turned / (turned.Length() + 1e-9f),
                        mesh.Sway.Length > 0 ? MathF.Min(1, mesh.Sway[i]) : 0
                    ) * 127
                ),
                Bytes(Vector4.Clamp(color * tint, Vector4.Zero, Vector4.One) * 255),
                Bytes(new Vector4(MathF.Min(1, glow) * 255, skin.First, skin.Second, skin.Blend * 255))
            );
        }
    }

    /// <summary>The same mesh with the normals of each corner joined, so that it swells without cracking.</summary>
    public static Mesh Smoothed(Mesh mesh)
    {
        Dictionary<Vector3, Vector3> sums = [];
        foreach (var (corner, normal) in mesh.Positions.Zip(mesh.Normals).Distinct())
            sums[corner] = sums.GetValueOrDefault(corner) + normal;
        var normals = Array.ConvertAll(mesh.Positions, corner => sums[corner]);
        return new Mesh(mesh.Positions, normals, mesh.Colors, mesh.Indices, mesh.Sway, mesh.Glow, mesh.Skins);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Bytes(Vector4 values)
    {
        var whole = Vector128.ConvertToInt32Native(Vector4.Round(values).AsVector128()) & Vector128.Create(0xFF);
        return (uint)(whole[0] | whole[1] << 8 | whole[2] << 16 | whole[3] << 24);
    }
}
