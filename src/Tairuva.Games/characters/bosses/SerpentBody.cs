namespace Tairuva;

/// <summary>Lays a serpent's spine from its posed head down to the ground, and on along the way that it has come.</summary>
public sealed class SerpentBody : Component
{
    private const float JointSpacing = 1;
    private const float AxisHeight = 0.78f;

    /// <summary>How far behind the serpent's place its neck leaves the ground.</summary>
    private const float NeckReach = 4;
    private const float NeckBow = 0.62f;
    private const int NeckPoints = 14;
    private const float FreeTwist = 55;
    private const float SwingDegreesPerSecond = 130;
    private const float TrackStep = 0.3f;
    private const int TrackPoints = 100;
    private const int RoundedPoints = 16;
    private const float WeaveWidth = 1.3f;
    private const float WeaveLength = 9;
    private const float CoilRadius = 3.6f;
    private const float CoilTightening = 0.08f;

    private readonly List<SceneObject> joints = [];

    /// <summary>The spine's line from the head backward: the neck's curve, then the track on the ground.</summary>
    private readonly Vector3[] line = new Vector3[NeckPoints + TrackPoints];
    private SceneObject? head;
    private Vector3 lastPlace;
    private float heading;
    private float travelled;

    private Span<Vector3> Track => line.AsSpan(NeckPoints);
    private Quaternion Heading => Rotations.Euler(0, heading, 0);

    private Vector3 NeckFoot =>
        Position
        + Heading.Rotate(new(MathF.Sin(travelled * MathF.Tau / WeaveLength) * WeaveWidth, AxisHeight, -NeckReach));

    /// <summary>Whether any of the body lies within a distance of a point.</summary>
    public bool IsNear(Vector3 point, float distance) =>
        joints.Exists(joint => Vector3.Distance(joint.Position, point) < distance);

    protected override void OnFirstFrame()
    {
        head = Child("Head");
        joints.AddRange(Owner.Children.Where(child => child.Name.StartsWith("Spine", StringComparison.Ordinal)));
        (lastPlace, heading) = (Position, Owner.EulerAngles.Y);
        Coil();
    }

    protected override void OnAfterFrame()
    {
        if (head is null)
            return;
        FollowHead();
        var foot = NeckFoot;
        if (Vector3.Distance(foot, Track[1]) > TrackStep)
            ExtendTrack();
        Track[0] = foot;
        BendNeck(head, foot);
        PlaceJoints(head);
    }

    // The body straightens as it travels. On the spot it only comes round once the neck can twist no further.
    private void FollowHead()
    {
        var moved = Vector3.Distance(Position, lastPlace);
        (travelled, lastPlace) = (travelled + moved, Position);
        var twist = Maths.DeltaAngle(heading, Owner.EulerAngles.Y);
        var strain = Math.Clamp(MathF.Abs(twist) - FreeTwist, 0, SwingDegreesPerSecond * Clock.Delta);
        heading += MathF.Sign(twist) * strain + twist * Maths.Clamp01(moved / NeckReach);
    }

    // The newest stretch is rounded off, so that a change of course leaves no kink.
    private void ExtendTrack()
    {
        var track = Track;
        track[..^1].CopyTo(track[1..]);
        for (var i = 1; i < RoundedPoints; i++)
            track[i] = (track[i - 1] + track[i + 1]) / 2;
    }

    private void Coil()
    {
        var (point, way) = (NeckFoot, heading);
        for (var i = 0; i < TrackPoints; i++)
        {
            Track[i] = point;
            point -= Rotations.Euler(0, way, 0).Rotate(Axes.Forward) * TrackStep;
            way += float.RadiansToDegrees(TrackStep / (CoilRadius - CoilTightening * i * TrackStep));
        }
    }

    private void BendNeck(SceneObject from, Vector3 foot)
    {
        var start = from.Position;
        var bow = Vector3.Distance(start, foot) * NeckBow;
        var nape = start - from.Forward * bow;
        var chest = foot + (foot - Track[RoundedPoints / 2]).Normalized() * bow;
        for (var i = 0; i < NeckPoints; i++)
        {
            var t = i / (float)NeckPoints;
            var u = 1 - t;
            line[i] = start * (u * u * u) + nape * (3 * u * u * t) + chest * (3 * u * t * t) + foot * (t * t * t);
        }
    }

    private void PlaceJoints(SceneObject from)
    {
        var (at, beyond, before) = (0, 0f, from.Position);
        foreach (var joint in joints)
        {
            beyond += JointSpacing;
            while (at < line.Length - 2 && Vector3.Distance(line[at], line[at + 1]) is var step && step <= beyond)
                (at, beyond) = (at + 1, beyond - step);
            var place = line[at] + (line[at + 1] - line[at]).Normalized() * beyond;
            var forward = (before - line[Math.Min(at + 3, line.Length - 1)]).Normalized();
            // The neck stands upright and leans back, so its roll comes from the head and not from the sky.
            var right = Vector3.Lerp(from.Right, Heading.Rotate(Axes.Right), at / (float)NeckPoints);
            joint.Rotation = Rotations.Looking(forward, at < NeckPoints ? Vector3.Cross(forward, right) : Axes.Up);
            joint.Position = before = place;
        }
    }
}
