/*
 * Reads a part's optional fields and moves the knots of its piece, one step after another. Placing
 * comes last, so roughness, taper, twist, bend and floor work in the part's own space, before it
 * is scaled, turned and moved. Steps that depend on height measure the piece anew, so they see
 * what earlier steps left.
 */
namespace Tairuva.Engine;

/// <summary>Reshapes and places a part, always in the order written here.</summary>
internal static class Modifiers
{
    private const float SamePlace = 1000;

    public static void Apply(Piece piece, Fields part)
    {
        if (part["rough"] is { } rough)
            Roughen(piece, rough.Size, rough.Scope.Random);
        // A single number serves X and Z alike; the foot keeps its size and the top takes the full
        // taper.
        if (part["taper"]?.Numbers(1, 2) is { } taper)
            ByHeight(piece, (point, share) => point * Vector3.Lerp(Vector3.One, new(taper[0], 1, taper[^1]), share));
        if (part["twist"]?.Number is { } twist)
            ByHeight(piece, (point, share) => Rotations.Euler(0, twist * share, 0).Rotate(point));
        if (part["bend"]?.Number is { } bend && piece.Extent(point => point.Y).High is > 0 and var height)
            piece.Deform(point => Bent(point, bend / height));
        if (part["floor"]?.Number is { } floor)
            Flatten(piece, floor);
        if (part["puff"]?.Numbers(1, 2) is { } puff)
            foreach (var knot in piece.Knots)
                (knot.Puff, knot.Heart) = (puff[0], Axes.Up * puff.ElementAtOrDefault(1));
        var turn = part["turn"] is { } angles ? (angles.IsList ? angles.Vector : new(0, angles.Number, 0)) : default;
        piece.Transform(Placing(part["at"]?.Vector ?? default, turn, part["scale"]?.Size));
    }

    /// <summary>
    /// The leftmost matrix acts first: scale, then turn, then move, so the scale does not stretch
    /// the offset.
    /// </summary>
    public static Matrix4x4 Placing(Vector3 at, Vector3 turn, Vector3? scale = null) =>
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn.X, turn.Y, turn.Z))
        * Matrix4x4.CreateTranslation(at);

    /// <summary>Where a point goes when the Y axis is curled towards +Z.</summary>
    public static Vector3 Bent(Vector3 point, float degreesPerUnit)
    {
        if (MathF.Abs(degreesPerUnit) < 0.01f)
            return point;
        // The axis becomes an arc of the same length: 90 degrees over a height of 2 is 45 per
        // unit, a radius of about 1.27. Near zero degrees the radius would grow without bound,
        // hence the early return.
        var radius = 1 / float.DegreesToRadians(degreesPerUnit);
        var round = RoundShapes.Round(point.Y * degreesPerUnit) * (radius - point.Z);
        return new Vector3(point.X, round.X, radius - round.Y);
    }

    private static void ByHeight(Piece piece, Func<Vector3, float, Vector3> move)
    {
        var (low, high) = piece.Extent(point => point.Y);
        piece.Deform(point => move(point, Maths.InverseLerp(low, high, point.Y)));
    }

    private static void Flatten(Piece piece, float floor)
    {
        // Faces that cross the floor stay and have their low corners lifted; those wholly below
        // would otherwise be left squashed flat on it.
        piece.Faces.RemoveAll(face => Array.TrueForAll(face.Knots, knot => knot.Position.Y <= floor));
        piece.Deform(point => point with { Y = MathF.Max(point.Y, floor) });
    }

    /// <summary>Points in one place move together, so that no seam opens.</summary>
    private static void Roughen(Piece piece, Vector3 amount, RandomStream random)
    {
        var shifts = new Dictionary<Vector3, Vector3>();
        foreach (var knot in piece.Knots)
        {
            // Places match to a thousandth of a unit, and adding one gives -0 and 0 the same key.
            var place = Vector3.Round(knot.Position * SamePlace) + Vector3.One;
            // Three random values are drawn for each knot, even when its place already has a
            // shift.
            shifts.TryAdd(place, (new Vector3(random.Value, random.Value, random.Value) * 2 - Vector3.One) * amount);
            knot.Position += shifts[place];
        }
    }
}
