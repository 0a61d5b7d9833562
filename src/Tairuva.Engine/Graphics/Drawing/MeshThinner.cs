namespace Tairuva.Engine;

/// <summary>
/// A coarser form of a mesh, for a figure that is drawn small. Points are folded into their neighbours where that moves
/// the surface by no more than a tolerance: across flat and gently curved stretches of one colour, never on an open rim
/// nor where colours meet, and never turning a triangle over. Each corner keeps its own normal and colour.
/// A shadow's form shows neither colours nor normals: it folds across colours too, and its corners at one place and on
/// the same bones are one vertex.
/// </summary>
public static class MeshThinner
{
    private const int Rounds = 4;

    /// <summary>A triangle that a fold would turn by more than this (as the cosine of the angle) keeps its corner.</summary>
    private const float LeastAgreement = 0.5f;

    public static Mesh Thinned(Mesh mesh, float tolerance, bool forShadow = false)
    {
        // Corners at one place are one point, whatever their normals and colours.
        var points = new Dictionary<Vector3, int>();
        var pointOf = Array.ConvertAll(
            mesh.Positions,
            position => points.TryAdd(position, points.Count) ? points.Count - 1 : points[position]
        );
        var at = new Vector3[points.Count];
        foreach (var (position, point) in points)
            at[point] = position;
        var skins = new Skin[at.Length];
        if (mesh.Skins.Length > 0)
            for (var i = pointOf.Length - 1; i >= 0; i--)
                skins[pointOf[i]] = mesh.Skins[i];
        var corners = Array.ConvertAll(mesh.Indices, vertex => pointOf[vertex]);
        var fold = new Fold(
            mesh,
            corners,
            new bool[corners.Length / 3],
            at,
            skins,
            new List<int>[at.Length],
            tolerance,
            forShadow
        );
        for (var t = 0; t < fold.Alive.Length; t++)
        {
            // Those whose corners already meet, as at the tip of a cone, show nothing.
            fold.Alive[t] = !Collapsed(corners, t);
            for (var k = 0; k < 3; k++)
                (fold.Around[corners[t * 3 + k]] ??= []).Add(t);
        }
        for (var round = 0; round < Rounds && FoldRound(fold); round++) { }
        return Built(fold, pointOf);
    }

    /// <summary>Folds the edges whose ends have not moved yet in this round, the shortest first; false when none was.</summary>
    private static bool FoldRound(Fold fold)
    {
        var (corners, at) = (fold.Corners, fold.At);
        var edges = new HashSet<(int, int)>();
        for (var t = 0; t < fold.Alive.Length; t++)
            if (fold.Alive[t])
                for (var k = 0; k < 3; k++)
                {
                    var (a, b) = (corners[t * 3 + k], corners[t * 3 + (k + 1) % 3]);
                    edges.Add(a < b ? (a, b) : (b, a));
                }
        var moved = new bool[at.Length];
        var folded = false;
        foreach (var (a, b) in edges.OrderBy(edge => Vector3.DistanceSquared(at[edge.Item1], at[edge.Item2])))
        {
            if (moved[a] || moved[b])
                continue;
            var (kept, gone) =
                !Shows(fold, b, a) ? (a, b)
                : !Shows(fold, a, b) ? (b, a)
                : (-1, -1);
            if (kept < 0)
                continue;
            foreach (var t in fold.Around[gone])
            {
                if (!fold.Alive[t])
                    continue;
                for (var k = 0; k < 3; k++)
                    if (corners[t * 3 + k] == gone)
                        corners[t * 3 + k] = kept;
                if (Collapsed(corners, t))
                    fold.Alive[t] = false;
                else
                    fold.Around[kept].Add(t);
            }
            fold.Around[gone].Clear();
            moved[a] = moved[b] = folded = true;
        }
        return folded;
    }

