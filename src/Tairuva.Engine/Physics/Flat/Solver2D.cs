/*
 * Include turns pieces into fixtures, on their carrier's body or on one shared scenery body, and
 * stamps them with the current step number. Step drops the fixtures without that stamp and the
 * bodies no longer free, then runs the world. What stays in use is kept between steps, so include
 * every piece needed before each Step.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Aether = nkast.Aether.Physics2D.Dynamics;
using Point = nkast.Aether.Physics2D.Common.Vector2;

namespace Tairuva.Engine;

/// <summary>The 2D solver's copy of the scene: only the bodies and shapes asked for since its last step.</summary>
internal sealed class Solver2D
{
    private const float Unchanged = 0.005f;
    private const float SmallestHalf = 0.01f;
    private const float SceneryFriction = 0.6f;

    /// <summary>
    /// Has no gravity of its own, because Body2D.Push already adds it to the velocity.
    /// </summary>
    private readonly Aether.World world = new(Point.Zero);
    private readonly Aether.Body scenery;
    private readonly Dictionary<Body2D, Aether.Body> bodies = [];
    private readonly Dictionary<ShapePiece, Copy> copies = [];
    private int step;
    /// <summary>
    /// Set when fixtures come, go or shift in depth; the next Step then wakes the bodies, which
    /// might otherwise sleep on without their support.
    /// </summary>
    private bool isDisturbed;

    public Solver2D(Aether.PreSolveDelegate beforeContact)
    {
        scenery = world.CreateBody();
        world.ContactManager.PreSolve = beforeContact;
    }

    public Aether.Body BodyOf(Body2D body)
    {
        if (!bodies.TryGetValue(body, out var copy))
            bodies[body] = copy = world.CreateBody(bodyType: Aether.BodyType.Dynamic);
        return copy;
    }

    /// <summary>Has a piece take part in the next step, on a free body or else standing still.</summary>
    public void Include(ShapePiece piece, Body2D? carrier)
    {
        var (body, shape) = (carrier is null ? scenery : BodyOf(carrier), piece.Shape);
        // In the body's own space a piece that moves along with its body keeps its numbers, so its
        // fixture survives.
        var center = body.GetLocalPoint(new Point(shape.Center.X, shape.Center.Y));
        var right = body.GetLocalVector(new Point(shape.Right.X, shape.Right.Y));
        var (place, size) = (
            new Vector4(center.X, center.Y, right.X, right.Y),
            new Vector4(shape.Half.XY(), shape.Radius, carrier?.Mass ?? 0)
        );
        // Place and size are compared with those the fixture was built from, so slow drift adds up
        // until it passes 0.005. Mass is part of the size, so changing it rebuilds the fixture
        // too.
        if (
            !copies.TryGetValue(piece, out var copy)
            || copy.Fixture.Body != body
            || (copy.Place - place).Length() + (copy.Size - size).Length() > Unchanged
        )
        {
            copy.Fixture?.Body?.Remove(copy.Fixture);
            copy = new(body.CreateFixture(Outline(center, right, size)), place, size, step);
            (copy.Fixture.Tag, isDisturbed) = (piece, true);
            (copy.Fixture.Friction, copy.Fixture.Restitution) = (
                carrier?.Friction ?? SceneryFriction,
                carrier?.Bounce ?? 0
            );
        }
        // The solver can't see scenery move along Z, though that may open or close contacts.
        isDisturbed |= carrier is null && copy.Depth != piece.Bounds.Center.Z;
        copies[piece] = copy with { Step = step, Depth = piece.Bounds.Center.Z };
    }

    public void Step(float delta)
    {
        // Goes before the bodies, as a removal here decides whether they are woken. Removing
        // entries while enumerating is allowed by modern .NET dictionaries; adding them is not.
        foreach (var (piece, copy) in copies)
        {
            if (copy.Step == step)
                continue;
            copy.Fixture.Body.Remove(copy.Fixture);
            copies.Remove(piece);
            isDisturbed = true;
        }
        foreach (var (body, copy) in bodies)
        {
            if (isDisturbed)
                copy.Awake = true;
            if (body is { IsRunning: true, IsKinematic: false })
                continue;
            world.Remove(copy);
            bodies.Remove(body);
        }
        (step, isDisturbed) = (step + 1, false);
        if (bodies.Count > 0)
            world.Step(delta);
    }

    /// <summary>
    /// Density is mass over area, so the body gets the carrier's mass: 2 on a box with halves 0.5
    /// and 0.25 gives 2 / 0.5 = 4. Scenery passes a mass of 0.
    /// </summary>
    private static Shape Outline(Point center, Point right, Vector4 size)
    {
        var (radius, mass) = (size.Z, size.W);
        if (radius > 0)
            return new CircleShape(radius, mass / (MathF.PI * radius * radius)) { Position = center };
        // The solver keeps a skin around polygons; taking it off here lets a box rest right on its ground.
        var skin = nkast.Aether.Physics2D.Settings.LinearSlop * 1.5f;
        // The floor of 0.01 keeps a very thin box from shrinking to nothing or turning inside out.
        var (x, y) = (MathF.Max(SmallestHalf, size.X - skin), MathF.Max(SmallestHalf, size.Y - skin));
        return new PolygonShape(
            PolygonTools.CreateRectangle(x, y, center, MathF.Atan2(right.Y, right.X)),
            mass / (4 * x * y)
        );
    }

    /// <summary>
    /// Place holds the centre and right direction in the body's space; Size holds the half extents,
    /// radius and mass.
    /// </summary>
    private readonly record struct Copy(Aether.Fixture Fixture, Vector4 Place, Vector4 Size, int Step, float Depth = 0);
}
