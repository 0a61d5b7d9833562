/*
 * Turns profiles into closed or partly open solids around the Y axis. Each shape reduces its input
 * to rings of four numbers: X radius, height, Z radius and a shift along Z. Turned then places
 * knots around each ring with Section, joins the rings and adds lids where they apply. Rings are
 * expected from bottom to top on the outer side, so Ball and Hoop negate Y and Lathe flips its
 * faces when the profile descends.
 */
namespace Tairuva.Engine;

/// <summary>Shapes made of rings: lathed profiles, balls, cones and hoops.</summary>
internal static class RoundShapes
{
    private const int UsualSides = 8;
    private const float FullTurn = 360;

    public static Piece Lathe(Term profile, Fields part)
    {
        var steps = part.Count("steps", 1);
        // Rows are filled up to four numbers before they are refined: [0.5, 1] becomes [0.5, 1,
        // 0.5, 0], a round ring without a shift.
        var rings = profile
            .Rows(least: 2, shortest: 2, longest: 4)
            .ConvertAll(row => new[] { row[0], row[1], row.Length > 2 ? row[2] : row[0], row.ElementAtOrDefault(3) });
        var turned = Turned(Splines.Refine(rings, steps), part, steps);
        if (SweptArea(rings) < 0)
            turned.Faces.ForEach(face => face.Flip());
        return turned;
    }

    public static Piece Ball(Term radii, Fields part)
    {
        var size = radii.Size;
        // Eight sides give 8 * 2 / 3 = 5 rows in whole numbers; fewer than two would leave no ring
        // between the poles.
        var rows = part.Count("rows", Math.Max(2, part.Count("sides", UsualSides, 3) * 2 / 3), 2);
        var rings = Enumerable
            .Range(0, rows + 1)
            .Select(row => Round(180f * row / rows, part.Number("square")))
            .Select(point => new[] { point.X * size.X, -point.Y * size.Y, point.X * size.Z, 0 });
        return Turned([.. rings], part);
    }

    public static Piece Cone(Term measures, Fields part)
    {
        var numbers = measures.Numbers(2, 3);
        var rows = part.Count("rows", 1);
        return Turned([.. Enumerable.Range(0, rows + 1).Select(row => Ring((float)row / rows))], part);

        float[] Ring(float share)
        {
            // With two measures the top radius falls back to 0, so the last ring shrinks to a
            // point; a third measure cuts the tip off.
            var radius = float.Lerp(numbers[0], numbers.ElementAtOrDefault(2), share);
            return [radius, numbers[1] * share, radius, 0];
        }
    }

    public static Piece Hoop(Term measures, Fields part)
    {
        var numbers = measures.Numbers(2, 3);
        var rows = part.Count("rows", 4, 3);
        var rings = Enumerable
            .Range(0, rows + 1)
            .Select(row => Round(FullTurn * row / rows) * new Vector2(numbers[1], -numbers[^1]))
            .Select(point => new[] { numbers[0] + point.X, point.Y, numbers[0] + point.X, 0 });
        // The last ring lies on the first after a full turn, so the tube closes by itself and lids
        // would only fill its inside.
        return Turned([.. rings], part, capped: false);
    }

    /// <summary>A point of the unit circle, from +Y towards +X, pushed out towards a square as that goes to 1.</summary>
    public static Vector2 Round(float degrees, float square = 0)
    {
        var (x, y) = float.SinCosPi(degrees / 180);
        // At 45 degrees both coordinates are 0.707; with square at 1 they are divided by 0.707 and
        // reach the corner (1, 1).
        return new Vector2(x, y) / float.Lerp(1, MathF.Max(MathF.Abs(x), MathF.Abs(y)), square);
    }

    /// <summary>The point of a cross-section at one of its sides, with the part's fluting.</summary>
    public static Func<int, Vector2> Section(Fields part, int sides, float arc = FullTurn)
    {
        var square = part.Number("square");
        var star = part["star"]?.Number ?? 1;
        // A partial arc is centred on the section's +Y. Four sides start at 45 degrees, which
        // turns flat sides instead of corners towards the axes.
        var start =
            arc < FullTurn ? -arc / 2
            : sides == 4 ? arc / sides / 2
            : 0;
        return side => Round(start + arc * side / sides, square) * (side % 2 == 0 ? 1 : star);
    }

    /// <summary>Closes both ends of a run of rings with flat lids.</summary>
    public static void Cap(Piece piece, IReadOnlyList<Knot[]> rings, int lastBand)
    {
        // The first ring is reversed so that its lid faces away from the other one.
        Lid([.. Enumerable.Reverse(rings[0])], 0);
        Lid(rings[^1], lastBand);

        void Lid(Knot[] ring, int band)
        {
            // The lid gets its own knots, so that its edge does not share normals with the side.
            Knot[] rim = [.. ring.Select(knot => knot.Copy())];
            var middle = new Knot(new Face(rim).Centre, rim[0].Along);
            for (var i = 0; i < rim.Length; i++)
                piece.AddFace([rim[i], rim[(i + 1) % rim.Length], middle], band, i);
        }
    }

    /// <summary>A ring whose points all fall together becomes one point, so that a smooth tip has one normal.</summary>
    public static Knot[] Pinched(Knot[] ring) =>
        Array.TrueForAll(ring, knot => knot.Position == ring[0].Position) ? Array.ConvertAll(ring, _ => ring[0]) : ring;

    /// <summary>Negative when a profile runs from top to bottom, which would turn the shape inside out.</summary>
    private static float SweptArea(List<float[]> rings) =>
        rings.Zip(rings.Skip(1), (low, high) => (low[0] + high[0]) * (high[1] - low[1])).Sum();

    private static Piece Turned(List<float[]> profile, Fields part, int steps = 1, bool capped = true)
    {
        // An arc below 360 needs one knot more than it has sides, because its last side does not
        // return to the first knot.
        var (sides, arc) = (part.Count("sides", UsualSides, 2), part.Number("arc", FullTurn));
        var section = Section(part, sides, arc);
        var whole = arc >= FullTurn;
        var rings = profile.Select((ring, row) => Pinched(Ring(ring, (float)row / (profile.Count - 1)))).ToList();
        var piece = new Piece();
        piece.AddRows(rings, whole, steps);
        if (!part.Flag("open") && whole && capped)
            Cap(piece, rings, (profile.Count - 2) / steps);
        return piece;

        Knot[] Ring(float[] ring, float along) =>
            [
                .. Enumerable
                    .Range(0, whole ? sides : sides + 1)
                    .Select(section)
                    .Select(point => new Knot(new(point.X * ring[0], ring[1], point.Y * ring[2] + ring[3]), along)),
            ];
    }
}
