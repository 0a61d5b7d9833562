/*
 * Drives a capsule character through walls, steps, slopes, stairs and gaps, and checks that it
 * ends where it should without sinking into scenery. Move and SimpleMove act at once, so several
 * tests call them without running a frame; a position written from outside is put right by the
 * next frame or move. Mover in Props fixes the capsule at radius 0.35 and height 1.6, and the
 * expected distances and AssertClear rely on those numbers.
 */
using static Tairuva.Tests.Props;

namespace Tairuva.Tests;

public sealed class CapsuleMoverTests
{
    [Theory]
    [InlineData("boxes")]
    [InlineData("terrain")]
    public void Hurled_and_shoved_about_a_room_it_stays_inside_and_clear_of_the_scenery(string kind)
    {
        using var game = TestGame.Empty();
        // The last corner lies further out, so one wall is slanted along x = 7 - 0.4 * z, running
        // from x = 5 at z = 5 to x = 9 at z = -5.
        Vector3[] corners = [new(-5, 0, -5), new(-5, 0, 5), new(5, 0, 5), new(9, 0, -5)];
        var shapes = At(default).Add<ShapesCollider>();
        // The walls start one unit below the floor, leaving no slit under them; the modulo joins
        // the last corner to the first.
        for (var i = 0; i < 4; i++)
            shapes.AddWall(corners[i] - Axes.Up, corners[(i + 1) % 4] - Axes.Up, 30, 0.1f);
        if (kind == "boxes")
            Floor();
        else
            Terrain(30, (x, z) => 0.6f + 0.6f * MathF.Sin(x * 1.7f) * MathF.Cos(z * 1.3f));
        shapes.AddCapsule(new(2, 2, 2), 0.5f, 8);
        shapes.AddSphere(new(-4, 0.5f, -4), 1.2f);
        shapes.AddBox(new(-2, 1, 3), new(2, 3, 1), Rotations.Euler(20, 30, 0));
        // The fixed seed makes a failing move, named by its index in the message, happen again on
        // the next run.
        var (mover, random, travelled) = (Mover(new(0, 2, 0)), new RandomStream(7), 0f);
        for (var i = 0; i < 1500; i++)
        {
            var (from, heading) = (mover.Position, Rotations.Euler(0, random.Range(0f, 360), 0).Rotate(Axes.Forward));
            // The moves take turns: a shove by position write of up to 2.4, a small step of up to
            // 0.3, and a hurl of up to 40, which is longer than the room. The latter two also
            // press down by up to 20.
            if (i % 3 == 0)
                mover.Owner.Position += heading * random.Range(0f, 2.4f);
            else
                mover.Move(heading * random.Range(0f, i % 3 == 1 ? 0.3f : 40) - Axes.Up * random.Range(0f, 20));
            game.RunFrames(1);
            var at = mover.Position;
            travelled += Vector3.Distance(from, at);
            Assert.True(
                at is { X: > -5, Z: > -5 and < 5, Y: > -0.01f } && at.X < 7 - 0.4f * at.Z,
                $"move {i} ended at {at}"
            );
            AssertClear(mover);
        }
        // An average above one unit per move rules out a mover that stays clear merely by being
        // stuck.
        Assert.True(travelled > 1500);
    }

    /// <summary>
    /// The cases are the middle of a box, its side face, a point just past the seam of two boxes,
    /// shallow and deep under level ground, and 4 below a raised part.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0)]
    [InlineData(10, 0, 3)]
    [InlineData(12.2f, 0, 0)]
    [InlineData(-10, -0.7f, 0)]
    [InlineData(-10, -6, 0)]
    [InlineData(-15, 0, 15)]
    public void Put_deep_in_a_wall_or_under_the_ground_it_comes_out(float x, float y, float z)
    {
        using var game = TestGame.Empty();
        Terrain(40, (_, row) => row > 10 ? 4 : 0);
        Box(new(10, 5, 0), new(4, 10, 6));
        Box(new(14, 5, 0), new(4, 10, 6));
        var mover = Mover(default);
        game.RunFrames(1);
        mover.Owner.Position = new(x, y, z);
        game.RunFrames(1);
        AssertClear(mover);
        Assert.Equal(z > 10 ? 4 : 0, mover.Position.Y, 0.2f);
        // For x = 12.2 the limit of 4 forces the right exit: sideways along z takes 3.35, while
        // either way along x takes more than 4.
        Assert.InRange((mover.Position - new Vector3(x, 0, z)).Flat().Length(), 0, 4);
    }

