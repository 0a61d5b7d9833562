using Tairuva.Dev;
using static Tairuva.Tests.Arena;

namespace Tairuva.Tests;

public sealed class MovementTests
{
    [Theory]
    [InlineData(0, 1, Key.W)]
    [InlineData(-1, 0, Key.A)]
    [InlineData(1, -1, Key.S, Key.D)]
    public void He_runs_the_screens_way_at_one_speed_and_stops_at_once(int x, int z, params Key[] keys)
    {
        using var game = With();
        var way = new Vector3(x, 0, z).Normalized();
        game.HoldFor(1, keys);
        game.RunSeconds(0.5f);
        Assert.True(Vector3.Distance(way * 6, Hero.Position) < 0.15f, $"{Hero.Position}");
        Assert.True(Maths.Angle(way, Hero.Forward) < 1);
    }

    [Theory]
    [InlineData(0, 0.4f, 0.7f)]
    [InlineData(0.05f, 0.4f, 0.7f)]
    [InlineData(1, 5.9f, 6.5f)]
    public void A_tap_however_short_is_a_short_step_and_a_hold_goes_on(float seconds, float least, float most)
    {
        using var game = With();
        foreach (var slowness in new[] { 1f, 2 })
        {
            var from = Hero.Position;
            game.Slowness = slowness;
            game.Hold(Key.D);
            game.RunFrames(Math.Max(1, Maths.RoundToInt(seconds / (DrivenGame.FrameSeconds * slowness))));
            game.Release(Key.D);
            game.RunSeconds(0.5f);
            Assert.InRange((Hero.Position - from).Length(), least, most);
        }
    }

    [Theory]
    [InlineData(1, -1, -1, Key.S, Key.A)]
    [InlineData(2, -1, -1, Key.S, Key.A)]
    [InlineData(1, 1, 1, Key.D, Key.W)]
    [InlineData(2, 1, 1, Key.D, Key.W)]
    public void A_short_diagonal_tap_leaves_him_facing_the_diagonal(float slowness, int x, int z, Key first, Key second)
    {
        using var game = With();
        game.Slowness = slowness;
        // As a person taps it: one key a frame or two before the other, and let go of a frame apart.
        game.Hold(first);
        game.RunFrames(2);
        game.Hold(second);
        game.RunFrames(3);
        game.Release(first);
        game.RunFrames();
        game.Release(second);
        game.RunSeconds(0.6f);
        var facing = Maths.Angle(new Vector3(x, 0, z), Hero.Forward);
        Assert.True(facing < 3, $"{facing} degrees off");
    }

    [Fact]
    public void A_roll_carries_him_ahead_but_not_through_a_wall()
    {
        using var game = With("- { name: Wall, at: [0, 0, 7], BoxCollider: { size: [8, 8, .2] } }");
        game.Tap(Key.LeftShift);
        game.RunSeconds(1);
        Assert.InRange(Hero.Position.Z, 4, 6);
        game.Tap(Key.LeftShift);
        game.RunSeconds(1);
        Assert.InRange(Hero.Position.Z, 6, 6.6f);
    }

    [Fact]
    public void Overlapping_stops_hold_him_until_the_last_ends()
    {
        using var game = With();
        Hero.Run(Hero.StopMovingAPeriodOfTime(1));
        game.RunSeconds(0.5f);
        Hero.Run(Hero.StopMovingAPeriodOfTime(1));
        game.HoldFor(0.9f, Key.W);
        Assert.Equal(0, Hero.Position.Z, 2);
        game.RunSeconds(0.2f);
        game.HoldFor(1, Key.W);
        Assert.InRange(Hero.Position.Z, 5.8f, 6.2f);
    }

    [Fact]
    public void Behind_the_menu_he_does_nothing()
    {
        using var game = With();
        game.Tap(Key.Escape);
        game.HoldFor(0.5f, Key.W, Key.E, Key.LeftShift);
        game.Tap(Key.Escape);
        game.RunFrames(10);
        Assert.True(Hero._timeBetweenAttacks);
        game.RunSeconds(1);
        Assert.Equal(0, Hero.Position.Z, 2);
    }

