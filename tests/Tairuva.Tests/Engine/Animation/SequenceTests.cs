/*
 * Plays sequences, written as scene text, in a TestGame and checks what their tracks do to
 * objects, animators and the camera at given times. A track finds its object by the target it
 * names or by a Bind from code, which has to come before Play.
 */
namespace Tairuva.Tests;

public sealed class SequenceTests
{
    /// <summary>
    /// Actor names no target, so it has to be bound; Light and View name theirs.
    /// </summary>
    private const string Stage = """
        - {name: Eye, tag: MainCamera, at: [0, 9, 0], Camera: {}}
        - {name: Cat, at: [5, 0, 0], CueCounter: {}}
        - {name: Lamp, active: false}
        - name: Player
          SequencePlayer:
            Sequence:
              length: 2
              tracks:
                Actor: {start: .5, clip: {keys: {0: {}, 1: {self.move: 3}}}, calls: {0: Count(1), 2: Count(10)}}
                Light: {target: Lamp, active: {.5: true, 1.5: false}}
                View: {target: Cat, shots: {0: {at: [0, 1, -4], look: [0, 0, 0]}}}
        """;

    [Fact]
    public void A_sequence_acts_on_bound_and_named_objects_and_gives_the_camera_back()
    {
        using var game = TestGame.With(Stage);
        var (player, cat, lamp) = (
            game.Find("Player").Get<SequencePlayer>()!,
            game.Find("Cat"),
            Scene.FindAny("Lamp")!
        );
        player.Bind("Actor", cat);
        player.Play();
        game.RunSeconds(1);
        Assert.True(player.IsPlaying && lamp.IsActive);
        // The track starts at 0.5, so after 1 second its clip is 0.5 in, halfway to 3.
        Assert.Equal(1.5, cat.Position.Y, 0.1);
        // The shot's place is counted from the Cat at (5, 0, 0). Its height stays 1 although the
        // Cat has risen by 1.5.
        Assert.Equal(new Vector3(5, 1, -4), game.Find("Eye").Position);
        game.RunSeconds(1.2f);
        Assert.False(player.IsPlaying || lamp.IsActive);
        // Count(1) at the start and Count(10) at 2, the very end of the sequence, which must not
        // be cut off.
        Assert.Equal(11, cat.Get<CueCounter>()!.Total);
        Assert.Equal(new Vector3(0, 9, 0), game.Find("Eye").Position);
    }

    [Fact]
    public void A_track_plays_states_on_time_and_calls_by_a_path_from_the_top()
    {
        // Bell has no target, so its call finds the Cat by a path that begins at the top of the
        // scene.
        using var game = TestGame.With(
            """
            - {name: Cat, CueCounter: {}, children: [{name: Body, Animator: {Animations: {clips: {Sit: {}, Jump: {}}, start: Sit}}}]}
            - SequencePlayer:
                PlayOnStart: true
                Sequence: {length: 2, tracks: {Cat: {target: Cat, play: {1: Jump}}, Bell: {calls: {1: "/Cat:Count(3)"}}}}
            """
        );
        var (animator, counter) = (game.Find<Animator>(), game.Find<CueCounter>());
        // The two looks, at 0.9 and 1.1 seconds, lie on either side of the 1 at which both tracks
        // act.
        game.RunSeconds(0.9f);
        Assert.Equal(("Sit", 0), (animator.StateName, counter.Total));
        game.RunSeconds(0.2f);
        Assert.Equal(("Jump", 3), (animator.StateName, counter.Total));
    }

    [Fact]
    public void A_shot_never_moves_the_camera_of_the_next_scene()
    {
        using var game = TestGame.With(Stage);
        var player = game.Find<SequencePlayer>();
        player.Bind("Actor", game.Find("Cat"));
        player.Play();
        // The scene is changed while the shot still holds the camera.
        Scene.Load(GameCatalog.FirstScene);
        game.RunFrames();
        Assert.NotEqual(new Vector3(5, 1, -4), Camera.Main!.Position);
    }
}
