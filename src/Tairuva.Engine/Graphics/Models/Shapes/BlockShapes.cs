/*
 * Makes the bare faces of boxes, extruded outlines and balls, which Style colours afterwards. Box
 * and Extrude build rings of equally many knots, let AddRows join them index by index, and close
 * the ends with caps, one of them reversed to face outward. Blob divides the faces of an
 * icosahedron and pushes the points out to a ball. Knots carry their height as a share from 0 to
 * 1, which gradients, sway and glow follow.
 */
namespace Tairuva.Engine;

/// <summary>Shapes with facets: boxes, extruded outlines and lumps.</summary>
internal static class BlockShapes
{
    private const int FinestBlob = 3;

    public static Piece Box(Term measures, Fields part)
    {
        var half = measures.Size / 2;
        // Held to the smallest half side, so that opposite bevels meet at most and do not cross.
        var bevel = MathF.Min(part.Number("bevel"), MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var rows = part.Count("rows", 1);
        // Two rows with a half height of 1 and a bevel of 0.2 give rings at -0.8, 0 and 0.8; the
        // bevel then adds a smaller ring at each end.
        var walls = Enumerable.Range(0, rows + 1).Select(row => Ring((2f * row / rows - 1) * (half.Y - bevel), 0));
        List<Knot[]> rings = bevel > 0 ? [Ring(-half.Y, bevel), .. walls, Ring(half.Y, bevel)] : [.. walls];
        var piece = new Piece();
        piece.AddRows(rings, closed: true);
        piece.AddFace([.. Enumerable.Reverse(rings[0])]);
        // The cap takes the row of the topmost wall, so bands colour the two alike.
        piece.AddFace(rings[^1], rings.Count - 2);
        return piece;

        Knot[] Ring(float y, float inset)
        {
            var (x, z, cut) = (half.X - inset, half.Z - inset, bevel - inset);
            // Half of the ring's eight corners; negating them gives the rest in the same turning
            // order. Without a bevel they coincide in pairs, and AddFace drops the repeats,
            // leaving a plain box.
            Vector2[] quarter = [new(x - cut, z), new(x, z - cut), new(x, cut - z), new(x - cut, -z)];
            var along = Maths.InverseLerp(-half.Y, half.Y, y);
            return [.. quarter.Concat(quarter.Select(p => -p)).Select(p => new Knot(new(p.X, y, p.Y), along))];
        }
    }

    public static Piece Extrude(Term shape, Fields part)
    {
        var outline = FlatShapes.ReadOutline(shape, part);
        var (half, bevel) = (part.Number("depth") / 2, part.Number("bevel"));
        var (low, high) = (outline.Min(point => point.Y), outline.Max(point => point.Y));
        var inner = Outline.Inset(outline, bevel);
        var rim = MathF.Max(0, half - bevel);
        // A depth of 0 gives a single ring, so there are no walls and no back, and the one sheet
        // is made two-sided below.
        List<Knot[]> rings =
            half <= 0 ? [Ring(outline, 0)]
            : bevel > 0 ? [Ring(inner, -half), Ring(outline, -rim), Ring(outline, rim), Ring(inner, half)]
            : [Ring(outline, -half), Ring(outline, half)];
        var piece = new Piece();
        piece.AddRows(rings, closed: true);
        // The corners are indices into the outline, used on the rings as well, so Inset must keep
        // the number and order of the points.
        foreach (var corners in Outline.Split(outline))
        {
            piece.AddFace([.. corners.Select(i => rings[^1][i])]);
            if (half > 0)
                piece.AddFace([.. Enumerable.Reverse(corners).Select(i => rings[0][i])]);
        }
        piece.Faces.ForEach(face => face.TwoSided = half <= 0);
        return piece;

        Knot[] Ring(List<Vector2> points, float z) =>
            [.. points.Select(point => new Knot(new(point, z), Maths.InverseLerp(low, high, point.Y)))];
    }

    /// <summary>A ball of even triangles, twenty at the least.</summary>
    public static Piece Blob(Term radii, Fields part)
    {
        var size = radii.Size;
        // Each of the twenty faces yields cuts squared triangles: detail 0 gives 20, 1 gives 80,
        // and 3 or more gives 320.
        var cuts = Math.Min(part.Count("detail", 1, 0), FinestBlob) + 1;
        var knots = new Dictionary<Vector3, Knot>();
        var piece = new Piece();
        foreach (var (a, b, c) in TwentyFaces())
            for (var i = 0; i < cuts; i++)
            for (var j = 0; i + j < cuts; j++)
            {
                piece.AddFace([At(i, j), At(i + 1, j), At(i, j + 1)]);
                // The triangle between two upright ones; the last place in each strip has none.
                if (i + j + 1 < cuts)
                    piece.AddFace([At(i + 1, j), At(i + 1, j + 1), At(i, j + 1)]);

                Knot At(int towardsB, int towardsC) =>
                    Shared(a * (cuts - towardsB - towardsC) + b * towardsB + c * towardsC);
            }
        return piece;

        Knot Shared(Vector3 point)
        {
            // Neighbouring faces reach the same edge point through different sums, so the key is
            // rounded. Sharing the knot lets FindNormals average across the faces.
            var (key, unit) = (Vector3.Round(point * 100) + Vector3.One, point.Normalized());
            knots.TryAdd(key, new Knot(unit * size, (unit.Y + 1) / 2));
            return knots[key];
        }
    }

    private static IEnumerable<(Vector3, Vector3, Vector3)> TwentyFaces()
    {
        for (var i = 0; i < 10; i++)
        {
            // Belt points alternate above and below the middle. Each step gives one belt triangle
            // and one that joins the two points of equal height to the nearer pole; swapping the
            // order on odd steps keeps the fronts outward.
            var (a, b, c) = (Belt(i), Belt(i + 1), Belt(i + 2));
            yield return i % 2 == 0 ? (a, b, c) : (a, c, b);
            yield return i % 2 == 0 ? (a, c, Vector3.UnitY) : (c, a, -Vector3.UnitY);
        }

        static Vector3 Belt(int i)
        {
            var point = RoundShapes.Round(i % 10 * 36);
            return new Vector3(point.X, i % 2 == 0 ? 0.5f : -0.5f, point.Y).Normalized();
        }
    }
}