    [Fact]
    public void From_behind_he_turns_with_the_stick_and_about_when_it_is_pulled_back()
    {
        using var game = With();
        game.RunSeconds(1);
        game.Tap(Key.V);
        game.HoldFor(0.5f, Key.D);
        Assert.InRange(Hero.Owner.EulerAngles.Y, 80, 100);
        Assert.Equal(0, Hero.Position.Flat().Length(), 2);
        game.HoldFor(0.5f, Key.S);
        Assert.InRange(Hero.Position.X, -3.2f, -2.7f);

        game.HoldFor(1, Key.W);
        Assert.True(Maths.Angle(Hero.Forward, Camera.Main!.Forward.Flat()) < 3);
    }

    [Fact]
    public void The_animator_gets_the_stick_times_his_speed_squared_and_keeps_the_turn_when_he_stops()
    {
        using var game = With();
        var poses = Hero.animator!;
        game.Hold(Key.W);
        game.HoldFor(0.1f, Key.A);
        Assert.Equal((36, 0), (poses.GetFloat(Cues.Forward), poses.GetFloat(Cues.Turn)));
        game.HoldFor(0.1f, Key.W, Key.A);
        Assert.Equal((0, -36), (poses.GetFloat(Cues.Forward), poses.GetFloat(Cues.Turn)));
    }

    [Fact]
    public void A_remote_command_lapses_after_half_a_second()
    {
        using var game = TestGame.With(
            "- { name: Puppet, CharacterControllerRemote: {}, Animator: { Animations: { states: { Still: { clip: none } } } } }"
        );
        game.RunFrames(2);
        game.Find<CharacterControllerRemote>().RemoteMove(Axes.Right, 0.5f, 0);
        game.RunSeconds(0.3f);
        Assert.Equal(1, game.Find<Animator>().GetFloat(Cues.Forward));
        Assert.True(Maths.Angle(Axes.Right, game.Find("Puppet").Forward) < 1);
        game.RunSeconds(0.4f);
        Assert.Equal(0, game.Find<Animator>().GetFloat(Cues.Forward));
    }

    // What is drawn of each thing on the ground, in its own frame: left, right, back, front. A chest's back is where its
    // lid swings open.
    [Theory]
    [InlineData(nameof(Scenes.StageThree), "Camp", -1.06f, 1.06f, -1.06f, 1.06f, true)]
    [InlineData(nameof(Scenes.StageOne), "Nauru", -0.55f, 0.55f, -1.1f, 1.77f, false)]
    [InlineData(nameof(Scenes.StageOne), "Nauru", -1.95f, 1.95f, -1.38f, 1.38f, false)] // his mat, with Ivair at its end
    [InlineData(nameof(Scenes.StageTwo), "GoodsMat", -1.36f, 1.36f, -0.96f, 0.96f, false)]
    [InlineData(nameof(Scenes.StageThree), "TorchChest", -0.78f, 0.78f, -0.5f, 1.25f, false)]
    [InlineData(nameof(Scenes.StageOne), "Ivair", -0.72f, 0.72f, -0.72f, 0.72f, true)] // the brim of his hat
    [InlineData(nameof(Scenes.StageTwo), "Canoe", -0.5f, 0.5f, -2.4f, 2.4f, false)] // its hull narrows to the prows
    public void He_stops_against_what_is_drawn_of_a_thing_from_every_side(
        string scene,
        string name,
        float left,
        float right,
        float back,
        float front,
        bool round
    )
    {
        const float girth = 0.35f;
        using var game = TestGame.Start(GameCatalog.Adventure, scene);
        new Autopilot(game).AwaitControl();
        var thing = game.Find(name);
        var middle = new Vector3((left + right) / 2, 0, (back + front) / 2);
        Vector3[] aims = round
            ? [middle]
            :
            [
                middle,
                middle with
                {
                    X = left,
                },
                middle with
                {
                    X = right,
                },
                middle with
                {
                    Z = back,
                },
                middle with
                {
                    Z = front,
                },
            ];
        foreach (var aim in aims)
        foreach (
            var (key, way) in new[]
            {
                (Key.W, Axes.Forward),
                (Key.S, -Axes.Forward),
                (Key.D, Axes.Right),
                (Key.A, -Axes.Right),
            }
        )
        {
            Hero.Position = thing.ToWorld(aim) with { Y = 0 } - way * 3;
            game.Hold(key);
            for (var frame = 0; frame < 60; frame++)
            {
                game.RunFrames();
                var at = thing.ToLocal(Hero.Position);
                var gap = round
                    ? at.Flat().Length() - right
                    : new Vector2(
                        Math.Max(Math.Max(left - at.X, at.X - right), 0),
                        Math.Max(Math.Max(back - at.Z, at.Z - front), 0)
                    ).Length();
                Assert.True(gap >= girth, $"{key} at {aim}: {at}");
            }
            game.Release(key);
            game.RunFrames(2);
        }
    }