    [Theory]
    [InlineData(0.1f, 0, true)]
    [InlineData(0.33f, 0, true)]
    [InlineData(0.5f, 0, false)]
    [InlineData(0, 40, true)]
    [InlineData(0, 60, false)]
    public void It_climbs_low_steps_and_gentle_slopes_and_keeps_to_them_on_the_way_down(
        float step,
        float slope,
        bool climbs
    )
    {
        using var game = TestGame.Empty();
        // The ramp runs from x = 1 to x = 3, so its top is at twice this value, about 1.68 for 40
        // degrees.
        var rise = MathF.Tan(float.DegreesToRadians(slope));
        Terrain(20, (x, _) => Math.Clamp(x - 1, 0, 2) * rise);
        if (step > 0)
            Box(new(6, 0, 0), new(10, step * 2, 10));
        var mover = Mover(default);
        for (var i = 0; i < 100; i++)
            mover.Move(new(0.06f, -0.01f, 0));
        Assert.Equal(climbs ? step + 2 * rise : 0, mover.Position.Y, 0.03f);
        // A hundred moves of 0.06 make 6. A mover that is stopped stands at the edge at x = 1 less
        // its radius, near 0.65.
        Assert.Equal(climbs ? 6 : 0.7f, mover.Position.X, 0.2f);
        for (var i = 0; i < 100; i++)
        {
            mover.Move(new(-0.06f, -0.01f, 0));
            // Checked after each move, because a mover that walked off the edge and then fell
            // would be in the air in between.
            Assert.True(mover.IsGrounded, $"in the air at {mover.Position}");
        }
    }

    [Theory]
    [InlineData(0.45f, 0.1f)]
    [InlineData(0.25f, 0.02f)]
    public void It_runs_up_stairs_whose_steps_are_as_high_as_it_is_wide(float radius, float stride)
    {
        using var game = TestGame.Empty();
        Floor();
        for (var i = 1; i <= 4; i++)
            Box(new(5.5f + i * 0.5f, 0, 0), new(10, i * 0.8f, 10));
        var mover = Mover(default);
        (mover.Radius, mover.StepHeight) = (radius, 0.45f);
        // Starting at half a stride keeps rounding from adding or losing a move: a stride of 0.1
        // gives exactly 50, which is 5 units.
        for (var walked = stride / 2; walked < 5; walked += stride)
            mover.Move(new(stride, -0.02f, 0));
        Near(new(5, 1.6f, 0), mover.Position, 0.3f);
    }

    [Fact]
    public void It_slides_along_a_wall_and_reports_it()
    {
        using var game = TestGame.Empty();
        Box(new(1.5f, 0, 0), new(1, 10, 20));
        var mover = Mover(default);
        var log = mover.Owner.Add<TouchLog>();
        mover.Move(new(4, 0, 1));
        // The wall's face is at x = 1, so the capsule stops at 0.65 but keeps all of its sideways
        // motion.
        Near(new(0.65f, 0, 1), mover.Position);
        Assert.Equal(["Box 1"], log.Events);
        Assert.False(mover.IsGrounded);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Squeezed_between_two_things_closer_than_its_width_it_slides_out_and_goes_no_deeper(float way)
    {
        using var game = TestGame.Empty();
        Floor();
        var mover = Mover(default);
        game.RunFrames(1);
        // The gap is 0.66 wide and the capsule 0.7. The boxes arrive after the mover is in place,
        // as it could not have walked in.
        Box(new(-2.33f, 1, 0), new(4, 2, 2));
        Box(new(2.33f, 1, 0), new(4, 2, 2));
        for (var i = 0; i < 20; i++)
            mover.Move(new(0.1f * way, -0.01f, 0));
        Assert.InRange(mover.Position.X * way, 0, 0.02f);
        for (var i = 0; i < 20; i++)
            mover.Move(new(0, -0.01f, 0.1f * way));
        Near(new(0, 0, 2 * way), mover.Position);
        AssertClear(mover);
    }

    [Fact]
    public void A_simple_move_falls_to_the_ground()
    {
        using var game = TestGame.Empty();
        Floor();
        var mover = Mover(new(0, 2, 0));
        for (var i = 0; i < 60; i++)
        {
            game.RunFrames(1);
            // The upward 50 must be ignored: the height comes from gravity alone, and only the 2
            // along x counts, as a speed per second.
            mover.SimpleMove(new(2, 50, 0));
        }
        Assert.True(mover.IsGrounded);
        Near(new(2, 0, 0), mover.Position);
        Near(new(2, 0, 0), mover.Velocity, 0.2f);
    }

    [Fact]
    public void Ground_built_over_it_lifts_it_out()
    {
        using var game = TestGame.Empty();
        var mover = Mover(default);
        game.RunFrames(1);
        Terrain(20, (_, _) => 3);
        mover.Move(-Axes.Up);
        Near(new(0, 3, 0), mover.Position);
    }

    private static void AssertClear(CapsuleMover mover)
    {
        // These are the centres of the capsule's lower ball, middle and upper ball. The probes are
        // 0.02 slimmer than the capsule, so touching a surface is allowed, and the single hit
        // expected is the mover's own collider.
        foreach (var height in new[] { 0.35f, 0.8f, 1.25f })
            Assert.True(
                Physics.OverlapSphere(mover.Position + Axes.Up * height, 0.33f).Length == 1,
                $"in scenery at {mover.Position}"
            );
    }
}
