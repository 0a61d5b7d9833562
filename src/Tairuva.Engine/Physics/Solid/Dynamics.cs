/*
 * Steps the 3D bodies: Step admits free ones to the solver and releases the others, finds the
 * contacts, lets the solver move what it holds and copies the results back to the bodies. For each
 * piece, Collide gathers the parts of its neighbours and hands each pair to Contact, which records
 * the touch and registers it with the solver if a solved body is involved. The lists near and
 * parts are scratch shared by these methods, so a result must be used up before the next lookup
 * refills it.
 */
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tairuva.Engine;

/// <summary>Moves the 3D bodies. The solver holds only the free ones and is handed their contacts, so scenery costs it nothing.</summary>
internal sealed class Dynamics(ShapeSpace space, Queries queries, LayerMatrix layers) : IDisposable
{
    /// <summary>Shapes this near count as touching, so that a resting body does not flicker in and out of contact.</summary>
    private const float Margin = 0.02f;

    private readonly List<ShapePiece> near = [];
    private readonly List<ShapePart> parts = [];
    private Jitter2.World? solver;

    public List<Body> Bodies { get; } = [];
    public TouchList Touches { get; } = new(TouchReports.Collision);

    public void Remove(Body body)
    {
        Bodies.Remove(body);
        Release(body);
    }

    public void Step(float delta, Vector3 gravity)
    {
        foreach (var body in Bodies)
            body.Resume();
        space.Refresh();
        Touches.KeepUnchanged();
        foreach (var body in Bodies)
        {
            if (body.IsFree)
                body.Push(body.Simulated ?? Admit(), delta);
            else
                Release(body);
        }
        // Waits until all bodies are admitted or released, since contacts depend on which of them
        // the solver holds.
        foreach (var body in Bodies)
            if (!body.IsKinematic)
                Collide(body, gravity);
        if (solver is null)
            return;
        solver.Gravity = gravity;
        solver.Step(delta, multiThread: false);
        foreach (var body in Bodies)
            if (body.Simulated is { } simulated)
                StopAtThinWalls(body, simulated, delta);
        // Comes after the thin wall check, so that a body takes over the corrected position.
        foreach (var body in Bodies)
            if (body.Simulated is { } simulated)
                body.Pull(simulated);
    }

    public void Dispose() => solver?.Dispose();

    private RigidBody Admit()
    {
        solver ??= new() { SolveMode = Jitter2.SolveMode.Deterministic };
        return solver.CreateRigidBody();
    }

    /// <summary>
    /// Also serves bodies that were never admitted, and skips the removal once the solver is
    /// disposed.
    /// </summary>
    private void Release(Body body)
    {
        if (body.Simulated is { } simulated && solver is { IsDisposed: false })
            solver.Remove(simulated);
        body.Simulated = null;
    }

    private void Collide(Body body, Vector3 gravity)
    {
        // A hash of what can disturb a resting body: gravity's Y, whether the body uses it, and
        // its neighbours. A neighbour outside the solver also adds its Version, so a change to it
        // shows; one inside adds only its Id.
        var surroundings = BitConverter.SingleToInt32Bits(gravity.Y) + (body.UseGravity ? 1 : 0);
        foreach (var collider in body.Colliders)
        foreach (var piece in collider.Pieces)
        foreach (var other in Neighbours(body, piece))
            surroundings = surroundings * 31 + other.Id * 7919 + (Solved(other) is null ? other.Collider.Version : 0);
        // Changed surroundings drop the cached contacts and wake the body. With the same ones, a
        // sleeping body at zero velocity needs no new contacts.
        if (body.Simulated is { } simulated)
        {
            if (surroundings != body.Surroundings)
            {
                body.Surroundings = surroundings;
                simulated.ClearContactCache();
                simulated.SetActivationState(true);
            }
            else if (!simulated.IsActive && body.Velocity == default)
                return;
        }
        foreach (var collider in body.Colliders)
        foreach (var piece in collider.Pieces)
        {
            parts.Clear();
            foreach (var other in Neighbours(body, piece))
                other.Gather(piece.Bounds.Grown(Margin), parts);
            foreach (var part in parts)
                Contact(new(piece, piece.Shape), part);
        }
    }

