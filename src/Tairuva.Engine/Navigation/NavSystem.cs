/*
 * Owns the baker of the current surface and hands out its grid, baked when first asked for.
 * Barrier changes in the physics spaces are noted as places, and the Grid getter bakes them again
 * before it returns. Move fetches the grid, has the agents plan on it, and then lets the crowd
 * move them.
 */
namespace Tairuva.Engine;

/// <summary>Keeps the scene's walkable grid up to date and walks the agents once a frame.</summary>
internal sealed class NavSystem : WorldSystem
{
    /// <summary>Scenery that keeps moving is baked again no more often than this.</summary>
    private const float RebakeSeconds = 0.2f;

    private readonly PhysicsSystem physics = PhysicsSystem.Current;
    private readonly List<Bounds> changes = [];
    private readonly List<NavAgent> walking = [];
    private readonly Crowd crowd = new();
    private NavBaker? baker;
    private float nextBake;

    public NavSystem()
    {
        physics.Solid.BarrierChanged += place => Note(place, NavPlane.Ground);
        physics.Flat.BarrierChanged += place => Note(place, NavPlane.XY);
    }

    public static NavSystem Current => World.System<NavSystem>();

    public List<NavAgent> Agents { get; } = [];

    public NavSurface? Surface
    {
        get;
        set
        {
            (field, baker) = (value, null);
            changes.Clear();
        }
    }

    public NavGrid? Grid
    {
        get
        {
            if (Surface is null)
                return null;
            physics.Solid.Refresh();
            physics.Flat.Refresh();
            baker ??= new(Surface);
            // The first change after a quiet spell is baked at once; after a bake at 10.0, one
            // noted at 10.1 waits for a read at 10.2 or later.
            if (changes.Count > 0 && Clock.Time >= nextBake)
                Rebake(baker);
            return baker.Grid;
        }
    }

    protected internal override void Move()
    {
        if (Clock.Delta <= 0 || Agents.Count == 0)
            return;
        var grid = Grid;
        grid?.Search.Effort = 0;
        walking.Clear();
        // The first to plan changes each frame, so that none waits for a search for ever.
        for (var i = 0; i < Agents.Count; i++)
        {
            // With 3 agents, frame 7 plans them in the order 1, 2, 0.
            var agent = Agents[(i + Clock.Frame) % Agents.Count];
            if (agent.UpdatePosition)
                agent.Plan(grid, Clock.Delta);
            else
                agent.Rest();
        }
        // Starts only when all have planned, as the crowd compares every spot. Agents that do not
        // update their position are left out, so others do not avoid them.
        foreach (var agent in Agents)
            if (agent.UpdatePosition)
                walking.Add(agent);
        crowd.Walk(walking, Clock.Delta);
    }

    private void Note(Bounds place, NavPlane plane)
    {
        // Without a baker this returns too, since the first bake will read everything anyway.
        if (baker?.Grid.Plane != plane)
            return;
        for (var i = 0; i < changes.Count; i++)
        {
            if (!changes[i].Overlaps(place))
                continue;
            // Joining overlapping places keeps a steadily moving collider from adding an entry for
            // each move.
            changes[i] = changes[i].Including(place);
            return;
        }
        changes.Add(place);
    }

    private void Rebake(NavBaker with)
    {
        var changed = false;
        foreach (var place in changes)
            changed |= with.Bake(place);
        changes.Clear();
        nextBake = Clock.Time + RebakeSeconds;
        // Connect relabels the whole grid, so it runs once after all places, and only if cells
        // opened or closed.
        if (changed)
            with.Grid.Connect();
    }
}