    // Walking from a point until he is past a line across the way of the first key: the garden's fence stops him short
    // of its line, and so do the sick boar's mat and the front of Ivair's stall; the grass between the two rocks by the
    // aloe, and between the camp fire and the stall's woodpile, which look open, lets him through, as does the way past
    // the sign to the cave's gate, the ground under the field's yellow ipe and the way north from the burning forest's
    // totem to the fallen tree. So do the way out of the garden's corner past its chest, the slant from the glade's path
    // past the corner of the stall to Ivair or along its back, and the way west from the cave's gate into the end of the
    // sign by the button. Walking up beside the glade's path, he slides along the crags to the village's gate, and from
    // beside the cave's totem along its slanting wall to the mouth; coming down from Endi's fire on a slant, he is not wedged
    // between Obiru and the rocks where the village's south gate narrows. Walking up past the glade chest's west corner, or
    // past the burning forest's sign by the fallen tree, he is not caught between it and the rocks; walking down into the
    // village's hammock near its pole, he steps round the pole instead of crawling along the cloth.
    [Theory]
    [InlineData(nameof(Scenes.StageTwo), 16, 4, 1.5f, false, Key.S)]
    [InlineData(nameof(Scenes.StageTwo), 19, 4, 1.5f, false, Key.S)]
    [InlineData(nameof(Scenes.StageTwo), 21.8f, 0.3f, 24, true, Key.D)]
    [InlineData(nameof(Scenes.StageOne), 22.6f, 16.2f, 12, true, Key.S)]
    [InlineData(nameof(Scenes.StageOne), 5.9f, 13.6f, 10, true, Key.S)]
    [InlineData(nameof(Scenes.StageOne), 5, 14, 11, true, Key.S, Key.D)]
    [InlineData(nameof(Scenes.StageOne), 3, 16.5f, 10, true, Key.D, Key.S)]
    [InlineData(nameof(Scenes.StageOne), 9, 4.5f, 7, false, Key.W)]
    [InlineData(nameof(Scenes.StageOne), 10, 9.5f, 10.95f, false, Key.W)]
    [InlineData(nameof(Scenes.StageOne), 11.3f, 9.5f, 10.6f, false, Key.W)]
    [InlineData(nameof(Scenes.StageThree), 18.6f, 23, 28, true, Key.W)]
    [InlineData(nameof(Scenes.StageThree), 19.5f, 27.2f, 16, true, Key.A)]
    [InlineData(nameof(Scenes.StageThree), 26.55f, 36, 31, true, Key.S)] // out of the grotto into the back of a pillar
    [InlineData(nameof(Scenes.StageThree), 21.45f, 36, 31, true, Key.S)]
    [InlineData(nameof(Scenes.StageFour), 0.8f, 19, 10, true, Key.S)]
    [InlineData(nameof(Scenes.StageFour), 2.6f, 19, 10, true, Key.S)]
    [InlineData(nameof(Scenes.StageSix), -26, 6, 10.5f, true, Key.W)]
    [InlineData(nameof(Scenes.StageSix), -24.5f, 6, 10.5f, true, Key.W)]
    [InlineData(nameof(Scenes.StageOne), -0.5f, 27, 36, true, Key.W)]
    [InlineData(nameof(Scenes.StageThree), -7, -1, -6.5f, true, Key.S)]
    [InlineData(nameof(Scenes.StageTwo), -6, -9, -13, true, Key.S, Key.D)]
    [InlineData(nameof(Scenes.StageOne), -25.6f, 5, 8.5f, true, Key.W)]
    [InlineData(nameof(Scenes.StageSix), -15, 3, 6, true, Key.W)]
    [InlineData(nameof(Scenes.StageTwo), 7.5f, -1, -8, true, Key.S)]
    public void He_goes_through_a_gap_that_looks_open_and_not_through_a_fence(
        string scene,
        float x,
        float z,
        float line,
        bool passes,
        params Key[] keys
    )
    {
        using var game = TestGame.Start(GameCatalog.Adventure, scene);
        new Autopilot(game).AwaitControl();
        // What lies to take on the way, as the aloe does below the gap, would stop him with its card.
        foreach (var item in Scene.FindAll<ItemBhvr>())
            item.Owner.SetActive(false);
        Hero.Position = new Vector3(x, Hero.Position.Y, z);
        game.RunFrames(2);
        game.HoldFor(2, keys);
        var beyond = keys[0] switch
        {
            Key.S => Hero.Position.Z < line,
            Key.W => Hero.Position.Z > line,
            Key.A => Hero.Position.X < line,
            _ => Hero.Position.X > line,
        };
        Assert.True(passes == beyond, $"{Hero.Position}");
    }

