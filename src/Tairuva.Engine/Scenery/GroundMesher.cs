/*
 * Builds the mesh face by face from the survey's lattice. For each triangle, Build fills the
 * fields that describe the present face, then sends its outline through the coats in order. Where
 * a coat's edge crosses the outline, Cut splits it and sends both halves on to the later coats;
 * what comes out at the end is emitted as flat triangles. A coat's misses are below 0 where it
 * covers. The face's fields must be set before Coat runs, since the helpers read them.
 */
namespace Tairuva.Engine;

/// <summary>Makes a terrain's ground. Its triangles are cut along the edge of each sharp coat of paint, so paths stay crisp.</summary>
internal sealed class GroundMesher(TerrainPlan plan, Survey survey, float[] shade)
{
    /// <summary>The upward part of the normal below which a face is bare rock.</summary>
    private const float CliffBelow = 0.66f;
    private const float StratumHeight = 0.9f;
    private const float FacetContrast = 0.022f;

    /// <summary>
    /// The plan's order is kept, so later paint lies over earlier.
    /// </summary>
    private readonly Layer[] coats = [.. plan.Paint.SelectMany(paint => Layers(paint, survey))];
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<float> glows = [];
    private (int A, int B, int C) face;
    private (Vector3 A, Vector3 B, Vector3 C) corners;
    private Vector3 normal;
    private float brightness;

    public Mesh Build()
    {
        foreach (var triangle in survey.Lattice.Triangles())
        {
            face = triangle;
            corners = (Point(face.A), Point(face.B), Point(face.C));
            normal = Vector3.Cross(corners.B - corners.A, corners.C - corners.A).Normalized();
            // Hashed from the corners' indices and the seed, so a face keeps its tint between
            // builds; it stays between 0.989 and 1.011.
            brightness = 1 + FacetContrast * (Noise.Hash(face.A, face.B, plan.Seed) - 0.5f);
            var steep = normal.Y < CliffBelow;
            // W carries glow rather than alpha from here on, and bare ground has none.
            var color = (steep ? Stratum() : plan.Ground).ToVector() with { W = 0 };
            // The weights of the three corners are the unit vectors. A steep face starts past the
            // last coat, so it gets no paint.
            Coat(
                [new(Vector3.UnitX, color), new(Vector3.UnitY, color), new(Vector3.UnitZ, color)],
                steep ? coats.Length : 0
            );
        }
        // Corners are not shared between triangles, so the indices just count up and facets keep
        // hard edges.
        return new Mesh(
            [.. positions],
            [.. normals],
            [.. colors],
            [.. Enumerable.Range(0, positions.Count)],
            glow: [.. glows]
        );
    }

    private static Layer[] Layers(GroundPaint paint, Survey survey)
    {
        var misses = survey.Misses(paint.Where, paint.Wobble);
        // Without a feather, a soft coat is only blended at the corners, and a hard one is cut.
        if (paint.Feather == 0)
            return [new(misses, paint, paint.Soft, Cuts: paint.Soft == 0)];
        // With a feather of 0.5, this is 0 where misses is -0.5, just where the fade reaches full
        // strength. The clear layer paints nothing; it only cuts the ground there, so that the
        // fade has corners on both sides of its band.
        var inner = Array.ConvertAll(misses, miss => miss + paint.Feather);
        return
        [
            new(inner, paint with { Color = Color.Clear }, 0, Cuts: true),
            new(misses, paint, paint.Feather, Cuts: true),
        ];
    }

    private Vector3 Point(int index) => survey.Lattice.Point(index).AtHeight(plan.Level + survey.Heights[index]);

    private Color Stratum()
    {
        var height = (corners.A.Y + corners.B.Y + corners.C.Y) / 3;
        // Taken from the mean height, so a face has one colour. At 2.0 the band is 2, which in a
        // cliff of two colours wraps round to the first.
        return plan.Cliff[(int)Maths.Repeat(MathF.Floor(height / StratumHeight), plan.Cliff.Length)];
    }

