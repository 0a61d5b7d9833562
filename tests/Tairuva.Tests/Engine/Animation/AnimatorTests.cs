/*
 * Plays a small figure, written as scene text, through an Animator in a TestGame whose time the
 * tests advance themselves. They set flags, triggers and numbers, let some time pass, and read
 * back the state, the limbs' pose and what CueCounter was called with. Most begin with Start; the
 * one with a wall builds its own scene, and the one on curves needs no game.
 */
namespace Tairuva.Tests;

public sealed class AnimatorTests
{
    /// <summary>
    /// Move blends by Pace, from Idle at 0 to Run at 4, so a Pace of 4 gives the run alone. Run has
    /// keys for LegR only; LegL gets its swing from the mirroring. Die is locked, and can be
    /// entered from any state, as can Strike by Hit. The Arms layer has a state machine of its own,
    /// worked by Lift.
    /// </summary>
    private const string Figure = """
        - name: Figure
          CueCounter: {}
          children: [{name: LegR}, {name: LegL}, {name: Arm}]
          Animator:
            Animations:
              clips:
                Idle: {loop: true}
                Run: {length: .5, mirror: true, travel: 4, keys: {0: {LegR: 40, Arm: 10}}, events: {.1: Count(1)}}
                Strike: {keys: {0: {self.CueCounter.Level: 0}, .5: {self.CueCounter.Level: 8}}}
                Die: {pose: {Arm.move: -1}}
                Carry: {pose: {Arm: 80}}
              states:
                Move: {blend: Pace, clips: {0: Idle, 4: Run}, to: {Strike: Attack & not Lift}}
                Strike: {next: Move}
                Die: {locked: true}
              any: {Die: trigger Die, Strike: Hit}
              layers:
                Arms: {states: {Free: {clip: none, to: {Carry: Lift}}, Carry: {to: {Free: not Lift}}}}
        """;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flag_or_a_trigger_of_one_name_plays_a_state_once_and_leaves_all_at_rest(bool trigger)
    {
        using var game = Start(out var animator);
        if (trigger)
            animator.SetTrigger("Attack");
        // Just one of the two is raised: the flag in one case, the trigger in the other.
        animator.SetBool("Attack", !trigger);
        game.RunFrames(1);
        animator.SetBool("Attack", false);
        game.RunSeconds(0.25f);
        Assert.True(animator.IsIn("Strike"));
        // Level goes from 0 to 8 in half a second, so a quarter of a second in it is about 4. Once
        // the strike is over it must be back at 0, not left at 8.
        Assert.Equal(4, animator.Get<CueCounter>()!.Level, 0.9);
        game.RunSeconds(0.6f);
        Assert.True(animator.IsIn("Move"));
        Assert.Equal(0, animator.Get<CueCounter>()!.Level);
    }

    [Fact]
    public void Death_is_not_restarted_or_left_until_the_object_comes_back()
    {
        using var game = Start(out var animator);
        // Die is triggered in every other round, last in the eleventh. Had that restarted it, only
        // 0.2 seconds would have been played by the end, and Progress could not have passed 1.
        for (var i = 0; i < 12; i++)
        {
            animator.SetTrigger(i % 2 == 0 ? "Die" : "Hit");
            game.RunSeconds(0.1f);
        }
        Assert.True(animator.IsIn("Die") && animator.Progress > 1);
        Assert.Equal(-1, game.Find("Arm").LocalPosition.Y);
        animator.Owner.SetActive(false);
        animator.Owner.SetActive(true);
        game.RunFrames(1);
        Assert.True(animator.IsIn("Move"));
        Assert.Equal(0, game.Find("Arm").LocalPosition.Y);
    }

    [Fact]
    public void A_run_travels_swings_both_legs_and_calls_once_a_lap_without_allocating()
    {
        using var game = Start(out var animator);
        animator.SetFloat("Pace", 4);
        game.RunSeconds(1);
        var (counted, left) = (animator.Get<CueCounter>()!.Total, game.Find("LegL"));
        // Switched on only after a second of running, so the distance and the calls are both
        // counted from a run in full swing.
        animator.ApplyRootMotion = true;
        game.RunSeconds(2);
        // At a speed of 4, two seconds make 8. They also hold four laps of half a second, hence
        // four more calls of Count(1).
        Assert.Equal(8, animator.Position.Z, 0.1);
        Assert.Equal(4, animator.GetFloat(Animator.GroundSpeed), 0.1);
        Assert.Equal(counted + 4, animator.Get<CueCounter>()!.Total);
        // LegL reaches nearly the 40 that only LegR has in the keys, and LegR is then at rest: the
        // legs take turns.
        game.RunUntil(() => left.LocalEulerAngles.X > 39);
        Assert.Equal(0, game.Find("LegR").LocalEulerAngles.X, 1.0);

        game.RunUntil(() => animator.Get<CueCounter>()!.Total > counted + 5);
        // After several laps, what is made on first use is there already, so 20 more steps must
        // not add one byte on this thread.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            game.World.Step(0.01f);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void Root_motion_goes_through_a_mover_so_a_wall_stops_it()
    {
        using var game = TestGame.With(Figure, "- { at: [0, 0, 3.5], BoxCollider: { size: [9, 9, 1] } }");
        var animator = game.Find<Animator>();
        animator.Owner.Add<CapsuleMover>();
        animator.ApplyRootMotion = true;
        animator.SetFloat("Pace", 4);
        // A stride this long would count as a jump to a new place if it were written to the position.
        animator.Speed = 50;
        game.RunSeconds(1);
        // The box is 1 deep around 3.5, so its near face is at 3, and the mover's centre stops
        // half a unit before it.
        Assert.Equal(2.5, animator.Position.Z, 0.05);
    }

    [Fact]
    public void A_layer_fades_over_only_its_own_channels()
    {
        using var game = Start(out var animator);
        animator.SetFloat("Pace", 4);
        animator.SetBool("Lift", true);
        game.RunSeconds(0.07f);
        // Partway between the run's 10 and the carry's 80, so the layer fades in and does not
        // jump.
        Assert.InRange(game.Find("Arm").LocalEulerAngles.X, 15, 65);
        game.RunSeconds(0.3f);
        Assert.Equal(80, game.Find("Arm").LocalEulerAngles.X, 0.1);
        // The legs still swing, as the layer has no keys for them.
        game.RunUntil(() => game.Find("LegR").LocalEulerAngles.X > 35);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5)]
    public void Only_an_unscaled_animator_plays_during_a_pause(bool unscaled, float progress)
    {
        using var game = Start(out var animator);
        (Clock.Scale, animator.Unscaled) = (0, unscaled);
        animator.Play("Die");
        // 25 steps of 0.02 make half a second, which only the unscaled animator counts.
        for (var i = 0; i < 25; i++)
            game.World.Step(0.02f);
        Assert.Equal(progress, animator.Progress, 0.01);
    }

    [Fact]
    public void A_curve_passes_its_keys_and_never_overshoots()
    {
        // The steep rise to 0.9 followed by a slow one to 1 would carry a plain smooth curve above
        // 1. Before the first key and after the last, the end values hold.
        var curve = new Curve((0, 0), (0.1f, 0.9f), (1, 1), (2, 0));
        Assert.Equal([0, 0.9f, 1, 0], new[] { -1, 0.1f, 1, 3 }.Select(curve.Evaluate));
        Assert.All(Enumerable.Range(0, 200), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1));
    }

    private static TestGame Start(out Animator animator)
    {
        var game = TestGame.With(Figure);
        animator = game.Find("Figure").Get<Animator>()!;
        game.RunFrames(1);
        return game;
    }
}
