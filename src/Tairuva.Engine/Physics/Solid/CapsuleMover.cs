namespace Tairuva.Engine;

/// <summary>The character controller: an upright capsule that slides along walls and climbs steps and slopes.</summary>
public sealed class CapsuleMover : CapsuleCollider
{
    /// <summary>A level position write up to this long is a shove, which walls stop. A longer one is a jump to a new place.</summary>
    private const float LongestShove = 2.5f;
    private const float LevelEnough = 0.5f;

    private readonly List<ControllerHit> hits = [];
    private CapsuleWalk? walk;
    private Vector3? settled;
    private float fallSpeed;

    /// <summary>The highest ledge that is climbed by walking at it.</summary>
    public float StepHeight { get; set; } = 0.35f;

    /// <summary>
    /// How far the body reaches beyond the capsule ahead, along its object's forward axis, as a beast's snout does. Its
    /// ends feel walls and things in the way from the height of a step up, as wide as the capsule, and turn with it.
    /// </summary>
    public float Ahead { get; set; }

    /// <summary>How far the body reaches beyond the capsule behind, as a beast's rump does.</summary>
    public float Behind { get; set; }

    /// <summary>The steepest slope that can be walked up, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>How fast the last move really went.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves as far as the scenery lets it, without gravity, and reports what it hit.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning || !float.IsFinite(motion.LengthSquared()))
            return;
        Settle();
        var (start, firstHit) = (Position, hits.Count);
        var going = Begin(start);
        // The ground may have been built after the mover was put down.
        if (!IsGrounded)
            going.Unbury();
        going.Travel(motion, hugGround: IsGrounded && motion.Y <= 0);
        End(going);
        IsGrounded = going.IsGrounded && motion.Y <= 0;
        Velocity = Clock.Delta > 0 ? (Position - start) / Clock.Delta : default;
        // A callback may move again, and then adds and removes its own hits after these.
        hits.AddRange(going.Hits);
        for (var i = firstHit; i < hits.Count; i++)
            Owner.Notify(hits[i], static (c, hit) => c.OnControllerHit(hit));
        hits.RemoveRange(firstHit, hits.Count - firstHit);
    }

    /// <summary>Walks at a level velocity for this frame or fixed step, and falls under gravity.</summary>
    public bool SimpleMove(Vector3 velocity)
    {
        fallSpeed = (IsGrounded ? 0 : fallSpeed) + Physics.Gravity.Y * Clock.Delta;
        Move(velocity with { Y = fallSpeed } * Clock.Delta);
        return IsGrounded;
    }

    /// <summary>Whether the capsule would stand at a place without entering anything beside it, whatever the ground.</summary>
    public bool Fits(Vector3 position) => Begin(position).Fits(position);

    /// <summary>Whether it would stand there as by walking: fitting, on nothing higher than a step.</summary>
    public bool FitsAfoot(Vector3 position) => Begin(position).FitsAfoot(position);

    /// <summary>Goes straight to a place, even a near one behind a wall.</summary>
    public void Teleport(Vector3 position)
    {
        (Owner.Position, settled) = (position, null);
        if (IsRunning)
            Settle();
    }

    /// <summary>Makes sure that a position written by the game is not in or behind scenery.</summary>
    internal void Settle()
    {
        if (settled == Position)
            return;
        var shove = Position - settled;
        if (shove is { } by && by.Length() <= LongestShove && MathF.Abs(by.Y) <= LevelEnough)
        {
            var going = Begin(settled!.Value, sceneryOnly: true);
            going.Travel(by, hugGround: false);
            End(going);
        }
        else
        {
            var going = Begin(Position, sceneryOnly: true);
            going.Surface();
            End(going);
            (IsGrounded, fallSpeed) = (false, 0);
        }
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        settled = null;
        PhysicsSystem.Current.Movers.Add(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        PhysicsSystem.Current.Movers.Remove(this);
    }

    private protected override void Build() => Put(Shape(Quaternion.Identity));

    private CapsuleWalk Begin(Vector3 position, bool sceneryOnly = false)
    {
        walk ??= new(this, PhysicsSystem.Current);
        var shape = Shape(Quaternion.Identity);
        var ends =
            (Ahead, Behind) == default
                ? default
                : (Forward.Flat().Normalized() * Ahead, -Forward.Flat().Normalized() * Behind);
        walk.Begin(position, shape.Center - Position, shape.Half.Y, shape.Radius, sceneryOnly, ends);
        return walk;
    }

    private void End(CapsuleWalk going)
    {
        if (going.Position != Position)
            Owner.Position = going.Position;
        settled = Position;
    }
}
