/*
 * Each step resumes the bodies, lets kinematic ones drift and pushes the free ones into a solver,
 * created when the first of them turns up. The solver then gets the free bodies' solid pieces with
 * their neighbours, runs, and has its results pulled back. It works in X-Y alone, so depth is
 * handled here: contacts are filtered by it, and moves along Z are swept separately.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Tairuva.Engine;

/// <summary>Moves the 2D bodies: in X and Y through the solver, along Z by itself.</summary>
internal sealed class Dynamics2D(ShapeSpace space, LayerMatrix layers)
{
    private const float Margin = 0.3f;

    /// <summary>Shapes that overlap less than this in X-Y slide past each other along Z.</summary>
    private const float Graze = 0.04f;
    private const float LevelEnough = 0.6f;

    private readonly List<ShapePiece> near = [];
    private Solver2D? solver;

    public List<Body2D> Bodies { get; } = [];
    public TouchList Touches { get; } = new(TouchReports.Collision2D);

    public void Step(float delta, Vector3 gravity)
    {
        foreach (var body in Bodies)
        {
            body.Resume();
            if (body.IsKinematic)
                body.Drift(delta);
            else
                body.Push((solver ??= new(BeforeContact)).BodyOf(body), delta, gravity);
        }
        if (solver is null)
            return;
        // Resume and Drift may have moved objects, and the searches below depend on up-to-date
        // bounds.
        space.Refresh();
        Touches.KeepUnchanged();
        foreach (var body in Bodies)
        foreach (var collider in body.Colliders)
            if (!body.IsKinematic && !collider.IsTrigger && collider.Pieces is [{ Tree: not null } piece])
                IncludeWithNeighbours(body, piece, delta);
        solver.Step(delta);
        foreach (var body in Bodies)
            if (!body.IsKinematic)
                body.Pull(solver.BodyOf(body), delta);
    }

    private void IncludeWithNeighbours(Body2D body, ShapePiece piece, float delta)
    {
        solver!.Include(piece, body);
        space.Find(piece.Bounds.Grown(Margin + body.Velocity3D.Length() * delta), near);
        foreach (var other in near)
        {
            if (!piece.Collider.Meets(other.Collider, layers))
                continue;
            // A free carrier's pieces are entered on that body's own turn; entered here, they
            // would land on the scenery body.
            if (other.Collider.Carrier is not { IsKinematic: false })
                solver.Include(other, null);
            // Worked out for each neighbour, since a hit changes the velocity: 4 with a Bounce of
            // 0.5 becomes -2.
            var shift = Vector3.UnitZ * (body.VelocityZ * delta);
            var swept = piece.Bounds.Including(new Bounds(piece.Bounds.Min + shift, piece.Bounds.Max + shift));
            // Counts only a meeting that this step's move along Z brings about; pieces already
            // sharing depth are left to the solver.
            if (
                Regions.MeetInDepth(piece.Bounds, other.Bounds)
                || !Regions.MeetInDepth(swept, other.Bounds)
                || !piece.Shape.Shrunk(Graze).Overlaps(other.Shape)
            )
                continue;
            Touches.Touch(
                piece.Collider,
                other.Collider,
                piece.Shape.Center with
                {
                    Z = body.Position.Z,
                },
                -shift.Normalized()
            );
            body.VelocityZ *= -body.Bounce;
        }
    }

    private void BeforeContact(Contact contact, ref Manifold before)
    {
        var (a, b) = ((ShapePiece)contact.FixtureA.Tag, (ShapePiece)contact.FixtureB.Tag);
        contact.Enabled = Regions.MeetInDepth(a.Bounds, b.Bounds) && a.Collider.Meets(b.Collider, layers);
        if (!contact.Enabled)
            return;
        contact.GetWorldManifold(out var normal, out var points);
        var point = new Vector3(points[0].X, points[0].Y, b.Collider.Position.Z);
        Touches.Touch(b.Collider, a.Collider, point, new(normal.X, normal.Y, 0));
        // The normal runs from A to B, so a positive Y puts B on top. The limit of 0.6 admits
        // slopes up to about 53 degrees. Push clears the flag again, except on a resting body that
        // it leaves asleep.
        if (MathF.Abs(normal.Y) > LevelEnough && (normal.Y > 0 ? b : a).Collider.Carrier is Body2D upper)
            upper.IsGrounded = true;
    }
}
