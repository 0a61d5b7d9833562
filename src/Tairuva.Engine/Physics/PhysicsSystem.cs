/*
 * Owns the 3D and 2D shape spaces and builds the queries, solvers and trigger watches on top of
 * them. Each fixed step settles the movers, steps both solvers, then delivers touches and checks
 * triggers, so reports go out only once bodies of both kinds have moved. Between steps, Move
 * glides the bodies by the world's fixed fraction and settles the movers again.
 */
namespace Tairuva.Engine;

/// <summary>Steps the bodies of both kinds, then reports collisions and triggers.</summary>
internal sealed class PhysicsSystem : WorldSystem
{
    private readonly TriggerWatch triggers,
        triggers2D;

    public PhysicsSystem()
    {
        // Loaded before the solvers and trigger watches, which take it below. Without the asset
        // the matrix is empty and ignores nothing, so every layer meets every other.
        Layers = Assets.TryLoad<LayerMatrix>("Physics/Layers") ?? new();
        Queries = new(Solid);
        Queries2D = new(Flat);
        Dynamics = new(Solid, Queries, Layers);
        Dynamics2D = new(Flat, Layers);
        triggers = new(Solid, Layers, TouchReports.Trigger);
        triggers2D = new(Flat, Layers, TouchReports.Trigger2D);
    }

    public static PhysicsSystem Current => World.System<PhysicsSystem>();

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);
    public ShapeSpace Solid { get; } = new();
    public ShapeSpace Flat { get; } = new();
    public LayerMatrix Layers { get; }
    public Queries Queries { get; }
    public Queries2D Queries2D { get; }
    public Dynamics Dynamics { get; }
    public Dynamics2D Dynamics2D { get; }
    public List<CapsuleMover> Movers { get; } = [];

    protected internal override void FixedStep()
    {
        SettleMovers();
        Dynamics2D.Step(Clock.FixedDelta, Gravity);
        Dynamics.Step(Clock.FixedDelta, Gravity);
        Dynamics.Touches.Deliver();
        Dynamics2D.Touches.Deliver();
        triggers.Step();
        triggers2D.Step();
    }

    protected internal override void Move()
    {
        foreach (var body in Dynamics.Bodies)
            body.Glide(World.Current.FixedFraction);
        foreach (var body in Dynamics2D.Bodies)
            body.Glide(World.Current.FixedFraction);
        SettleMovers();
    }

    protected internal override void EndFrame() => SettleMovers();

    protected internal override void Close() => Dynamics.Dispose();

    private void SettleMovers()
    {
        foreach (var mover in Movers)
            mover.Settle();
    }
}
