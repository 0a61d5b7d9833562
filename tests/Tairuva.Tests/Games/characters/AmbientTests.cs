/*
 * Runs small scenes written as text, each around a moving or sounding object, for a set time, and
 * compares its place, direction or sound with a figure worked out beforehand. The circling view
 * and the roaming crow each serve two tests, so a change to their text shifts the figures in both.
 */
namespace Tairuva.Tests;

public sealed class AmbientTests
{
    private const string CircleView = """
        - { name: Pivot }
        - { name: Eye, at: [0, 0, -9], Camera: {}, Around: { pivot: /Pivot } }
        """;
    private const string Roamer = """
        - { name: Nest, at: [-60, 0, 0] }
        - { name: Bird, .Crow: { target: /Nest, speed: 6 } }
        """;

    [Fact]
    public void A_view_circles_by_itself_until_Space_hands_it_to_the_stick()
    {
        using var game = TestGame.With(CircleView);
        var eye = game.Find<Camera>();
        game.RunSeconds(1);
        Assert.Equal(20, eye.Owner.EulerAngles.Y, 1f);

        game.Tap(Key.Space);
        game.HoldFor(1, Key.D, Key.W);
        // By itself the view turned 20 degrees in a second, and a second of held keys adds 50. The
        // distance stays 9, as in the scene text, so the wider view comes from the lens and not
        // from moving the eye.
        Assert.Equal(70, eye.Owner.EulerAngles.Y, 2f);
        Assert.Equal(120, eye.FieldOfView, 1f);
        Assert.Equal(9, eye.Position.Length(), 0.01f);
    }

    [Fact]
    public void A_crow_roams_but_keeps_coming_back_to_its_target()
    {
        using var game = TestGame.With(Roamer);
        game.RunFrames(6);
        // The crow makes 10 units a second, so 6 frames, a tenth of a second, take it about 1
        // ahead.
        Assert.Equal(1, game.Find("Bird").Position.Z, 0.2f);
        game.RunSeconds(60);
        // Straight flight for 60 seconds would take it some 600 away.
        Assert.InRange(Vector3.Distance(game.Find("Bird").Position, game.Find("Nest").Position), 0, 100);
    }

    [Fact]
    public void Holding_space_switches_the_circle_view_once_and_the_next_press_switches_it_back()
    {
        using var game = TestGame.With(CircleView);
        var view = game.Find<Around>();
        // The key is down for some 30 frames, so the switch must answer the press and not each
        // frame.
        game.HoldFor(0.5f, Key.Space);
        Assert.False(view.AutomaticRotate);
        game.HoldFor(0.5f, Key.Space);
        Assert.True(view.AutomaticRotate);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2.5f)]
    public void A_crow_keeps_its_pace_at_any_frame_rate_and_stops_in_a_pause(float slowness)
    {
        using var game = TestGame.With(Roamer);
        game.Slowness = slowness;
        var bird = game.Find("Bird");
        var (flown, last) = (0f, bird.Position);
        // Adds up the way from frame to frame, since a straight line from the start would come out
        // shorter whenever the crow turns.
        game.Stepped += () => (flown, last) = (flown + Vector3.Distance(last, bird.Position), bird.Position);
        // At 2.5 a frame lasts 2.5 times as long, so 60 / 2.5 = 24 frames still make one second.
        game.RunFrames(Maths.RoundToInt(60 / slowness));
        Assert.Equal(10, flown, 0.01f);

        Clock.Scale = 0;
        game.RunFrames(30);
        Assert.Equal(10, flown, 0.01f);
    }

    [Fact]
    public void A_bird_drifts_by_the_step_and_bobs_around_height_zero()
    {
        using var game = TestGame.With(
            "- { name: Bird, at: [0, 9, 4], MovingBird: { horizontalSpeed: .1, verticalSpeed: 1.57, amplitude: 2 } }"
        );
        game.RunSeconds(1);
        // 50 steps of 0.1 make 5 along X. The sine of 1.57 is about 1, which times 2 gives height
        // 2; the starting height of 9 plays no part.
        Assert.True(Vector3.Distance(new(5, 2, 4), game.Find("Bird").Position) < 0.25f);
    }

    [Fact]
    public void An_animal_calls_after_its_wait_with_its_second_or_third_sound()
    {
        using var game = TestGame.With(
            """
            - name: Animal
              SoundSource: {}
              AnimalSounds: { sounds: [Sounds/hurt, Sounds/CrowCaw, Sounds/Growl], timeBetweenSounds: 2, minTime: .2, maxTime: .4 }
            """
        );
        var (voice, heard) = (game.Find<SoundSource>(), new SortedSet<string>());
        game.Stepped += () => heard.UnionWith(voice.Clip is { } call ? [call.Name] : []);
        game.RunSeconds(1.9f);
        Assert.Empty(heard);
        game.RunSeconds(8);
        // The first sound, hurt, must not be among them; the set is sorted, so it doesn't matter
        // which call came first.
        Assert.Equal(["CrowCaw", "Growl"], heard);
    }

    [Fact]
    public void Thunder_sounds_only_once_its_light_is_lit()
    {
        using var game = TestGame.With(
            "Prefabs/Managers/SoundManager",
            "- { name: Flash, Light: { Intensity: 0 }, Thunder: {} }"
        );
        var speaker = game.Find<SoundManager>().efxSource!;
        game.RunFrames(3);
        Assert.False(speaker.IsPlaying);
        game.Find<Light>().Intensity = 1;
        game.RunFrames();
        Assert.Equal("thunder", speaker.Clip?.Name);
    }

    /// <summary>
    /// The top starts turned by 10, so Rotate adds 100 degrees in the second, Samoflange tips it by
    /// 30, and LockRotation brings it back to 0.
    /// </summary>
    [Theory]
    [InlineData("Rotate", 0, 110)]
    [InlineData("Samoflange", 30, 10)]
    [InlineData("LockRotation", 0, 0)]
    public void Each_spinner_turns_at_its_own_rate(string spinner, float x, float y)
    {
        using var game = TestGame.With($"- {{ name: Top, turn: 10, {spinner}: {{}} }}");
        game.RunSeconds(1);
        Assert.True(Maths.Angle(Rotations.Euler(x, y, 0).Rotate(Axes.Forward), game.Find("Top").Forward) < 2);
    }
}