    /// <summary>
    /// Whether moving a point onto another would change what is seen: when it lies on an open rim, where colours or bones
    /// meet, or where the other lies farther than the tolerance from the plane of one of its triangles or would turn one over.
    /// </summary>
    private static bool Shows(Fold fold, int gone, int kept)
    {
        var (corners, at, mesh) = (fold.Corners, fold.At, fold.Mesh);
        var rim = new Dictionary<int, int>();
        (Color Colour, float Glow, Skin Skin)? paint = null;
        if (fold.Skins[gone] != fold.Skins[kept])
            return true;
        foreach (var t in fold.Around[gone])
        {
            if (!fold.Alive[t])
                continue;
            for (var k = 0; k < 3; k++)
            {
                var point = corners[t * 3 + k];
                if (point != gone)
                {
                    rim[point] = rim.GetValueOrDefault(point) + 1;
                    continue;
                }
                var vertex = mesh.Indices[t * 3 + k];
                var own = (
                    fold.ForShadow ? default : mesh.Colors[vertex],
                    fold.ForShadow || mesh.Glow.Length == 0 ? 0 : mesh.Glow[vertex],
                    mesh.Skins.Length > 0 ? mesh.Skins[vertex] : default
                );
                if ((paint ??= own) != own)
                    return true;
            }
            var (a, b, c) = (corners[t * 3], corners[t * 3 + 1], corners[t * 3 + 2]);
            if (a == kept || b == kept || c == kept)
                continue;
            var before = Normal(at[a], at[b], at[c]);
            var after = Normal(Moved(a), Moved(b), Moved(c));
            if (Vector3.Dot(before, after) < LeastAgreement * before.Length() * after.Length())
                return true;
            if (MathF.Abs(Vector3.Dot(at[kept] - at[gone], before)) > fold.Tolerance * before.Length())
                return true;
        }
        // Each edge inside a closed surface is shared by two triangles.
        foreach (var count in rim.Values)
            if (count != 2)
                return true;
        return false;

        Vector3 Moved(int point) => at[point == gone ? kept : point];
    }

    private static bool Collapsed(int[] corners, int t) =>
        corners[t * 3] == corners[t * 3 + 1]
        || corners[t * 3 + 1] == corners[t * 3 + 2]
        || corners[t * 3] == corners[t * 3 + 2];

    private static Vector3 Normal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    /// <summary>The triangles that still show, each corner at the place of the point that it was folded into.</summary>
    private static Mesh Built(Fold fold, int[] pointOf)
    {
        var mesh = fold.Mesh;
        var numbers = new Dictionary<(int Point, Skin Skin, int Vertex), int>();
        var chosen = new List<(int Point, int Vertex)>();
        var indices = new List<int>();
        for (var t = 0; t < fold.Alive.Length; t++)
            if (fold.Alive[t])
                for (var k = 0; k < 3; k++)
                {
                    var (point, vertex) = (fold.Corners[t * 3 + k], mesh.Indices[t * 3 + k]);
                    // A shadow's corner is known by its place and its bones alone.
                    var key = fold.ForShadow
                        ? (point, mesh.Skins.Length > 0 ? mesh.Skins[vertex] : default, -1)
                        : (point, default(Skin), vertex);
                    if (numbers.TryAdd(key, chosen.Count))
                        chosen.Add((point, vertex));
                    indices.Add(numbers[key]);
                }
        return new Mesh(
            [.. chosen.Select(c => fold.At[c.Point])],
            [.. chosen.Select(c => mesh.Normals[c.Vertex])],
            [.. chosen.Select(c => mesh.Colors[c.Vertex])],
            [.. indices],
            mesh.Sway.Length > 0 ? [.. chosen.Select(c => mesh.Sway[c.Vertex])] : null,
            mesh.Glow.Length > 0 ? [.. chosen.Select(c => mesh.Glow[c.Vertex])] : null,
            mesh.Skins.Length > 0 ? [.. chosen.Select(c => mesh.Skins[c.Vertex])] : null
        );
    }

    /// <summary>A mesh being folded: each triangle's points, whether it still shows, and the triangles round each point.</summary>
    private sealed record Fold(
        Mesh Mesh,
        int[] Corners,
        bool[] Alive,
        Vector3[] At,
        Skin[] Skins,
        List<int>[] Around,
        float Tolerance,
        bool ForShadow
    );
}
