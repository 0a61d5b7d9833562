/*
 * Numbers each distinct corner of a piece's faces and cuts the faces into triangles for one mesh.
 * Bake is the way in: it has the normals found first, because Add reads them from the knots, then
 * adds the faces and lets ToMesh list the vertices in the order of their numbers. Stencils are
 * left out, and two-sided faces go in twice.
 */
namespace Tairuva.Engine;

/// <summary>Turns a finished piece into a mesh, sharing every vertex that can be shared.</summary>
internal sealed class MeshBaker
{
    private readonly Dictionary<Vertex, int> numbers = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public static Mesh Bake(Piece piece)
    {
        piece.FindNormals();
        var baker = new MeshBaker();
        foreach (var face in piece.Faces.Where(face => face.Kind != FaceKind.Stencil))
        {
            baker.Add(face, back: false);
            if (face.TwoSided)
                baker.Add(face, back: true);
        }
        return baker.ToMesh(piece.Bones);
    }

    private void Add(Face face, bool back)
    {
        var flat = face.Normal;
        var corners = new int[face.Knots.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var normal = face.Smooth && face.Knots[i].Normal != Vector3.Zero ? face.Knots[i].Normal : flat;
            // The normal is reversed before it is puffed, so both sides of a face lean away from
            // the heart.
            var vertex = new Vertex(face.Knots[i], Puffed(face.Knots[i], back ? -normal : normal), face.Colors[i]);
            if (numbers.TryAdd(vertex, vertices.Count))
                vertices.Add(vertex);
            corners[i] = numbers[vertex];
        }
        // A fan from the first corner, which relies on the face being convex: four corners give 0
        // 1 2 and 0 2 3, and the back gives 0 2 1 and 0 3 2.
        for (var i = 2; i < corners.Length; i++)
            indices.AddRange(corners[0], corners[back ? i : i - 1], corners[back ? i - 1 : i]);
    }

    private static Vector3 Puffed(Knot knot, Vector3 normal) =>
        knot.Puff > 0
            ? (normal * (1 - knot.Puff) + (knot.Position - knot.Heart).Normalized() * knot.Puff).Normalized()
            : normal;

    private Mesh ToMesh(List<Bone> bones) =>
        new(
            [.. vertices.Select(vertex => vertex.Knot.Position)],
            [.. vertices.Select(vertex => vertex.Normal)],
            [.. vertices.Select(vertex => vertex.Color)],
            [.. indices],
            Weights(knot => knot.Sway),
            Weights(knot => knot.Glow),
            vertices.Exists(vertex => vertex.Knot.Chain is not null)
                ? [.. vertices.Select(vertex => vertex.Knot.Chain?.SkinAt(vertex.Knot.Position, bones) ?? default)]
                : null
        );

    /// <summary>
    /// A weight that is zero at every vertex gives null instead of an array.
    /// </summary>
    private float[]? Weights(Func<Knot, float> weight) =>
        vertices.Exists(vertex => weight(vertex.Knot) != 0) ? [.. vertices.Select(v => weight(v.Knot))] : null;

    /// <summary>
    /// Knots compare by reference, so two knots in one place stay separate vertices.
    /// </summary>
    private readonly record struct Vertex(Knot Knot, Vector3 Normal, Color Color);
}