    /// <summary>
    /// Blends three grid values by the corner's weights. This is linear over the face, so a coat's
    /// edge crosses it as a straight line.
    /// </summary>
    private float Value(float[] values, Corner corner) =>
        Vector3.Dot(corner.Weights, new(values[face.A], values[face.B], values[face.C]));

    private void Coat(Span<Corner> outline, int first)
    {
        for (var coat = first; coat < coats.Length; coat++)
        {
            var inside = 0;
            foreach (var corner in outline)
                inside += Value(coats[coat].Misses, corner) < 0 ? 1 : 0;
            // An edge that slips through the face without enclosing a corner goes unnoticed.
            if (inside == 0)
                continue;
            if (inside < outline.Length && coats[coat].Cuts)
            {
                Cut(outline, coat, painted: true);
                Cut(outline, coat, painted: false);
                // Both halves have been carried through to Emit, so going on would draw the face
                // twice.
                return;
            }
            Apply(outline, coat);
        }
        Emit(outline);
    }

    private void Cut(Span<Corner> outline, int coat, bool painted)
    {
        // A corner adds at most itself and one crossing. The copy also keeps the paint of one half
        // out of the outline that the other half is cut from.
        Span<Corner> part = stackalloc Corner[2 * outline.Length];
        var count = 0;
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            var (here, there) = (Value(coats[coat].Misses, from), Value(coats[coat].Misses, to));
            if (here < 0 == painted)
                part[count++] = from;
            // Values of -1 and 3 cross at a share of 0.25. The signs differ, so the divisor is not
            // 0.
            if (here < 0 != there < 0)
                part[count++] = from.Towards(to, here / (here - there));
        }
        // Painted here without another test, since corners on the cut have a value of about 0 and
        // could fall on either side.
        if (painted)
            Apply(part[..count], coat);
        Coat(part[..count], coat + 1);
    }

    private void Apply(Span<Corner> outline, int coat)
    {
        var (misses, paint, fade, _) = coats[coat];
        var color = paint.Color.ToVector() with { W = paint.Glow };
        foreach (ref var corner in outline)
        {
            // A hard coat covers fully; others rise from 0 at the edge to 1 at the depth of the
            // fade. The colour's alpha then scales the cover, and glow is blended with it.
            var cover = fade == 0 ? 1 : Maths.SmoothStep(0, 1, -Value(misses, corner) / fade);
            corner = corner with { Color = Vector4.Lerp(corner.Color, color, cover * paint.Color.A) };
        }
    }

    private void Emit(Span<Corner> outline)
    {
        // A fan from the first corner: four corners give 0, 1, 2 and 0, 2, 3. It holds because
        // straight cuts leave a triangle's parts convex.
        for (var i = 2; i < outline.Length; i++)
            foreach (var corner in (ReadOnlySpan<Corner>)[outline[0], outline[i - 1], outline[i]])
            {
                var weights = corner.Weights;
                positions.Add(corners.A * weights.X + corners.B * weights.Y + corners.C * weights.Z);
                normals.Add(normal);
                glows.Add(corner.Color.W);
                var light = Color.Lerp(Color.White, plan.Shade, Value(shade, corner)) * brightness;
                // W was the glow, so alpha is put back to 1 before the light is applied.
                colors.Add(Color.From(corner.Color with { W = 1 }) * light);
            }
    }

    private readonly record struct Layer(float[] Misses, GroundPaint Paint, float Fade, bool Cuts);

    /// <summary>A point of the present face, by its share of each of the face's corners. The colour's W is its glow.</summary>
    private readonly record struct Corner(Vector3 Weights, Vector4 Color)
    {
        public Corner Towards(Corner other, float share) =>
            new(Vector3.Lerp(Weights, other.Weights, share), Vector4.Lerp(Color, other.Color, share));
    }
}
