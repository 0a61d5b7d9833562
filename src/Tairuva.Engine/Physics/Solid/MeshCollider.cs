/*
 * Hands the base collider one convex piece per triangle, placed in the world by its owner.
 */
namespace Tairuva.Engine;

/// <summary>The triangles of a mesh, for scenery that stands still. Primitive shapes are cheaper.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>
    /// Held against the cross product's length, which is twice the area, so slivers of up to 5e-7
    /// are left out.
    /// </summary>
    private const float SmallestArea = 1e-6f;

    public Mesh? Mesh
    {
        get;
        set => Change(ref field, value);
    }

    private protected override void Build()
    {
        if (Mesh is not { Positions: var positions, Indices: var indices })
            return;
        // A mirroring scale reverses the winding, so b and c are swapped below to keep the face's
        // side.
        var mirrored = Owner.Matrix.GetDeterminant() < 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            if (Vector3.Cross(b - a, c - a).Length() > SmallestArea)
                Put(mirrored ? Convex.Triangle(a, c, b) : Convex.Triangle(a, b, c));
        }

        Vector3 Corner(int index) => Owner.ToWorld(Center + positions[indices[index]]);
    }
}
