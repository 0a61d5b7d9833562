/*
 * Checks how scene objects live: callback order, waiting routines, scene changes, parenting,
 * searching, delayed destruction and input. Each test builds a small scene from inline content
 * with TestGame, drives it by frames or seconds, and compares the notes a Probe took or the state
 * left behind. Where a frame run stands among the other steps matters, because it decides which
 * changes have taken effect when the assertions look.
 */
namespace Tairuva.Tests;

public sealed class SceneTests
{
    /// <summary>
    /// The first frame leaves no note, since the object is inactive. After Destroy the object is
    /// still live and gets one more whole frame before disable and destroy; the second of the last
    /// two frames must add nothing.
    /// </summary>
    [Fact]
    public void A_component_lives_its_callbacks_in_order_and_then_reads_as_absent()
    {
        using var game = TestGame.With("- { name: A, active: false, Probe: {} }");
        var probe = game.Find<Probe>("A");
        game.RunFrames();
        probe.Owner.SetActive(true);
        game.RunFrames();
        probe.Owner.Destroy();
        Assert.NotNull(probe.Live());
        game.RunFrames(2);

        Assert.Equal(
            ["create", "enable", "first", "frame", "after", "frame", "after", "disable", "destroy"],
            probe.Events
        );
        Assert.Null(probe.Live());
        Assert.Null(Scene.Find<Probe>(inactive: true));
    }

    [Fact]
    public void A_failing_callback_ends_only_itself_and_is_logged_once_with_its_path()
    {
        using var game = TestGame.With(
            "- { name: A, children: [{ name: B, Probe: { fails: true } }, { name: C, Probe: {} }] }"
        );
        game.ToleratesErrors = true;
        game.RunFrames(3);

        // Three frames run but a single entry is demanded, so the failure may not be reported once
        // per frame.
        Assert.StartsWith("A/B (Probe)", Assert.Single(game.World.Log.Errors));
        Assert.Equal(3, game.Find<Probe>("C").Events.Count(step => step == "frame"));
    }

    [Fact]
    public void Routines_wait_in_game_or_real_time_and_end_with_their_object()
    {
        // A disabled component gets no frame callbacks, so no frame notes mix with those of the
        // routines, which run all the same.
        using var game = TestGame.With("- { name: A, Probe: { enabled: false } }");
        var probe = game.Find<Probe>();
        IEnumerable<Wait> After(Wait wait, string note)
        {
            yield return wait;
            probe.Note(note);
        }
        probe.Events.Clear();
        // The inner Run starts the one-second routine and hands back what Wait.For waits on, so
        // "chained" can only follow "game".
        probe.Run(After(Wait.For(probe.Run(After(Wait.Seconds(1), "game"))), "chained"));
        probe.Run(After(Wait.RealSeconds(1), "real"));
        probe.Run(After(Wait.Seconds(2), "never"));

        // With game time stopped, a second of running ends the real-time wait alone; the game-time
        // waits begin to count once the scale is 1.
        Clock.Scale = 0;
        game.RunSeconds(1);
        Assert.Equal(["real"], probe.Events);
        Clock.Scale = 1;
        game.RunSeconds(1);
        Assert.Equal(["real", "game", "chained"], probe.Events);
        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        // "never" has waited one of its two seconds by now, so two more would bring it out if
        // switching the object off had not ended it.
        game.RunSeconds(2);
        Assert.DoesNotContain("never", probe.Events);
    }

    [Fact]
    public void A_kept_object_survives_a_scene_change_and_stands_in_for_its_twin()
    {
        const string Objects =
            "- { name: Kept, keep: true, once: true, Probe: {} }\n- { name: Local, Probe: { friend: Kept } }";
        using var game = TestGame.With(Objects);
        var (kept, local) = (game.Find<Probe>("Kept"), game.Find("Local"));
        game.Load("Next", Objects);

        Assert.Null(local.Live());
        // The new Local names Kept in its content, and that name must resolve to the survivor, not
        // to a second copy.
        Assert.Same(kept.Owner, game.Find<Probe>("Local").Friend);
        Assert.Equal(["create", "enable", "Test", "Next"], kept.Events);
    }

