/*
 * Turns each quad into six vertices, two triangles, in a list that keeps its room between frames.
 * Begin comes first, as it empties the list and sets the light that Paint multiplies into lit
 * colours.
 */
using System.Runtime.InteropServices;

namespace Tairuva.Engine;

/// <summary>The frame's soft quads, as triangles: shadow blobs, sprites, particles and trails.</summary>
public sealed class QuadList
{
    private readonly List<QuadVertex> vertices = new(4096);
    private Vector4 light;

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal View View { get; private set; }

    internal void Begin(in View view, Vector3 sceneLight)
    {
        vertices.Clear();
        (View, light) = (view, new Vector4(sceneLight, 1));
    }

    internal Vector4 Paint(Vector4 color, float glow, bool lit)
    {
        // The colour comes out multiplied by its opacity, and glow lowers only W: opacity 0.5 with
        // glow 0.25 gives W 0.375, and full glow gives 0.
        var opacity = Maths.Clamp01(color.W);
        return (lit ? color * light : color) with { W = 1 - glow } * opacity;
    }

    /// <summary>Adds a quad that reaches <c>across</c> and <c>along</c> both ways from its centre.</summary>
    internal void Add(Vector3 centre, Vector3 across, Vector3 along, Vector4 cell, Vector4 paint) =>
        Add(
            new QuadVertex(centre - across - along, new Vector2(cell.X, cell.Y), paint),
            new QuadVertex(centre + across - along, new Vector2(cell.Z, cell.Y), paint),
            new QuadVertex(centre + across + along, new Vector2(cell.Z, cell.W), paint),
            new QuadVertex(centre - across + along, new Vector2(cell.X, cell.W), paint)
        );

    /// <summary>
    /// The corners must go round the quad, since both triangles share the diagonal from a to c.
    /// </summary>
    internal void Add(QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d) => vertices.AddRange(a, b, c, a, c, d);
}
