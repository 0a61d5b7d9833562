/*
 * Cuts stencil outlines out of the triangles of solids already in a piece, and lays the cuttings
 * just above them as marks. Merge decides whether there is anything to paint on, PaintAll stacks
 * the new marks over earlier ones, and Paint trims one triangle to one stencil. With no solids in
 * the piece the stencils are added as they are, and a later Merge into another piece may paint
 * them. Marks have knots of their own, so lifting them leaves the solids in place.
 */
namespace Tairuva.Engine;

/// <summary>Paints flat outlines onto the solids behind them: eyes, mouths, body paint, patterns on pots.</summary>
internal static class Stencils
{
    private const float LayerGap = 0.002f;
    private const float Touching = 0.02f;
    /// <summary>
    /// The least dot product of the two normals; for unit normals this is an angle of about 84
    /// degrees.
    /// </summary>
    private const float LeastFacing = 0.1f;

    /// <summary>Adds a part to a piece, its stencils turned into marks when there is something to paint on.</summary>
    public static void Merge(Piece piece, Piece part)
    {
        var stencils = part.Faces.FindAll(face => face.Kind == FaceKind.Stencil);
        // Only solids already in the piece count; the part's own solids are not painted by its
        // stencils.
        var solids = stencils.Count > 0 ? piece.Faces.FindAll(face => face.Kind == FaceKind.Solid) : [];
        if (solids.Count > 0)
        {
            part.Faces.RemoveAll(face => face.Kind == FaceKind.Stencil);
            // Paint copies the solids' knots with their normals, and marks are lifted along those,
            // so the normals must be current first.
            piece.FindNormals();
            PaintAll(piece, stencils, solids);
        }
        piece.Add(part);
    }

    private static void PaintAll(Piece piece, List<Face> stencils, List<Face> solids)
    {
        var triangles = solids.SelectMany(Triangles).ToList();
        var marks = stencils.SelectMany(stencil => triangles.Select(t => Paint(stencil, t))).OfType<Face>().ToList();
        var earlier = piece.Faces.Where(face => face.Kind == FaceKind.Mark && marks.Exists(mark => Near(mark, face)));
        // For a mark, Row holds its layer. With no mark nearby this is 1, a lift of 0.004; marks
        // laid over those get layer 2 and 0.006. All marks of one merge share a layer.
        var layer = earlier.Select(face => face.Row).DefaultIfEmpty().Max() + 1;
        foreach (var mark in marks)
        {
            foreach (var knot in mark.Knots)
                knot.Position += knot.Normal * (LayerGap * (layer + 1));
            piece.Faces.Add(mark with { Row = layer });
        }
    }

    /// <summary>Whether two marks may overlap, judged by the boxes round them.</summary>
    private static bool Near(Face a, Face b)
    {
        for (var axis = 0; axis < 3; axis++)
            if (Gap(a, b, axis) > Touching || Gap(b, a, axis) > Touching)
                return false;
        return true;

        // Positive only when the second box lies wholly beyond the first on this axis. Either may
        // be the lower one, so the caller tries both orders.
        static float Gap(Face low, Face high, int axis) =>
            high.Knots.Min(knot => knot.Position[axis]) - low.Knots.Max(knot => knot.Position[axis]);
    }

    /// <summary>
    /// Fans out from the first corner: a quad gives corners 0, 1, 2 and 0, 2, 3. The knots are
    /// still the solid's own, so they must be copied before any change.
    /// </summary>
    private static IEnumerable<Face> Triangles(Face face) =>
        Enumerable
            .Range(2, face.Knots.Length - 2)
            .Select(i => new Face([face.Knots[0], face.Knots[i - 1], face.Knots[i]]) { Smooth = face.Smooth });

    private static Face? Paint(Face stencil, Face triangle)
    {
        var (normal, flat) = (stencil.Normal, triangle.Normal);
        // Skips triangles that face away or lie too deep along the stencil's normal, so that an
        // eye does not also print on the back of a head.
        if (
            Vector3.Dot(flat, normal) < LeastFacing
            || MathF.Abs(Vector3.Dot(triangle.Centre - stencil.Centre, normal)) > stencil.Reach
        )
            return null;
        var corners = triangle.Knots.Select(knot => knot.Copy()).ToList();
        // Each edge in turn cuts away what lies outside it. Distance along the normal plays no
        // part, so the outline works like a cutter pushed straight through. The outline must be
        // convex and run anticlockwise about its normal.
        for (var i = 0; i < stencil.Knots.Length && corners.Count >= 3; i++)
        {
            var (from, to) = (stencil.Knots[i].Position, stencil.Knots[(i + 1) % stencil.Knots.Length].Position);
            corners = Clip(corners, from, Vector3.Cross(normal, to - from));
        }
        if (corners.Count < 3)
            return null;
        foreach (var corner in corners)
        {
            corner.Normal = triangle.Smooth ? corner.Normal : flat;
            // A stencil without bones takes the chain of the surface, so the paint moves with what
            // it is painted on.
            corner.Chain = stencil.Knots[0].Chain ?? corner.Chain;
            corner.Glow = stencil.Knots[0].Glow;
        }
        return new Face([.. corners])
        {
            Colors = [.. corners.Select(_ => stencil.Colors[0])],
            Kind = FaceKind.Mark,
            Smooth = triangle.Smooth,
        };
    }

    private static List<Knot> Clip(List<Knot> corners, Vector3 onEdge, Vector3 inward)
    {
        var kept = new List<Knot>();
        for (var i = 0; i < corners.Count; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Count]);
            var (depthA, depthB) = (Vector3.Dot(a.Position - onEdge, inward), Vector3.Dot(b.Position - onEdge, inward));
            if (depthA > 0)
                kept.Add(a);
            // Depths of 3 and -1 cross at a share of 0.75. A corner exactly on the edge counts as
            // outside but comes back here, with a share of 0 or 1, if a neighbour is inside. The
            // signs differ, so the divisor is not zero.
            if (depthA > 0 != depthB > 0)
                kept.Add(Between(a, b, depthA / (depthA - depthB)));
        }
        return kept;
    }

    /// <summary>
    /// Chains cannot be blended, so the first knot's is taken. Glow is left out because Paint sets
    /// it afterwards.
    /// </summary>
    private static Knot Between(Knot a, Knot b, float share) =>
        new(Vector3.Lerp(a.Position, b.Position, share))
        {
            Normal = Vector3.Lerp(a.Normal, b.Normal, share).Normalized(),
            Sway = float.Lerp(a.Sway, b.Sway, share),
            Chain = a.Chain,
        };
}
