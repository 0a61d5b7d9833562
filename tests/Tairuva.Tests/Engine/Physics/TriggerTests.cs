/*
 * Checks that trigger zones report entering and leaving exactly once, whichever kinds of object
 * meet and even if one disappears in the callback. Thing builds an object of a named kind, in 3D
 * or 2D, and returns the TouchLog that records its callbacks. The pairing test sends a visitor
 * through a zone at a steady speed, while the others let the shapes overlap from the start.
 */
using static Tairuva.Tests.Props;

namespace Tairuva.Tests;

public sealed class TriggerTests
{
    private static readonly string[] Kinds = ["static", "kinematic", "dynamic", "controller"];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_pairing_enters_once_and_leaves_once(bool flat)
    {
        foreach (var zoneKind in Kinds)
        foreach (var visitorKind in Kinds)
        {
            using var game = TestGame.Empty();
            // Without gravity the dynamic objects stay on the line along which the visitor
            // travels.
            Physics.Gravity = default;
            var (zone, visitor) = (
                Thing(default, zoneKind, flat, true),
                Thing(new(-3, 0, 0), visitorKind, flat, false)
            );
            // Setting a velocity does nothing for a visitor that has no body. 6 a second is the
            // same pace as the 0.1 a frame used for the others.
            visitor.Get<Body>()?.Velocity = new(6, 0, 0);
            visitor.Get<Body2D>()?.Velocity = new(6, 0);
            // Two capsules would stop each other, so the zone's stands clear.
            zone.Get<CapsuleMover>()?.Center = new(0, 10, 0);
            for (var frame = 0; frame < 60; frame++)
            {
                if (visitor.Get<CapsuleMover>() is { } mover)
                    mover.Move(new(0.1f, 0, 0));
                else if (visitorKind == "static" || visitorKind == "kinematic" && !flat)
                    visitor.Owner.Position += new Vector3(0.1f, 0, 0);
                game.RunFrames(1);
            }
            foreach (var log in new[] { zone, visitor })
            {
                // The pair's name is part of both strings so that a failure shows which of the
                // sixteen pairings broke.
                Assert.Equal(
                    $"{zoneKind}/{visitorKind}: enter exit",
                    $"{zoneKind}/{visitorKind}: {string.Join(' ', log.Events)}"
                );
                // The visitor goes from x = -3 to 3, and two unit boxes overlap for 2 of those
                // units, about 20 frames, the entering one included.
                Assert.InRange(log.Stays, 10, 20);
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Either_side_may_go_in_a_callback_and_the_survivor_sees_it_leave(bool flat)
    {
        Action<SceneObject>[] ends =
        [
            o => o.SetActive(false),
            o => o.Destroy(),
            o => o.DestroyNow(),
            o => o.Get<ColliderBase>()!.Enabled = false,
        ];
        foreach (var end in ends)
        foreach (var endsItself in new[] { false, true })
        {
            using var game = TestGame.Empty();
            // Both start at one place and fall together, so they never drift apart, and an exit
            // can come only from what the hook does.
            var (zone, visitor) = (Thing(default, "dynamic", flat, true), Thing(default, "dynamic", flat, false));
            zone.OnEnter = other => end(endsItself ? zone.Owner : other);
            game.RunFrames(6);
            // Only the survivor's log is read. The six frames leave time for Destroy, which need
            // not act at once.
            Assert.Equal(["enter", "exit"], (endsItself ? visitor : zone).Events);
        }
    }

    [Fact]
    public void A_body_hears_of_its_childrens_triggers_but_never_meets_them()
    {
        using var game = TestGame.Empty();
        var carrier = Thing(default, "kinematic", false, false);
        // The sensor reaches the box, whose face is at 2.5, but the carrier's own box does not. It
        // also surrounds the carrier, so a second "enter" would mean that the two had met.
        new SceneObject("Sense", carrier.Owner).Add(new SphereCollider { Radius = 3, IsTrigger = true });
        Box(new(3, 0, 0), Vector3.One);
        game.RunFrames(3);
        Assert.Equal(["enter"], carrier.Events);
    }

    private static TouchLog Thing(Vector3 position, string kind, bool flat, bool trigger)
    {
        var thing = At(position);
        if (kind == "controller")
            thing.Add(new CapsuleMover { Height = 1 });
        // In 3D a controller that is no trigger gets no box, as its capsule already serves as its
        // collider. As a zone it needs the box to be the trigger.
        if (flat)
            thing.Add(new BoxCollider2D { IsTrigger = trigger });
        else if (kind != "controller" || trigger)
            thing.Add(new BoxCollider { IsTrigger = trigger });
        if (kind is "kinematic" or "dynamic")
            thing.Add<BodyBase>(flat ? new Body2D() : new Body()).IsKinematic = kind == "kinematic";
        return thing.Add<TouchLog>();
    }
}