    [Fact]
    public void Between_two_scenes_only_what_is_kept_still_stands()
    {
        const string Objects = "- { name: Kept, keep: true, once: true }\n- { name: Local }";
        using var game = TestGame.With(Objects);
        var standing = new List<string>();
        // At this moment the old scene's name still holds, Local is gone and nothing of the next
        // scene is there yet.
        game.World.BetweenScenes += () => standing.AddRange(Scene.Roots.Select(root => $"{Scene.Name}/{root.Name}"));
        game.Load("Next", Objects);

        Assert.Equal(["Test/Kept"], standing);
        Assert.NotNull(game.Find("Local"));
    }

    [Fact]
    public void An_object_made_once_and_carried_inside_a_kept_one_still_stands_in_for_its_twin()
    {
        const string Objects = "- { name: Rider, keep: true, once: true, Probe: {} }\n- { name: Mount, Probe: {} }";
        using var game = TestGame.With(Objects);
        var (rider, mount) = (game.Find<Probe>("Rider"), game.Find("Mount"));
        // The content does not mark Mount as kept, so it is kept here; Rider then crosses as a
        // child, where a look at the roots alone would miss it.
        mount.KeepAcrossScenes();
        rider.Owner.SetParent(mount);
        game.Load("Next", Objects);

        Assert.Same(rider, Assert.Single(Scene.FindAll<Probe>(), probe => probe.Owner.Name == "Rider"));
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        using var game = TestGame.With(
            "- { name: A, at: [1, 0, 0], turn: 90, scale: 2, children: [{ name: B, at: [0, 0, 1], turn: [30, 0, 0] }] }"
        );
        var child = game.Find("A/B");
        child.Parent!.Position += Axes.Up;
        child.SetParent(null);

        // B lies 1 ahead of A: scaled by 2 and turned 90 degrees that is (2, 0, 0), plus A's (1,
        // 0, 0) and the step up gives (3, 1, 0).
        Assert.True(Vector3.Distance(new(3, 1, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new(30, 90, 0), child.EulerAngles) < 1e-2f);
        Assert.Equal(new(2), child.LocalScale);
        Assert.True(Rotations.Angle(child.Rotation, Rotations.Looking(child.Forward)) < 0.1f);
    }

    [Fact]
    public void A_search_finds_the_oldest_whether_or_not_anyone_looked_before()
    {
        using var game = TestGame.With("- { name: Early }\n- { name: Late, Probe: {} }");
        // Early is the older object, but its Probe is younger than Late's, and age is counted by
        // component.
        game.Find("Early").Add<Probe>();
        Assert.Equal("Late", Scene.Find<Probe>()!.Name);
    }

    [Fact]
    public void Taps_within_one_frame_all_arrive()
    {
        using var game = TestGame.Empty();
        for (var i = 0; i < 10; i++)
        {
            game.Hold(Key.Space);
            game.Release(Key.Space);
        }
        var presses = 0;
        // Pressed can add at most one per frame, so the ten taps must be spread over at least ten
        // of the thirty frames.
        game.Stepped += () => presses += Input.Pressed(Key.Space) ? 1 : 0;
        game.RunFrames(30);
        Assert.Equal(10, presses);
    }

    [Fact]
    public void A_delayed_destruction_counts_game_time_and_the_earliest_wins()
    {
        using var game = TestGame.With("- { name: A }");
        var doomed = game.Find("A");
        doomed.Destroy(5);
        doomed.Destroy(1);
        Clock.Scale = 0.5f;
        // At half speed 1.9 s are 0.95 s of game time, short of the 1 s delay; 0.2 s more make
        // 1.05 s.
        game.RunSeconds(1.9f);
        Assert.NotNull(doomed.Live());
        game.RunSeconds(0.2f);
        Assert.Null(doomed.Live());
    }

    [Fact]
    public void Keys_ease_an_axis_in_while_a_stick_is_taken_as_it_is_beyond_its_dead_zone()
    {
        using var game = TestGame.Empty();
        (float Raw, float Smooth) After(int frames)
        {
            game.RunFrames(frames);
            return (Input.RawAxis(Input.Horizontal), Input.Axis(Input.Horizontal));
        }
        game.Devices.LeftStick = new(0.1f, 0);
        Assert.Equal((0, 0), After(1));
        game.Devices.LeftStick = new(-0.5f, 0);
        Assert.Equal((-0.5f, -0.5f), After(1));
        game.Hold(Key.D);
        // The stick still stands at -0.5, yet the held key decides the raw value at once, and the
        // smoothed one is already above zero on its way to 1.
        Assert.True(After(1) is (1, > 0 and < 0.5f));
        Assert.Equal((1, 1), After(20));
    }
}
