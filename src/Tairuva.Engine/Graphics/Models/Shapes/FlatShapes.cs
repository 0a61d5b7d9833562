/*
 * Builds leaves, fronds, decals and painted lines as pieces one layer thick. Blade and Frond ask a
 * Midrib for knots at a share of the length and a side from -1 to 1, then mark their faces as
 * two-sided. Decal and Stroke work in 2D: both reduce their input to polygons and pass them to
 * Stencil, which lays them at Z = 0 as stencil faces. Those polygons have to run counterclockwise
 * to face +Z, which ReadOutline gets from Outline.Wound and Stroke from the order of its corners.
 */
namespace Tairuva.Engine;

/// <summary>Shapes without thickness: leaves, fronds and the outlines that are painted onto other parts.</summary>
internal static class FlatShapes
{
    private const int UsualRows = 4;
    private const int OvalSides = 8;
    private const float UsualReach = 0.5f;
    private const float UsualStroke = 0.02f;
    private const float StalkShare = 0.12f;
    /// <summary>
    /// The stops are spread evenly along the length and scale the width; the closing 0 brings both
    /// edges together in a tip.
    /// </summary>
    private static readonly float[] LeafProfile = [0.12f, 0.8f, 1, 0.7f, 0];
    private static readonly float[] FrondProfile = [0.55f, 1, 0.95f, 0.75f, 0.35f];

    public static Piece Blade(Term measures, Fields part)
    {
        var rows = part.Count("rows", UsualRows);
        var midrib = new Midrib(measures, part, LeafProfile);
        var (teeth, folded) = (part.Number("teeth"), midrib.Fold != 0 || part["stripes"] is not null);
        var piece = new Piece();
        piece.AddRows([.. Enumerable.Range(0, rows + 1).Select(Row)], closed: false);
        piece.Faces.ForEach(face => face.TwoSided = true);
        return piece;

        Knot[] Row(int row)
        {
            // Even rows are narrowed by the teeth and odd rows keep the full width, which gives a
            // saw edge: with teeth at 0.3 and four rows, rows 0, 2 and 4 get 0.7.
            var (along, width) = ((float)row / rows, row % 2 == 0 ? 1 - teeth : 1);
            Knot[] edges = [midrib.At(along, width), midrib.At(along, -width)];
            // A fold needs a knot on the midrib, because two edge knots alone would span straight
            // across the crease.
            return RoundShapes.Pinched(folded ? [edges[0], midrib.At(along, 0), edges[1]] : edges);
        }
    }

    /// <summary>A midrib with a row of pointed leaflets on each side.</summary>
    public static Piece Frond(Term measures, Fields part)
    {
        var leaflets = part.Count("leaflets", 7);
        var midrib = new Midrib(measures, part, FrondProfile);
        var (sweep, step) = (part.Number("sweep", 1.5f), (1 - StalkShare) / leaflets);
        var piece = new Piece();
        piece.AddFace([
            midrib.At(0, 0),
            midrib.At(StalkShare + step, -StalkShare),
            midrib.At(StalkShare + step, StalkShare),
        ]);
        for (var i = 0; i < leaflets; i++)
        {
            var along = StalkShare + i * step;
            // A leaflet's base is 1.3 steps long, so neighbours overlap. With 7 leaflets a step is
            // 0.88 / 7, about 0.126, and the last base runs from 0.874 to about 1.04, past the
            // measured length.
            var (root, next) = (midrib.At(along, 0), midrib.At(along + step * 1.3f, 0));
            piece.AddFace([root, next, midrib.At(along + step * sweep, 1)], i);
            // Root and next trade places here, since mirroring the tip alone would reverse the
            // winding.
            piece.AddFace([next, root, midrib.At(along + step * sweep, -1)], i, 1);
        }
        piece.Faces.ForEach(face => face.TwoSided = true);
        return piece;
    }

    public static Piece Decal(Term shape, Fields part)
    {
        var outline = ReadOutline(shape, part);
        return Stencil(Outline.Split(outline).Select(corners => corners.Select(i => outline[i])), part);
    }

