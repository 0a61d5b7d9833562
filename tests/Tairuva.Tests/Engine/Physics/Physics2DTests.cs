/*
 * Covers 2D colliders that also have a depth, through triggers, probes, falling bodies and a
 * platform character. A thickness of 0 makes a collider endless along Z, while any other value
 * gives it a slab centred on its object's Z. Scenes are built with Props and run for a set time
 * where motion or callbacks are needed; the plain probe tests need no frame.
 */
using static Tairuva.Tests.Props;

namespace Tairuva.Tests;

public sealed class Physics2DTests
{
    /// <summary>
    /// Two slabs of thickness 1 reach 0.5 each way, so they overlap at a distance of 0.9 and not at
    /// 1.1. With thickness 0 even 50 apart meets.
    /// </summary>
    [Theory]
    [InlineData(1, 0.9f, true)]
    [InlineData(1, 1.1f, false)]
    [InlineData(0, 50, true)]
    public void Colliders_touch_and_are_found_only_where_they_also_overlap_in_depth(
        float thickness,
        float z,
        bool meets
    )
    {
        using var game = TestGame.Empty();
        var ledge = Box2D(default, Vector2.One, thickness);
        var zone = Box2D(new(0.2f, -0.8f, z), Vector2.One, 1);
        var log = zone.Owner.Add<TouchLog>();
        zone.IsTrigger = true;
        game.RunFrames(3);
        Assert.Equal(meets, log.Events.Contains("enter"));
        // The zone lies at the probed place too and would otherwise be found along with the ledge.
        zone.Enabled = false;
        // A probe's radius reaches in depth as well: from z = 0.9 it gets to 0.4, inside the
        // ledge's 0.5, but from 1.1 only to 0.6.
        Assert.Equal(meets, Physics2D.OverlapCircle(new(0, 0, z), 0.5f) == ledge);
        Assert.Equal(meets, Physics2D.CircleCast(new(-3, 0, z), 0.5f, Vector2.UnitX, 5) == ledge);
        var box = Box2D(new(0, 2, z), Vector2.One, 1).Owner.Add<Body2D>();
        game.RunSeconds(1.5f);
        // The box rests on the ledge at y = 1 or has fallen far below it, and its depth must not
        // change either way.
        Assert.Equal(meets, box.Position.Y > 0.9f);
        Assert.Equal(z, box.Position.Z);
    }

    [Fact]
    public void Probes_give_the_nearest_first_counting_depth()
    {
        using var game = TestGame.Empty();
        var behind = Box2D(new(0, 0, 2), Vector2.One, 1);
        var beyond = Box2D(new(5, 0, 0), Vector2.One, 1);
        var beside = At(new(1, 0, 0)).Add(new CircleCollider2D { Thickness = 1 });
        // Distances are to the surfaces: the circle at 0.5, the box behind at 2 - 0.5 = 1.5 along
        // Z.
        Assert.Equal([beside, behind], Physics2D.OverlapCircleAll(default, 2).ToArray());
        // A cast of 3 with radius 2 reaches x = 5, past the far box's face at 4.5. A cast of 2
        // reaches only 4 and misses it.
        Assert.Equal([beside, behind, beyond], Physics2D.CircleCastAll(default, 2, Vector2.UnitX, 3).ToArray());
        Assert.Equal(2, Physics2D.CircleCastAll(default, 2, Vector2.UnitX, 2).Length);
    }

    [Fact]
    public void A_point_finds_a_tile_measured_in_pixels_under_a_scaled_parent()
    {
        using var game = TestGame.Empty();
        var board = new SceneObject("Board") { Position = new(640, 360, 0), LocalScale = new(1.5f) };
        var tile = new SceneObject("Tile", board) { LocalPosition = new(100, 0, 0) }.Add(
            new BoxCollider2D { Size = new(90) }
        );
        // The parent's scale applies to offset and size: the centre is 640 + 150 = 790 and half
        // the width is 45 * 1.5 = 67.5, between the two probes.
        Assert.Same(tile, Physics2D.OverlapPoint(new(790 + 67, 360, 0)));
        Assert.Null(Physics2D.OverlapPoint(new(790 + 68, 360, 0)));
    }

    [Fact]
    public void A_body_flies_along_Z_lands_and_is_stopped_by_a_thick_wall()
    {
        using var game = TestGame.Empty();
        var ground = Box2D(new(0, -1, 0), new(100, 2));
        Box2D(new(0, 2, 3), new(2, 4), 0.2f);
        Body2D Throw(float x) =>
            Box2D(new(x, 2, 0), Vector2.One, 1).Owner.Add(new Body2D { VelocityZ = 6, FreezeRotation = true });
        var (blocked, free) = (Throw(0), Throw(5));
        var log = free.Owner.Add<TouchLog>();
        game.RunSeconds(3);
        // The wall's near face is at z = 2.9 and the box reaches 0.5 ahead, so it stops near 2.4
        // and drops to the ground.
        Near(new(0, 0.5f, 2.35f), blocked.Position, 0.1f);
        // The fall of 1.5 takes about 0.55 seconds, or 3.3 along Z at speed 6; the rest is sliding
        // until friction ends it. Landing and sliding give a single bump.
        Near(new(5, 0.5f, 6.4f), free.Position, 0.3f);
        Assert.Equal(0.5f, free.Position.Y, 0.02f);
        Assert.Equal(["bump"], log.Events);
        free.Velocity = new(3, 0);
        game.RunSeconds(3);
        Assert.Equal(5.7f, free.Position.X, 0.2f);
        // Disabling the ground must free a body at rest: one second of falling takes it from 0.5
        // to about -4.4.
        ground.Enabled = false;
        game.RunSeconds(1);
        Assert.InRange(free.Position.Y, -5, -3.5f);
        Assert.Equal(["bump", "part"], log.Events);
    }

    [Fact]
    public void A_platformer_runs_mirrors_and_jumps_only_from_the_ground()
    {
        using var game = TestGame.Empty();
        Box2D(new(0, -1, 0), new(100, 2));
        var body = Box2D(new(0, 0.5f, 0), Vector2.One).Owner.Add(new Body2D { FreezeRotation = true, Friction = 0 });
        var (runner, highest) = (body.Owner.Add<PlatformerBody>(), 0f);
        for (var i = 0; i < 90; i++)
        {
            game.RunFrames(1);
            // The jump stays requested for the remaining 79 frames, so a jump granted in mid-air
            // would carry the body above the expected peak. The negative run also has to flip the
            // object's X scale.
            runner.Move(-0.5f, false, i > 10);
            highest = MathF.Max(highest, body.Position.Y);
        }
        Assert.Equal(-5, body.Velocity.X, 0.1f);
        Assert.Equal(-1, body.Owner.LocalScale.X);
        Assert.Equal(3.7f, highest, 0.3f);
    }
}
