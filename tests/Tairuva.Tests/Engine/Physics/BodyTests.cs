/*
 * Checks how rigid bodies fall, rest, stack, collide at speed and report their touches. Scenes
 * come from Props, a TouchLog on the moving object records the callbacks in order, and the game is
 * run for a set time before positions are compared. Expected heights follow from free fall at
 * about 9.81, with room for the error of fixed steps.
 */
using static Tairuva.Tests.Props;

namespace Tairuva.Tests;

public sealed class BodyTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_body_lands_rests_and_falls_when_its_ground_goes(bool terrain, bool ball)
    {
        using var game = TestGame.Empty();
        Collider ground = terrain ? Terrain(20, (_, _) => 0) : Floor();
        var thing = At(new(0.3f, 2, 0));
        // Raising the shape by half its height puts the object's origin at its underside, so box
        // and ball alike rest at y = 0.
        thing.Add<Collider>(ball ? new SphereCollider() : new BoxCollider()).Center = new(0, 0.5f, 0);
        thing.Add<Body>();
        var log = thing.Add<TouchLog>();
        game.RunSeconds(4);
        Near(new(0.3f, 0, 0), thing.Position, 0.1f);
        ground.Owner.SetActive(false);
        game.RunSeconds(1);
        // One second of free fall covers about 4.9. A body left resting on ground that is gone
        // would still be at 0.
        Assert.InRange(thing.Position.Y, -5.5f, -4);
        Assert.Equal(["bump", "part"], log.Events);
    }

    [Fact]
    public void A_still_body_hears_the_end_of_a_touch_whose_other_side_goes_in_the_callback()
    {
        using var game = TestGame.Empty();
        Box(Vector3.Zero, Vector3.One);
        // The faces are 0.01 apart and nothing moves, so the bump comes from nearness alone.
        var thing = Box(new(1.01f, 0, 0), Vector3.One).Owner;
        thing.Add<Body>().UseGravity = false;
        var log = thing.Add<TouchLog>();
        // The other object is gone before the callback returns, yet the body must still be told
        // that the touch ended.
        log.OnBump = other => other.DestroyNow();
        game.RunSeconds(0.2f);
        Assert.Equal(["bump", "part"], log.Events);
    }

    [Fact]
    public void Bodies_stack_and_follow_a_position_write()
    {
        using var game = TestGame.Empty();
        Floor();
        var (lower, upper) = (Box(new(0, 0.5f, 0), Vector3.One).Owner, Box(new(5, 0.5f, 0), Vector3.One).Owner);
        lower.Add<Body>();
        upper.Add<Body>();
        game.RunSeconds(3);
        // The write lifts a resting body over the other one, and it must then fall and land at
        // 1.5, on top of the lower box.
        upper.Position = new(0, 2, 0);
        game.RunSeconds(2);
        Near(new(0, 1.5f, 0), upper.Position, 0.1f);
        game.RunSeconds(2);
        upper.Get<Body>()!.Velocity = new(0, 5, 0);
        game.RunSeconds(0.5f);
        // From 1.5, half a second at speed 5 gives 2.5 up and gravity takes about 1.2 back,
        // leaving some 2.77.
        Assert.Equal(2.75f, upper.Position.Y, 0.2f);
    }

    [Fact]
    public void A_fast_body_is_stopped_by_a_thin_wall_unless_it_detects_nothing()
    {
        using var game = TestGame.Empty();
        // At 70 a second a ball moves more than 1 unit in a sixtieth of a second, far more than
        // the wall's 0.05, so comparing only end positions would miss it.
        Box(new(5, 0, 0), new(0.05f, 20, 20));
        var shots = new[] { true, false }
            .Select(detects =>
            {
                var shot = At(new(0, 0, detects ? 0 : 3));
                shot.Add(new SphereCollider { Radius = 0.1f });
                return shot.Add(
                    new Body
                    {
                        Velocity = new(70, 0, 0),
                        UseGravity = false,
                        DetectCollisions = detects,
                    }
                );
            })
            .ToArray();
        game.RunSeconds(0.5f);
        // The stopped ball touches at 5 - 0.025 - 0.1 = 4.875, while the one without collisions
        // covers 70 * 0.5 = 35.
        Assert.InRange(shots[0].Position.X, 4, 5);
        Assert.InRange(shots[1].Position.X, 30, 36);
    }

    [Fact]
    public void A_shot_flown_by_its_2D_body_still_has_3D_collisions()
    {
        using var game = TestGame.Empty();
        Box(new(3, 0, 0), Vector3.One);
        var shot = Box(default, new(0.3f)).Owner;
        shot.Add<Body>();
        // Both bodies sit on one object, and the 2D one decides its motion: it passes through the
        // box to x = 6 and does not fall, while the 3D one still reports the touch.
        shot.Add(new Body2D { GravityScale = 0, Velocity = new(6, 0) });
        var log = shot.Add<TouchLog>();
        game.RunSeconds(1);
        Near(new(6, 0, 0), shot.Position, 0.2f);
        Assert.Equal(["bump", "part"], log.Events);
    }
}
