/*
 * Winds, insets and splits 2D outlines. The parts depend on counterclockwise order: Mitre steps to
 * the left, which is inwards only then, and Split takes a right turn for a dent. Outlines should
 * therefore go through Wound before Inset or Split.
 */
namespace Tairuva.Engine;

/// <summary>Flat polygons, wound so that their front looks along +Z.</summary>
internal static class Outline
{
    /// <summary>
    /// Turns within this of zero count as straight: they are no dent, and no ear either.
    /// </summary>
    private const float Straight = 1e-9f;
    private const float SharpestMitre = 0.35f;

    public static List<Vector2> Wound(List<Vector2> points)
    {
        // The sum is twice the signed area, negative for clockwise points. A list that is already
        // counterclockwise is returned itself, not copied.
        var area = points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum();
        return area < 0 ? [.. Enumerable.Reverse(points)] : points;
    }

    /// <summary>The outline drawn in by a distance.</summary>
    public static List<Vector2> Inset(List<Vector2> points, float distance) =>
        [
            .. points.Select(
                (point, i) =>
                    point
                    + Mitre(
                        point - points[(i + points.Count - 1) % points.Count],
                        points[(i + 1) % points.Count] - point
                    ) * distance
            ),
        ];

    /// <summary>The step to the left of a corner that keeps one unit from both its edges.</summary>
    public static Vector2 Mitre(Vector2 incoming, Vector2 outgoing)
    {
        var (a, b) = (Left(incoming), Left(outgoing));
        var middle = (a + b).Normalized();
        // Dividing by the cosine lengthens the step at a corner: a right angle gives 1 / 0.707,
        // about 1.41. The lower bound of 0.35 stops spikes at about 2.86.
        return middle / MathF.Max(SharpestMitre, MathF.Max(Vector2.Dot(middle, a), Vector2.Dot(middle, b)));
    }

    /// <summary>Cuts the outline into convex polygons, given as indices of its points.</summary>
    public static IEnumerable<int[]> Split(List<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        // Ears are cut only while a dent remains. An L of (0,0), (2,0), (2,1), (1,1), (1,2), (0,2)
        // gives [0,1,2], [0,2,3] and then the convex rest [0,3,4,5]. If no ear is found, corner 0
        // is cut, so the loop still ends.
        while (left.Count > 3 && Enumerable.Range(0, left.Count).Any(i => Turn(Corner(i)) < -Straight))
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }
        yield return [.. left];

        int[] Corner(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];

        float Turn(int[] c) => Cross(points[c[1]] - points[c[0]], points[c[2]] - points[c[1]]);

        bool IsEar(int[] c) => Turn(c) > Straight && !left.Except(c).Any(other => Holds(c, other));

        bool Holds(int[] c, int p) =>
            Turn([c[0], c[1], p]) >= 0 && Turn([c[1], c[2], p]) >= 0 && Turn([c[2], c[0], p]) >= 0;
    }

    private static Vector2 Left(Vector2 direction) => new Vector2(-direction.Y, direction.X).Normalized();

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
