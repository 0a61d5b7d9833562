/*
 * Reads brush strokes into spans between pairs of discs and measures how far a point is from the
 * nearest. In these vectors X and Y are the map's x and z, and Z is the radius.
 */
namespace Tairuva.Engine;

/// <summary>A part of the map, drawn with a round brush: discs <c>[x, z, radius]</c> and smooth strokes through such discs.</summary>
public sealed class Area : IReadable<Area>
{
    private const int StepsPerSpan = 4;

    private readonly List<(Vector3 From, Vector3 To)> spans = [];

    /// <summary>The rectangle that holds it.</summary>
    internal (Vector2 Min, Vector2 Max) Extent { get; private set; } = (new(float.MaxValue), new(float.MinValue));

    public static Area Read(ContentNode node)
    {
        var area = new Area();
        foreach (var item in node.Items)
        {
            // A list that starts with a list is a stroke; otherwise the item itself is one disc.
            var discs = item.Items is [{ Kind: NodeKind.List }, ..] ? item.As<Vector3[]>() : [item.As<Vector3>()];
            List<float[]> rows = [.. discs.Select(disc => new[] { disc.X, disc.Y, disc.Z })];
            // Two discs already make a straight stroke, so only three or more are smoothed.
            rows = rows.Count > 2 ? Splines.Refine(rows, StepsPerSpan) : rows;
            // A lone disc still gives one span, from itself to itself.
            for (var i = 0; i < Math.Max(1, rows.Count - 1); i++)
                area.Add(new(rows[i]), new(rows[Math.Min(i + 1, rows.Count - 1)]));
        }
        return area;
    }

    /// <summary>How far a point lies outside it; below 0 inside.</summary>
    internal float Distance(Vector2 point)
    {
        // An area without spans stays this far from everything.
        var least = float.MaxValue;
        foreach (var (from, to) in spans)
        {
            var along = (to - from).XY();
            // Epsilon keeps a span of no length from dividing by zero; its share is then 0.
            var share = Maths.Clamp01(Vector2.Dot(point - from.XY(), along) / (along.LengthSquared() + Maths.Epsilon));
            var disc = Vector3.Lerp(from, to, share);
            // The radius is blended along the span too. A point 5 from the centre of a disc of
            // radius 3 gives 2, and one at 1 gives -2.
            least = MathF.Min(least, Vector2.Distance(point, disc.XY()) - disc.Z);
        }
        return least;
    }

    private void Add(Vector3 from, Vector3 to)
    {
        // Extent starts inside out, so the first disc sets it whole.
        spans.Add((from, to));
        foreach (var disc in (ReadOnlySpan<Vector3>)[from, to])
            Extent = (
                Vector2.Min(Extent.Min, disc.XY() - new Vector2(disc.Z)),
                Vector2.Max(Extent.Max, disc.XY() + new Vector2(disc.Z))
            );
    }
}
