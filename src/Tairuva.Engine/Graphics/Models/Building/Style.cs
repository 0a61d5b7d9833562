/*
 * Decides the colours, sway, glow and bones of the shapes that a part makes. With lays a part's
 * keys over the inherited style and returns a new record, so sibling parts start from the same
 * one. Apply dresses each shape before it is merged, while the piece holds nothing else, and ends
 * with Weigh for the values kept on knots. Shade runs later on a whole copy and multiplies the
 * colours already there.
 */
namespace Tairuva.Engine;

/// <summary>How shapes are coloured, lit and carried. A group hands its style down to its parts.</summary>
internal sealed record Style
{
    private const float UsualSoftness = 0.08f;
    /// <summary>
    /// Compared with the Y of a face's normal; for a unit normal, 'top' reaches faces tilted up to
    /// about 57 degrees from level.
    /// </summary>
    private const float Steepness = 0.55f;

    private Term? Color { get; init; }
    private Term? Bands { get; init; }
    private Term? Stripes { get; init; }
    private Term? Top { get; init; }
    private Term? Under { get; init; }
    private Term? Sway { get; init; }
    private Term? Glow { get; init; }
    private Term? Bone { get; init; }
    private float Jitter { get; init; }
    private float Soft { get; init; } = UsualSoftness;
    private bool Smooth { get; init; }
    /// <summary>
    /// Null leaves each face as its shape maker set it.
    /// </summary>
    private bool? TwoSided { get; init; }

    public Style With(Fields part)
    {
        // The three kinds of paint are replaced as a set, and inherited top and under go with
        // them. A part that gives only 'color' under a striped group with a 'top' loses both; one
        // that gives only 'top' keeps the stripes.
        var repainted = (part["color"] ?? part["bands"] ?? part["stripes"]) is not null;
        return new Style
        {
            Color = repainted ? part["color"] : Color,
            Bands = repainted ? part["bands"] : Bands,
            Stripes = repainted ? part["stripes"] : Stripes,
            Top = part["top"] ?? (repainted ? null : Top),
            Under = part["under"] ?? (repainted ? null : Under),
            Sway = part["sway"] ?? Sway,
            Glow = part["glow"] ?? Glow,
            Bone = part["bone"] ?? Bone,
            Jitter = part.Number("jitter", Jitter),
            Soft = part.Number("soft", Soft),
            Smooth = part.Flag("smooth", Smooth),
            TwoSided = part["twoSided"]?.Flag ?? TwoSided,
        };
    }

    /// <summary>Dresses a bare shape.</summary>
    public void Apply(Piece shape, Term part)
    {
        // Checked here and not in With, because a group that makes no shape of its own needs no
        // paint.
        if ((Color ?? Bands ?? Stripes) is null)
            throw part.Fault("the shape has no 'color', 'bands' or 'stripes'");
        var (gradient, bands, stripes) = (Color?.Colors, Bands?.Colors, Stripes?.Colors);
        var (top, under) = (Top?.Color, Under?.Color);
        foreach (var face in shape.Faces)
        {
            // The first that applies wins: top, under, stripes, bands. Null is left only when
            // there are neither stripes nor bands, and the check above then guarantees a gradient.
            var even =
                top is not null && face.Normal.Y > Steepness ? top
                : under is not null && face.Normal.Y < -Steepness ? under
                : stripes?[face.Column % stripes.Count] ?? bands?[face.Row % bands.Count];
            // Drawn once for each face, so its corners change together: a jitter of 0.1 gives 0.9
            // to 1.1. Without jitter nothing is drawn, which leaves the random sequence as it was.
            var light = Jitter == 0 ? 1 : 1 + Jitter * part.Scope.Random.Range(-1f, 1f);
            for (var i = 0; i < face.Knots.Length; i++)
                face.Colors[i] = Lit(even ?? Splines.Ramp(gradient!, face.Knots[i].Along, Engine.Color.Lerp), light);
            face.Smooth = Smooth;
            face.TwoSided = TwoSided ?? face.TwoSided;
        }
        Weigh(shape);
    }

    /// <summary>Darkens or lightens a part from its foot to its top.</summary>
    public static void Shade(Piece piece, float[] lights)
    {
        var (low, high) = piece.Extent(point => point.Y);
        foreach (var face in piece.Faces)
            for (var i = 0; i < face.Knots.Length; i++)
            {
                // Heights are relative to the piece's own extent, so lights of [0.5, 1] halve the
                // foot and leave the top unchanged.
                var height = Maths.InverseLerp(low, high, face.Knots[i].Position.Y);
                face.Colors[i] = Lit(face.Colors[i], Splines.Ramp(lights, height, float.Lerp));
            }
    }

    public static Color Lit(Color color, float light) =>
        new(Maths.Clamp01(color.R * light), Maths.Clamp01(color.G * light), Maths.Clamp01(color.B * light), color.A);

    private void Weigh(Piece shape)
    {
        var (sway, glow) = (Sway?.Numbers() ?? [0], Glow?.Numbers() ?? [0]);
        // One chain is shared by all knots of the shape, so give a knot a new chain rather than
        // altering this one.
        var chain = Bone is { } bone
            ? new BoneChain([.. bone.OneOrMany.Select(name => name.Text)], Soft, bone.Node)
            : null;
        foreach (var knot in shape.Knots)
        {
            knot.Sway = Splines.Ramp(sway, knot.Along, float.Lerp);
            knot.Glow = Splines.Ramp(glow, knot.Along, float.Lerp);
            knot.Chain = chain;
        }
    }
}
