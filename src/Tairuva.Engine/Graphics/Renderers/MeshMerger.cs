/*
 * Bakes pieces into a single mesh by appending their vertices, moved and tinted, to shared lists.
 * The per-vertex lists grow in step, so one offset per piece is enough to shift its indices.
 */
namespace Tairuva.Engine;

/// <summary>Joins meshes into one.</summary>
public static class MeshMerger
{
    /// <summary>One rigid mesh of all the pieces, each moved by its matrix.</summary>
    public static Mesh Merge(IEnumerable<MeshPiece> pieces)
    {
        List<Vector3> positions = [],
            normals = [];
        List<float> sway = [],
            glow = [];
        List<Color> colors = [];
        List<int> indices = [];
        foreach (var (mesh, matrix, tint) in pieces)
        {
            var (first, turn, mirrored) = (positions.Count, matrix.ForNormals(), matrix.Mirrors());
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                var color = mesh.Colors[i].ToVector() * tint.ToVector();
                positions.Add(Vector3.Transform(mesh.Positions[i], matrix));
                normals.Add(Vector3.TransformNormal(mesh.Normals[i], turn).Normalized());
                colors.Add(Color.From(color));
                // Meshes without sway or glow get zeros, which keeps these lists as long as the
                // positions.
                sway.Add(mesh.Sway.Length > 0 ? mesh.Sway[i] : 0);
                glow.Add(mesh.Glow.Length > 0 ? mesh.Glow[i] : 0);
            }
            for (var i = 0; i < mesh.Indices.Length; i++)
                indices.Add(first + mesh.Indices[mirrored ? i + 2 - i % 3 * 2 : i]);
        }
        return new Mesh([.. positions], [.. normals], [.. colors], [.. indices], [.. sway], [.. glow]);
    }
}
