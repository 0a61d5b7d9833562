namespace Tairuva.Engine;

/// <summary>Works out one move of a capsule: in strides shorter than its radius, each ended by pushing it out of what it entered.</summary>
internal sealed class CapsuleWalk(CapsuleMover mover, PhysicsSystem physics)
{
    private const float Tolerance = 0.002f;
    private const float Skin = 0.02f;
    private const float StrideInRadii = 0.5f;
    private const float LongestMove = 100;
    private const int PushRounds = 10;
    private const int EscapeRings = 120;
    private const int EscapeSpokes = 12;

    private readonly CapsuleSurroundings around = new(mover, physics);
    private Vector3 motion;
    private float radius,
        walkable,
        allowance;

    public Vector3 Position { get; private set; }
    public bool IsGrounded { get; private set; }
    public List<ControllerHit> Hits { get; } = [];

    public void Begin(
        Vector3 position,
        Vector3 offset,
        float halfLength,
        float radius,
        bool sceneryOnly,
        (Vector3 Ahead, Vector3 Behind) ends
    )
    {
        (Position, this.radius, motion, IsGrounded, allowance) = (position, radius, default, false, Tolerance);
        walkable = MathF.Cos(float.DegreesToRadians(mover.SlopeLimit)) - 1e-3f;
        around.Begin(offset, halfLength, radius, sceneryOnly, ends);
        Hits.Clear();
    }

    public void Travel(Vector3 by, bool hugGround)
    {
        motion = by.Length() > LongestMove ? by.Normalized() * LongestMove : by;
        var strides = Math.Max(1, (int)MathF.Ceiling(motion.Length() / (radius * StrideInRadii)));
        var stride = motion / strides;
        for (var i = 0; i < strides; i++)
        {
            var from = Position;
            around.Gather(from, radius + mover.StepHeight);
            if (i == 0 && !around.IsClear(from, radius * StrideInRadii))
            {
                Escape();
                around.Gather(from = Position, radius + mover.StepHeight);
            }
            if (!TryStride(stride) && !TryStride(stride with { X = 0, Z = 0 }))
                IsGrounded = stride.Y < 0;
            if (hugGround && !IsGrounded)
                hugGround = HugGround(stride.Flat().Length());
            if (Vector3.DistanceSquared(from, Position) < 1e-10f)
                break;
        }
    }

    /// <summary>Whether the capsule would stand there without entering anything beside it, whatever it stands on.</summary>
    public bool Fits(Vector3 position)
    {
        around.Gather(position, radius + mover.StepHeight);
        return around.Deepest(position, false, 0, walkable, out _, sidesOnly: true) is not { Depth: > Tolerance };
    }

    /// <summary>Whether it fits there on footing no higher than a step, not on top of a log or a rail it could not climb.</summary>
    public bool FitsAfoot(Vector3 position) =>
        Fits(position) && !(around.Footing(position, walkable) > position.Y + mover.StepHeight);

    /// <summary>Lifts the capsule out from under the ground, or out of a mesh.</summary>
    public void Unbury()
    {
        for (var i = 0; i < PushRounds && around.Burial(Position) is > 0 and var depth; i++)
            Position += Vector3.UnitY * depth;
    }

    /// <summary>Frees a capsule that was put down somewhere new, perhaps in a wall or under the ground.</summary>
    public void Surface()
    {
        Unbury();
        around.Gather(Position, radius + mover.StepHeight);
        if (!around.IsClear(Position, radius * StrideInRadii) || !TryStride(default))
            Escape();
    }

    /// <summary>Takes a stride unless it would leave the capsule wedged in scenery. Creatures and loose things give way first.</summary>
    private bool TryStride(Vector3 stride)
    {
        var from = Position;
        if (PushOut(from + stride, sceneryOnly: false) || PushOut(from + stride, sceneryOnly: true))
            return true;
        // Squeezed between two things closer together than it is wide, it may slide along them or back out, going no deeper.
        if (around.Squeeze(from, walkable) is > Tolerance and var squeeze)
        {
            allowance = squeeze + Tolerance;
            var slid = PushOut(from + stride, sceneryOnly: true) && around.Squeeze(Position, walkable) <= allowance;
            allowance = Tolerance;
            if (slid)
                return true;
        }
        Position = from;
        return false;
    }

    private bool PushOut(Vector3 to, bool sceneryOnly)
    {
        (Position, IsGrounded) = (to, false);
        for (var round = 0; round < PushRounds; round++)
        {
            // The deepest first: once out of that, the seams beside it no longer touch.
            var touch = around.Deepest(Position, sceneryOnly, Skin, walkable, out var floor);
            if (floor is { } ground)
                Stand(ground);
            if (touch is not { } deepest || deepest.Depth <= (deepest.Normal.Y >= walkable ? Tolerance : allowance))
            {
                if (
                    !IsGrounded
                    && touch is { Normal.Y: > 0 } edge
                    && around.StepLift(Position, edge, walkable) is not null
                )
                    Stand(edge);
                return Vector3.Distance(to, Position) <= radius + mover.StepHeight;
            }
            Position += Push(deepest);
        }
        return false;
    }

    private Vector3 Push(in CapsuleTouch touch)
    {
        var (normal, level) = (touch.Normal, touch.Normal.Flat());
        if (normal.Y >= walkable)
            return Vector3.UnitY * (touch.Depth / normal.Y);
        if (normal.Y > -Tolerance && around.StepLift(Position, touch, walkable) is > 0 and var lift)
            return Vector3.UnitY * lift;
        Note(touch, motion.Flat() == default ? motion : motion.Flat());
        var isCeiling = normal.Y < -walkable || normal.Y < 0 && motion.Y > 0;
        return isCeiling ? normal * touch.Depth : level * (touch.Depth / level.LengthSquared());
    }

    /// <summary>Follows ground that falls away no faster than a slope or a step.</summary>
    private bool HugGround(float stridden)
    {
        var from = Position;
        var drop = radius * StrideInRadii;
        for (var dropped = 0f; dropped < mover.StepHeight + stridden && !IsGrounded; dropped += drop)
            if (!TryStride(Vector3.UnitY * -drop))
                break;
        if (!IsGrounded)
            Position = from;
        return IsGrounded;
    }

    /// <summary>Goes to the nearest free place beside or above.</summary>
    private void Escape()
    {
        var from = Position;
        for (var ring = 1; ring <= EscapeRings; ring++)
        for (var spoke = 0; spoke <= EscapeSpokes; spoke++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * spoke / EscapeSpokes);
            var place = from + (spoke == 0 ? Vector3.UnitY : new(sin, 0, cos)) * (ring * radius * StrideInRadii);
            around.Gather(place, radius + mover.StepHeight);
            if (
                around.IsClear(place, radius * StrideInRadii)
                && around.Burial(place) == 0
                && PushOut(place, sceneryOnly: true)
            )
                return;
        }
        Position = from;
    }

    private void Stand(in CapsuleTouch touch)
    {
        IsGrounded = true;
        if (motion.Y < 0)
            Note(touch, motion);
    }

    private void Note(in CapsuleTouch touch, Vector3 direction)
    {
        foreach (var hit in Hits)
            if (hit.Collider == touch.Collider)
                return;
        if (Vector3.Dot(direction, touch.Normal) < 0)
            Hits.Add(new(touch.Collider, touch.Point, touch.Normal, direction.Normalized()));
    }
}
