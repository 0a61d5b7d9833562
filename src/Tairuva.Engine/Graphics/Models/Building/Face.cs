namespace Tairuva.Engine;

/// <summary>A convex polygon of a model in the making, with a colour at each corner.</summary>
internal sealed record Face(Knot[] Knots)
{
    public Color[] Colors { get; init; } = new Color[Knots.Length];

    /// <summary>Which band along its shape the face belongs to; for a mark, its layer.</summary>
    public int Row { get; init; }

    /// <summary>Which stripe round its shape the face belongs to.</summary>
    public int Column { get; init; }
    public bool Smooth { get; set; }
    public bool TwoSided { get; set; }
    public FaceKind Kind { get; init; }

    /// <summary>How far before and behind itself a stencil paints.</summary>
    public float Reach { get; init; }

    public Vector3 Centre => Knots.Aggregate(Vector3.Zero, (sum, knot) => sum + knot.Position) / Knots.Length;

    /// <summary>The direction of the front, twice as long as the face's area.</summary>
    public Vector3 Area
    {
        get
        {
            var (sum, first) = (Vector3.Zero, Knots[0].Position);
            for (var i = 2; i < Knots.Length; i++)
                sum += Vector3.Cross(Knots[i - 1].Position - first, Knots[i].Position - first);
            return sum;
        }
    }

    public Vector3 Normal => Area is var area && area.Length() is > 0 and var length ? area / length : Vector3.UnitY;

    public void Flip()
    {
        Array.Reverse(Knots, 1, Knots.Length - 1);
        Array.Reverse(Colors, 1, Colors.Length - 1);
    }
}

/// <summary>What a face is for.</summary>
internal enum FaceKind
{
    Solid,

    /// <summary>An outline that has yet to be painted onto the solids behind it.</summary>
    Stencil,

    /// <summary>A mark that lies on a solid and borrows its normals.</summary>
    Mark,
}