    /// <summary>A painted line.</summary>
    public static Piece Stroke(Term path, Fields part)
    {
        var points = Splines.Refine(path.Rows(2, 2, 2), part.Count("steps", 1)).ConvertAll(row => new Vector2(row));
        var widths = part["width"]?.Numbers() ?? [UsualStroke];
        var steps = points.Select(Sideways).ToList();
        return Stencil(Enumerable.Range(1, points.Count - 1).Select(Stretch), part);

        // Half the line's width along the mitre: a width of 0.02 on a straight run gives 0.01 to
        // each side.
        Vector2 Sideways(Vector2 point, int i) =>
            Outline.Mitre(point - points[Math.Max(0, i - 1)], points[Math.Min(points.Count - 1, i + 1)] - point)
            * (Splines.Ramp(widths, (float)i / (points.Count - 1), float.Lerp) / 2);

        IEnumerable<Vector2> Stretch(int i) =>
            [points[i - 1] - steps[i - 1], points[i] - steps[i], points[i] + steps[i], points[i - 1] + steps[i - 1]];
    }

    /// <summary>A list of points, or the one or two radii of an oval.</summary>
    public static List<Vector2> ReadOutline(Term shape, Fields part)
    {
        if (!shape.OneOrMany.Any(item => item.IsList))
        {
            var (radii, sides) = (shape.Numbers(1, 2), part.Count("sides", OvalSides, 3));
            var section = RoundShapes.Section(part, sides);
            // The section runs clockwise from +Y, so Wound has to turn it round. With a single
            // radius, radii[^1] is radii[0] and the oval is as wide as it is high.
            return Outline.Wound([
                .. Enumerable.Range(0, sides).Select(i => section(i) * new Vector2(radii[0], radii[^1])),
            ]);
        }
        var rows = shape.Rows(least: 3, shortest: 2, longest: 2);
        // Mirrored points are added in reverse so that the outline walks back along the other
        // side. Points on the axis are left out to avoid doubles: (0, 1), (0.5, 0), (0, -1) gains
        // only (-0.5, 0).
        if (part.Flag("symmetric"))
            rows.AddRange([.. rows.Where(row => row[0] != 0).Reverse().Select(row => new[] { -row[0], row[1] })]);
        return Outline.Wound(
            Splines.Refine(rows, part.Count("steps", 1), closed: true).ConvertAll(row => new Vector2(row))
        );
    }

    private static Piece Stencil(IEnumerable<IEnumerable<Vector2>> polygons, Fields part)
    {
        var drawn = new Piece();
        foreach (var polygon in polygons)
            drawn.AddFace([.. polygon.Select(point => new Knot(new(point, 0)))]);
        var reach = part.Number("reach", UsualReach);
        var piece = new Piece();
        piece.Faces.AddRange(drawn.Faces.Select(face => face with { Kind = FaceKind.Stencil, Reach = reach }));
        return piece;
    }

    /// <summary>The spine of a leaf, which grows along +Y and curls towards +Z.</summary>
    private sealed class Midrib(Term measures, Fields part, float[] usualProfile)
    {
        private readonly float[] size = measures.Numbers(2, 2);
        private readonly float[] profile = part["profile"]?.Numbers() ?? usualProfile;
        private readonly float curl = part.Number("curl");

        public float Fold { get; } = part.Number("fold");

        public Knot At(float along, float side)
        {
            var reach = side * Splines.Ramp(profile, along, float.Lerp) * size[1] / 2;
            var wing = RoundShapes.Round(Fold);
            // Both halves swing towards -Z by the fold in degrees: 0 leaves them flat, and 90
            // would lay them together at X = 0.
            var flat = new Vector3(reach * wing.Y, along * size[0], -MathF.Abs(reach) * wing.X);
            return new Knot(Modifiers.Bent(flat, curl / size[0]), Maths.Clamp01(along));
        }
    }
}