    // Stopped against the end of a board or the face of a gate's pillar, he steps round it by its nearer end; against a
    // wall, or the middle of a chest's front, he stays.
    [Theory]
    [InlineData(0.4f, 0.2f, true)]
    [InlineData(0.4f, -0.1f, true)]
    [InlineData(1.1f, 0.05f, true)]
    [InlineData(1.5f, 0.6f, true)]
    [InlineData(1.5f, 0, false)]
    [InlineData(12, 0.3f, false)]
    public void He_steps_round_the_end_of_what_he_walks_into_but_not_along_a_wall(float width, float off, bool passes)
    {
        using var game = With(
            $"- {{ name: Board, at: [{off}, 0, 2], BoxCollider: {{ size: [{width}, 1.8, 0.4], center: [0, 0.9, 0] }} }}"
        );
        game.HoldFor(1.5f, Key.W);
        Assert.True(passes == Hero.Position.Z > 2.5f, $"{Hero.Position}");
        Assert.True(Math.Abs(Hero.Position.X) < width / 2 + 1, $"{Hero.Position}");
    }

    public static TheoryData<string, string, float> GateApproaches()
    {
        // Each gate, and how far to either side of its middle the path runs up to it.
        (string, string, float)[] gates =
        [
            (nameof(Scenes.StageOne), "ToVillage", 3.5f),
            (nameof(Scenes.StageTwo), "ToGlade", 3.5f),
            (nameof(Scenes.StageTwo), "ToField", 3.5f),
            (nameof(Scenes.StageFour), "ToVillage", 3.5f),
            (nameof(Scenes.StageFour), "ToLake", 3.5f),
            (nameof(Scenes.StageFour), "ToFire", 3.5f),
            (nameof(Scenes.StageFive), "ToField", 3.5f),
            (nameof(Scenes.StageSix), "ToField", 3.5f),
            (nameof(Scenes.StageNine), "ToDungeon", 2.6f),
        ];
        var approaches = new TheoryData<string, string, float>();
        foreach (var (scene, gate, side) in gates)
        foreach (var across in new[] { -side, -2.5f, 2.3f, side - 0.25f })
            approaches.Add(scene, gate, across);
        return approaches;
    }

    // Wherever he comes up the path, he slides past the posts into the gate and never sticks beside one.
    [Theory]
    [MemberData(nameof(GateApproaches))]
    public void He_slides_between_a_gates_posts_from_anywhere_across_the_path(string scene, string gate, float across)
    {
        using var game = TestGame.Start(GameCatalog.Adventure, scene);
        new Autopilot(game).AwaitControl();
        var portal = game.Find(gate);
        var key =
            Maths.Angle(portal.Forward, Axes.Forward) < 45 ? Key.W
            : Maths.Angle(portal.Forward, -Axes.Forward) < 45 ? Key.S
            : Maths.Angle(portal.Forward, Axes.Right) < 45 ? Key.D
            : Key.A;
        Hero.Position = portal.ToWorld(new Vector3(across, 0, -5)) with { Y = Hero.Position.Y };
        game.RunFrames(2);
        game.Hold(key);
        // Between the posts, short of the way out, which starts a step past them.
        var passed = game.TryRunUntil(() => portal.ToLocal(Hero.Position).Z > 0, 2.5f);
        Assert.True(passed, $"he stuck at {portal.ToLocal(Hero.Position)}");
    }
}
