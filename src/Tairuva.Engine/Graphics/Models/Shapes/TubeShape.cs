/*
 * Sweeps a cross-section along a path in 3D. Tube first gives each path row two radii, then
 * refines positions and radii together, so that thickness follows the same smooth curve. Stations
 * turns the rows into frames, each built from the one before it, and a ring of knots is placed in
 * each frame. The ends are then closed with domes or flat lids, unless the tube is open or a loop.
 */
namespace Tairuva.Engine;

/// <summary>A tube along a path: trunks, limbs, vines, tails, horns.</summary>
internal static class TubeShape
{
    private const int UsualSides = 6;
    private const float UsualRadius = 0.1f;
    private const float Sideways = 0.9f;
    private const float DomeRise = 0.6f;
    private const float DomeWidth = 0.72f;

    public static Piece Tube(Term path, Fields part)
    {
        var (steps, sides, loop) = (part.Count("steps", 1), part.Count("sides", UsualSides, 3), part.Flag("loop"));
        var rows = Splines.Refine(WithRadii(path.Rows(least: 2, shortest: 3, longest: 5), part), steps, loop);
        var stations = Stations(rows, loop);
        var round = part.Flag("round");
        var section = RoundShapes.Section(part, sides);
        var rings = stations.Select((station, i) => Ring(station, (float)i / (stations.Count - 1))).ToList();
        var (piece, lastBand) = (new Piece(), (stations.Count - 2) / steps);
        // A loop repeats its first ring, with the same knots, to bridge the gap from the last
        // station.
        piece.AddRows(loop ? [.. rings, rings[0]] : rings, closed: true, steps);
        if (round)
        {
            // The starting dome is reversed so that its rings run from tip to tube, in the
            // direction of the path, and its faces wind like the tube's.
            AddDome([.. Enumerable.Reverse(Dome(stations[0], -1, 0)), rings[0]], 0);
            AddDome([rings[^1], .. Dome(stations[^1], 1, 1)], lastBand);
        }
        else if (!part.Flag("open") && !loop)
            RoundShapes.Cap(piece, rings, lastBand);
        return piece;

        Knot[] Ring(Station station, float along) =>
            RoundShapes.Pinched([.. Enumerable.Range(0, sides).Select(i => new Knot(station.At(section(i)), along))]);

        Knot[][] Dome(Station end, int way, float along)
        {
            // The smaller radius sets the height: at 0.1 the middle ring sits 0.06 out with a
            // radius of 0.072, and the tip 0.1 out.
            var rise = end.Onward * way * MathF.Min(end.Radii.X, end.Radii.Y);
            return
            [
                Ring(end with { Centre = end.Centre + rise * DomeRise, Radii = end.Radii * DomeWidth }, along),
                Ring(end with { Centre = end.Centre + rise, Radii = Vector2.Zero }, along),
            ];
        }

        void AddDome(Knot[][] dome, int band)
        {
            // A separate piece numbers its rows from 0, so the faces are copied with the band of
            // the tube's end that they belong to.
            var end = new Piece();
            end.AddRows(dome, closed: true);
            piece.Faces.AddRange(end.Faces.Select(face => face with { Row = band }));
        }
    }

    private static List<float[]> WithRadii(List<float[]> rows, Fields part)
    {
        var radii = part["radius"]?.Numbers() ?? [UsualRadius];
        return
        [
            .. rows.Select(
                float[] (row, i) =>
                {
                    // A fourth number in the row wins over the part's radius list, and a fifth
                    // sets the second radius apart. Otherwise radii [0.2, 0.1] over three rows
                    // give 0.2, 0.15 and 0.1.
                    var radius = row.Length > 3 ? row[3] : Splines.Ramp(radii, (float)i / (rows.Count - 1), float.Lerp);
                    return [row[0], row[1], row[2], radius, row.Length > 4 ? row[4] : radius];
                }
            ),
        ];
    }

    /// <summary>Carries the cross-section along the path without twisting it.</summary>
    private static List<Station> Stations(List<float[]> rows, bool loop)
    {
        var points = rows.ConvertAll(row => new Vector3(row));
        var stations = new List<Station>();
        for (var i = 0; i < points.Count; i++)
        {
            var onward = (
                (Point(i + 1) - points[i]).Normalized() + (points[i] - Point(i - 1)).Normalized()
            ).Normalized();
            // The first station takes X, or Y when the path itself runs nearly along X and would
            // leave too little to project. Later ones inherit the previous direction, so the
            // stations must be built in order.
            var across =
                i > 0 ? stations[^1].Across
                : MathF.Abs(onward.X) < Sideways ? Vector3.UnitX
                : Vector3.UnitY;
            across = (across - onward * Vector3.Dot(across, onward)).Normalized();
            // The smooth curve can dip below zero between small radii, which would turn the ring
            // inside out; it is held at zero.
            stations.Add(new Station(points[i], onward, across, Vector2.Max(default, new(rows[i][3], rows[i][4]))));
        }
        return stations;

        Vector3 Point(int i) => points[loop ? (i + points.Count) % points.Count : Math.Clamp(i, 0, points.Count - 1)];
    }

    private readonly record struct Station(Vector3 Centre, Vector3 Onward, Vector3 Across, Vector2 Radii)
    {
        public Vector3 At(Vector2 point) =>
            Centre + Across * point.X * Radii.X + Vector3.Cross(Across, Onward) * point.Y * Radii.Y;
    }
}
