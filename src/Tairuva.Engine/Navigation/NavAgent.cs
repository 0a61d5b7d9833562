namespace Tairuva.Engine;

/// <summary>Walks its object to a destination over the scene's <see cref="NavSurface"/>, or straight there when the scene has none.</summary>
public sealed class NavAgent : Component
{
    /// <summary>A position write up to this long is a shove, which walls stop. A longer one is a jump to a new place.</summary>
    private const float LongestShove = 2.5f;
    private const float Arrived = 0.02f;

    private readonly Route route = new();
    private Vector3? destination,
        placed;
    private Vector2 velocity,
        start;
    private NavGrid? grid;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 20;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 540;

    /// <summary>How far short of its destination the agent stops.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>The room it keeps from other agents; with 0 it walks through them.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>Halts the agent, which keeps its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>When off, the agent leaves its object where it is.</summary>
    public bool UpdatePosition { get; set; } = true;

    /// <summary>Turns the object to face the way it walks. Objects on a flat map are never turned.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Whether turning also sets the object upright.</summary>
    public bool UpdateUpAxis { get; set; } = true;

    public Vector3 Destination
    {
        get => destination ?? Position;
        set => destination = float.IsFinite(value.LengthSquared()) ? value : destination;
    }

    public Vector3 Velocity { get; private set; }

    /// <summary>The length of the way still to go; 0 without a destination.</summary>
    public float RemainingDistance => destination is { } goal ? route.Length(ToPlane(Position), ToPlane(goal)) : 0;

    /// <summary>Where the agent is in the plane, during the crowd's step.</summary>
    internal Vector2 Spot { get; private set; }

    /// <summary>The move that it would make alone.</summary>
    internal Vector2 Stride { get; private set; }

    private bool IsFlat => NavSystem.Current.Surface is { Plane: NavPlane.XY };

    /// <summary>Jumps to the walkable point nearest to a position and forgets the destination.</summary>
    public void Warp(Vector3 position)
    {
        (Owner.Position, placed, velocity, Velocity) = (position, null, default, default);
        ResetPath();
        if (!IsRunning)
            return;
        Locate(NavSystem.Current.Grid);
        Place();
    }

    public void ResetPath()
    {
        destination = null;
        route.Clear();
    }

    /// <summary>Finds the agent's spot and works out its stride.</summary>
    internal void Plan(NavGrid? on, float delta)
    {
        Locate(on);
        var (wanted, reach) = (Vector2.Zero, float.MaxValue);
        if (destination is { } target && !IsStopped)
        {
            var goal = ToPlane(target);
            route.Follow(grid, Spot, goal, delta);
            var left = route.Length(Spot, goal) - StoppingDistance;
            if (!route.IsEmpty && left > Arrived && route.Next != Spot)
            {
                reach = MathF.Min(left, Vector2.Distance(Spot, route.Next));
                wanted = Vector2.Normalize(route.Next - Spot) * MathF.Min(Speed, MathF.Sqrt(Acceleration * left));
            }
        }
        var change = wanted - velocity;
        velocity +=
            change * MathF.Min(1, MathF.Max(Acceleration, Speed * 4) * delta / MathF.Max(change.Length(), 1e-6f));
        Stride = velocity * MathF.Min(delta, reach / MathF.Max(velocity.Length(), 1e-6f));
    }

    /// <summary>Makes the move that the crowd allows.</summary>
    internal void Walk(Vector2 by, float delta)
    {
        Spot = grid?.Slide(Spot, by) ?? Spot + by;
        var moved = (Spot - start) / delta;
        Velocity = IsFlat ? new(moved, 0) : new(moved.X, 0, moved.Y);
        Place();
        if (!UpdateRotation || IsFlat || velocity.LengthSquared() < 0.01f)
            return;
        var ahead = Rotations.Looking(new(velocity.X, 0, velocity.Y));
        if (!UpdateUpAxis && Forward.Flat() != default)
            ahead *= Quaternion.Conjugate(Rotations.Looking(Forward.Flat())) * Rotation;
        Owner.Rotation = Rotations.RotateTowards(Rotation, ahead, TurnSpeed * delta);
    }

    internal void Rest() => (velocity, Velocity, placed) = (default, default, null);

    protected internal override void OnEnable() => NavSystem.Current.Agents.Add(this);

    protected internal override void OnDisable()
    {
        NavSystem.Current.Agents.Remove(this);
        ResetPath();
        Rest();
    }

    private Vector2 ToPlane(Vector3 point) => IsFlat ? point.XY() : point.XZ();

    private void Locate(NavGrid? on)
    {
        var here = ToPlane(Position);
        if (on is null)
            Spot = here;
        else if (
            on != grid
            || placed is null
            || !on.IsOpen(Spot)
            || Vector3.Distance(placed.Value, Position) > LongestShove
        )
        {
            var found = on.Nearest(Position, float.MaxValue);
            (Spot, on) = (found ?? here, found is null ? null : on);
            route.Clear();
        }
        else if (placed != Position)
            Spot = on.Slide(Spot, here - Spot);
        (grid, start) = (on, Spot);
    }

    private void Place()
    {
        var position =
            IsFlat ? new(Spot, Position.Z)
            : grid is null ? new(Spot.X, Position.Y, Spot.Y)
            : grid.ToWorld(Spot, Position);
        if (position != Position)
            Owner.Position = position;
        placed = Position;
    }
}
