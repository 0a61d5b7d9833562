/*
 * Builds a fixed landscape for timing the drawing of one mesh. Make walks a grid of cells, asks At
 * for the corners of each, writes two triangles a cell into the mesh's own buffers and uploads the
 * result. The heights come from sines and not from chance, so each run draws the same mesh.
 */
using Raylib_cs;

namespace Tairuva.Bare;

/// <summary>Rolling ground of 60,000 triangles, each of one shade, that fills a 16:9 view from above.</summary>
internal static unsafe class ReferenceMesh
{
    public const float EyeHeight = 8;
    public const float FieldOfView = 60;
    private const int Across = 200;
    private const int Along = 150;
    /// <summary>
    /// At height 8 a 60 degree view sees 8 * tan 30 = 4.62 to either side in depth and 8.21 in
    /// width at 16:9. Even at the lowest ground, 0.25 down, that is 4.76 and 8.47, so these halves
    /// still cover it.
    /// </summary>
    private const float HalfWidth = 8.6f;
    private const float HalfDepth = 4.9f;
    private const float Swell = 0.25f;

    public static Mesh Make()
    {
        var mesh = new Mesh(vertexCount: Across * Along * 6, triangleCount: Across * Along * 2);
        mesh.AllocVertices();
        mesh.AllocColors();
        var corners = mesh.VerticesAs<Vector3>();
        var shades = mesh.ColorsAs<Color>();
        var light = Vector3.Normalize(new Vector3(-0.4f, 1, 0.3f));
        var next = 0;
        for (var row = 0; row < Along; row++)
        for (var column = 0; column < Across; column++)
        {
            var (a, b, c, d) = (At(column, row), At(column + 1, row), At(column + 1, row + 1), At(column, row + 1));
            // Both triangles run round so that their cross product points up, at the eye. The
            // other way round, the light would give them the darkest shade.
            foreach (var (p, q, r) in (ReadOnlySpan<(Vector3, Vector3, Vector3)>)[(a, d, c), (a, c, b)])
            {
                var facing = Vector3.Dot(Vector3.Normalize(Vector3.Cross(q - p, r - p)), light);
                // From 60 for a face turned from the light to 250 for one square to it, which
                // keeps each channel within a byte.
                var shade = (int)(60 + 190 * Math.Clamp(facing, 0, 1));
                (corners[next], corners[next + 1], corners[next + 2]) = (p, q, r);
                shades[next] = shades[next + 1] = shades[next + 2] = new Color(shade, shade, shade * 4 / 5, 255);
                next += 3;
            }
        }
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    private static Vector3 At(int column, int row)
    {
        // Column runs from 0 to Across inclusive, as cells ask for their far corner: 0 gives -8.6
        // and 200 gives 8.6.
        var (x, z) = (-HalfWidth + 2 * HalfWidth * column / Across, -HalfDepth + 2 * HalfDepth * row / Along);
        return new Vector3(x, Swell * MathF.Sin(x * 1.7f) * MathF.Cos(z * 2.3f), z);
    }
}
