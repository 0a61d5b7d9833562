/*
 * Works out one matrix for each copy that PartBuilder makes of a part, from the first of ring,
 * row, scatter and each that is present. Read serves the first three: it finds the count and
 * centre, then calls the placing function once for each index. In a product of matrices the left
 * one acts first. Scatter draws from the scope's random source in index order, so an added draw
 * shifts the ones after it.
 */
namespace Tairuva.Engine;

/// <summary>Where the copies of a repeated part stand.</summary>
internal static class Repeats
{
    private const float FullTurn = 360;
    private const float GoldenAngle = 137.508f;
    private const float Nudge = 0.01f;

    /// <summary>One placing for each copy, or null for a part that is not repeated.</summary>
    public static List<Matrix4x4>? Of(Fields part) =>
        part["ring"] is { } ring ? Read(ring, Ring)
        : part["row"] is { } row ? Read(row, Row)
        : part["scatter"] is { } scatter ? Read(scatter, Scatter)
        : part["each"]?.Rows(1, 3, 5).ConvertAll(Spot);

    private static List<Matrix4x4> Read(Term term, Func<Fields?, int, int, Matrix4x4> place)
    {
        // The term may be a bare count, as in 'ring: 5'; the fields are then null and the placing
        // functions fall back on their defaults.
        var fields = term.IsMap ? new Fields(term) : null;
        var count = (fields?.Need("count") ?? term).Count(0);
        var centre = Matrix4x4.CreateTranslation(fields?["at"]?.Vector ?? default);
        List<Matrix4x4> places = [.. Enumerable.Range(0, count).Select(i => place(fields, i, count) * centre)];
        // With a count of 0 no placing function has run, so its keys were never looked up and
        // would be refused as unknown.
        if (count > 0)
            fields?.RefuseUnknown();
        return places;
    }

    /// <summary>
    /// A row is x, y, z, then optionally a turn about Y and an even scale, which must default to 1
    /// rather than 0.
    /// </summary>
    private static Matrix4x4 Spot(float[] row) =>
        Modifiers.Placing(new(row), new(0, row.ElementAtOrDefault(3), 0), new Vector3(row.Length > 4 ? row[4] : 1));

    private static Matrix4x4 Ring(Fields? ring, int index, int count)
    {
        var arc = ring?.Number("arc", FullTurn) ?? FullTurn;
        // A full ring divides by the count, so the last copy does not land on the first: four
        // stand at 0, 90, 180 and 270. A shorter arc is centred on the start and reaches both
        // ends: 90 with three copies gives -45, 0 and 45.
        var angle =
            (ring?.Number("start") ?? 0) + (arc < FullTurn ? arc * (Share(index, count) - 0.5f) : arc * index / count);
        var radii = ring?["radius"]?.Numbers(1, 2) ?? [0];
        var point = RoundShapes.Round(angle) * new Vector2(radii[0], radii[^1]);
        var placed = Modifiers.Placing(new(point.X, 0, point.Y), new(0, angle, 0));
        // The turn is on the left, so it tips the copy about its own origin before the ring places
        // it.
        return placed * Modifiers.Placing(default, ring?["turn"]?.Vector ?? default);
    }

    private static Matrix4x4 Row(Fields? row, int index, int count)
    {
        if (row?["path"] is not { } path)
            return Matrix4x4.CreateTranslation((row?["step"]?.Vector ?? default) * index);
        var points = path.Rows(least: 2, shortest: 3, longest: 3);
        // Measured in spans between points: five copies on three points stand at 0, 0.5, 1, 1.5
        // and 2. A single copy stands halfway.
        var place = Share(index, count) * (points.Count - 1);
        var here = new Vector3(Splines.At(points, place));
        var turn = row.Flag("follow")
            ? Rotations.Looking(new Vector3(Splines.At(points, place + Nudge)) - here)
            : Quaternion.Identity;
        return Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(here);
    }

    /// <summary>Spreads copies evenly but irregularly over a disc, a box or a dome.</summary>
    private static Matrix4x4 Scatter(Fields? scatter, int index, int count)
    {
        if (scatter is null)
            return Matrix4x4.Identity;
        var random = scatter.Whole.Scope.Random;
        // Each copy draws its share from its own slice, which keeps the spread even: the second of
        // four falls between 0.25 and 0.5.
        var (angle, share) = (index * GoldenAngle + random.Range(-20f, 20f), (index + random.Value) / count);
        var way = RoundShapes.Round(angle);
        if (scatter["dome"]?.Size is { } dome)
        {
            // Spreads heights evenly rather than tilts, as equal bands of height on a sphere have
            // equal areas. With 'down' at 90, a share of 0.5 gives a tilt of 60 degrees.
            var tilt = float.RadiansToDegrees(
                MathF.Acos(float.Lerp(1, RoundShapes.Round(scatter.Number("down", 90)).Y, share))
            );
            var lean = RoundShapes.Round(tilt);
            return Modifiers.Placing(new Vector3(way.X * lean.X, lean.Y, way.Y * lean.X) * dome, new(tilt, angle, 0));
        }
        // The root keeps a disc from crowding at its centre: a quarter of the copies lie within
        // half the radius.
        var at = scatter["box"]?.Size is { } box
            ? (new Vector3(random.Value, random.Value, random.Value) - new Vector3(0.5f)) * box
            : new Vector3(way.X, 0, way.Y) * MathF.Sqrt(share) * scatter.Need("radius").Size;
        return Modifiers.Placing(at, new(0, angle, 0));
    }

    /// <summary>How far through the copies one is, from 0 for the first to 1 for the last.</summary>
    public static float Share(int index, int count) => count > 1 ? (float)index / (count - 1) : 0.5f;
}
