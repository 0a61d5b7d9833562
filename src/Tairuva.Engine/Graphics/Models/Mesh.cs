namespace Tairuva.Engine;

/// <summary>Triangles that never change. A face's front is the side that <c>Cross(b - a, c - a)</c> points to.</summary>
public sealed class Mesh
{
    /// <summary>How far the coarse form may stray from the surface, as a share of the mesh's height.</summary>
    private const float CoarseTolerance = 1 / 80f;

    /// <summary>The shadow form may stray twice as far: a shadow is softer than the thing that casts it, and has no colours.</summary>
    private const float ShadowTolerance = 1 / 40f;

    /// <summary>A figure drawn small casts a shadow that is seen as small, which may stray twice as far again.</summary>
    private const float SmallShadowTolerance = 1 / 20f;

    private Task<Mesh>? coarse;
    private Task<Mesh>? shadow;
    private Task<Mesh>? smallShadow;
    private Bounds[]? boneBounds;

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

    /// <summary>
    /// For each index of a <see cref="Skin"/>, the box at rest of the vertices that it carries, empty where it carries
    /// none: posed, a vertex lies between where the poses of its two bones take it.
    /// </summary>
    public Bounds[] BoneBounds => boneBounds ??= FindBoneBounds();

    public int VertexCount => Positions.Length;
    public int TriangleCount => Indices.Length / 3;

    /// <summary>
    /// The same look in fewer triangles, for a figure drawn small. Like <see cref="ShadowForm"/>, it is made away from
    /// play when first asked for, and is null until then.
    /// </summary>
    public Mesh? CoarseForm => Thinned(ref coarse, CoarseTolerance, forShadow: false);

    /// <summary>Fewer triangles still, that cast the same shadow.</summary>
    public Mesh? ShadowForm => Thinned(ref shadow, ShadowTolerance, forShadow: true);

    /// <summary>The shadow of a figure drawn small, in half as many triangles again.</summary>
    public Mesh? SmallShadowForm => Thinned(ref smallShadow, SmallShadowTolerance, forShadow: true);

    /// <summary>Asked for every posed figure in every frame, so only the first asking makes anything.</summary>
    private Mesh? Thinned(ref Task<Mesh>? form, float tolerance, bool forShadow)
    {
        form ??= Thin(Bounds.Size.Y * tolerance, forShadow);
        return form.IsCompletedSuccessfully ? form.Result : null;
    }

    private Bounds[] FindBoneBounds()
    {
        var boxes = new Bounds[Skins.Length == 0 ? 0 : Skins.Max(skin => Math.Max(skin.First, skin.Second)) + 1];
        Array.Fill(boxes, Bounds.Empty);
        for (var i = 0; i < Skins.Length; i++)
        {
            var skin = Skins[i];
            boxes[skin.First] = boxes[skin.First].Including(Positions[i]);
            if (skin.Blend > 0)
                boxes[skin.Second] = boxes[skin.Second].Including(Positions[i]);
        }
        return boxes;
    }

    /// <summary>On a thread of its own, so that it never waits behind other work.</summary>
    private Task<Mesh> Thin(float stray, bool forShadow) =>
        Task.Factory.StartNew(() => MeshThinner.Thinned(this, stray, forShadow), TaskCreationOptions.LongRunning);
}