    private List<ShapePiece> Neighbours(Body body, ShapePiece piece)
    {
        near.Clear();
        if (!body.DetectCollisions || piece.Collider.IsTrigger || piece.Tree is null)
            return near;
        space.Find(piece.Bounds.Grown(Margin), near);
        // Runs backwards because RemoveAt shifts the later entries.
        for (var i = near.Count - 1; i >= 0; i--)
            if (
                !piece.Collider.Meets(near[i].Collider, layers)
                || near[i].Collider.Carrier is Body { DetectCollisions: false }
            )
                near.RemoveAt(i);
        return near;
    }

    private static RigidBody? Solved(ShapePiece piece) => (piece.Collider.Carrier as Body)?.Simulated;

    private void Contact(ShapePart a, ShapePart b)
    {
        // Two solved bodies meet twice, once from each side. Putting the lower key first registers
        // both visits under the same pair: 7 and 3 become 3 and 7.
        if (Solved(b.Piece) is not null && b.Key < a.Key)
            (a, b) = (b, a);
        var (turn, origin) = (JQuaternion.Identity, JVector.Zero);
        if (
            !NarrowPhase.Collision(
                a.Shape,
                b.Shape,
                turn,
                origin,
                out var onA,
                out var onB,
                out var normal,
                out var depth
            )
            || depth < -Margin
        )
            return;
        if (b.Piece.Field is not null)
        {
            // The ground only ever pushes out through its face: an inner edge would trip what slides over it.
            normal = -b.Shape.Front;
            a.Shape.SupportMap(normal, out onA);
            // Takes the point of the shape furthest into the ground and measures it against the
            // face's plane. At 0.1 below a level face, depth is 0.1 and onB lies straight above,
            // on the plane.
            depth = Vector3.Dot((Vector3)onA - b.Shape.Center, normal);
            onB = onA - normal * depth;
            // The plane has no end but the triangle does, so a point too far outside it gives no
            // contact.
            if (b.Shape.DistanceTo(onB) > a.Shape.InnerRadius)
                return;
        }
        Touches.Touch(a.Piece.Collider, b.Piece.Collider, onB, -normal);
        // The touch is already recorded, but without a solved first body there is nothing to push.
        if (Solved(a.Piece) is not { } first)
            return;
        var manifold = new CollisionManifold();
        manifold.BuildManifold(a.Shape, b.Shape, turn, turn, origin, origin, onA, onB, normal);
        solver!.RegisterContact(a.Key, b.Key, first, Solved(b.Piece) ?? solver.NullBody, normal, ref manifold);
    }

    /// <summary>Holds back a body that has gone further in one step than it is thick, where that took it through scenery.</summary>
    private void StopAtThinWalls(Body body, RigidBody simulated, float delta)
    {
        // The solver has moved the body, but its shapes still lie where the step began, so the
        // cast below retraces the path from there.
        var travel = (Vector3)simulated.Velocity * delta;
        foreach (var collider in body.Colliders)
        {
            if (
                !body.DetectCollisions
                || collider.IsTrigger
                || collider.Pieces is not [{ Shape: var shape }]
                || travel.Length() < shape.InnerRadius / 2
            )
                continue;
            foreach (
                var hit in queries.Cast(
                    shape.Center,
                    shape.InnerRadius / 2,
                    travel,
                    travel.Length(),
                    layers.Met(collider.Owner.Layer),
                    false
                )
            )
            {
                if (!hit.Collider.IsScenery)
                    continue;
                // Undoes the travel and goes only as far as the hit: after moving 3 with a wall at
                // 1, the body ends 1 from its start.
                simulated.Position = (Vector3)simulated.Position - travel + travel.Normalized() * hit.Distance;
                return;
            }
        }
    }
}
