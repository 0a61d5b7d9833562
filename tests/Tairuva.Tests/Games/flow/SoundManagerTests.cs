/*
 * Checks which clip plays, how loud it is and whether it is heard. The first tests look at the
 * sources that SoundManager drives and move game time forward by frames. The later ones open the
 * Mixer and measure the samples it gives out; as clips become ready in real time, they wait with
 * SpinUntil and not with frames. The sound manager comes from a prefab, and one test leaves it out
 * on purpose.
 */
namespace Tairuva.Tests;

public sealed class SoundManagerTests
{
    private const string Manager = "Prefabs/Managers/SoundManager";

    private static SoundSource Music => SoundManager.instance.GetMusicSource()!;

    [Fact]
    public void A_scene_gets_its_music_and_gets_it_back_ten_seconds_after_the_first_danger()
    {
        using var game = TestGame.Empty().Load(nameof(Scenes.StageOne), Manager);
        game.RunSeconds(1.3f);
        var stage = Music.Clip;
        Assert.True(stage is not null && Music.IsPlaying);

        // The second alarm comes after 4 seconds. A clip time above 3 proves that it did not start
        // the danger music again. At 10.1 seconds the stage music must be back, whereas ten
        // seconds counted from the second alarm would last until 14.
        SoundManager.instance.SetDangerSituation();
        game.RunSeconds(4);
        SoundManager.instance.SetDangerSituation();
        Assert.Equal("Danger", Music.Clip!.Name);
        Assert.True(Music.Time > 3);
        game.RunSeconds(6.1f);
        Assert.Same(stage, Music.Clip);
    }

    [Fact]
    public void An_effect_follows_the_effects_volume_and_cuts_off_the_one_before()
    {
        using var game = TestGame.With(Manager);
        Configuration.SfxVolume = 0.2f;
        Sound.Play("success");
        Sound.Play("hurt");
        // Both effects share this one source, which is why the later clip replaces the earlier
        // one.
        var source = game.Find<SoundManager>().efxSource!;
        Assert.Equal(("hurt", 0.2f, true), (source.Clip!.Name, source.Volume, source.IsPlaying));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.5f, true)]
    public void A_prop_with_a_source_of_its_own_follows_the_effects_volume(float volume, bool isHeard)
    {
        const string fire =
            "- { name: Fire, SoundSource: { clip: Sounds/FireCrackle, loop: true, playOnStart: true } }";
        using var game = TestGame.With(Manager, fire);
        Configuration.SfxVolume = volume;
        SoundManager.instance.ChangeVolume();
        var mixer = Mixer.Open();
        // Called for its side effect: the samples are made ready here, so that silence later on
        // comes from the volume and not from a clip still being prepared.
        game.Find<SoundSource>("Fire").Clip!.Samples();
        game.RunFrames();

        var output = new float[4096];
        bool Sounds()
        {
            mixer.Mix(output);
            return output.Any(sample => sample != 0);
        }
        // The audible case ends at the first sample that is not zero and may wait up to 30 seconds
        // on a busy machine. The silent case has to listen for its whole 0.3 seconds and expects
        // the wait to run out.
        Assert.Equal(isHeard, SpinWait.SpinUntil(Sounds, TimeSpan.FromSeconds(isHeard ? 30 : 0.3)));
    }

    [Fact]
    public void Without_a_manager_everything_is_silent_and_says_so()
    {
        using var game = TestGame.With("- name: Nothing");
        Sound.Play("success");
        Sound.PlayDelayed("success", 1);
        // No manager is in the scene, yet instance is used without a check, so it must not be
        // null. The absence is logged as an ordinary line and not as an error.
        SoundManager.instance.SetDangerSituation();
        SoundManager.instance.ResumeStageMusic();
        Assert.Contains(game.World.Log.Lines, line => line.Text == "Sistema de som ausente");
        Assert.Empty(game.World.Log.Errors);
    }

    [Fact]
    public void At_the_first_volumes_the_music_plays_at_a_usual_level_the_effects_above_it_and_nothing_clips()
    {
        using var game = TestGame.Empty();
        var mixer = Mixer.Open();
        game.Load(nameof(Scenes.StageOne), Manager);
        game.RunSeconds(1.3f);
        var second = new float[Mixer.SampleRate * 2];
        Assert.True(SpinWait.SpinUntil(() => Mix(mixer, second) > 0, TimeSpan.FromSeconds(60)));
        // Twelve seconds in a row are measured and sorted: the middle one gives the usual level,
        // and the last one the loudest, which the blow has to beat. The range of -21 to -12
        // decibels is a mean level of about 0.09 to 0.25.
        var music = Enumerable.Range(0, 12).Select(_ => Mix(mixer, second)).Order().ToList();
        Assert.InRange(Decibels(music[music.Count / 2]), -21, -12);

        // Made before it is played, so that it starts at the same moment of the music however busy the machine is.
        SoundManager.instance.GetAudioClip("AtackHit")!.Samples();
        Sound.Play("AtackHit");
        game.RunFrames();
        var blow = new float[Mixer.SampleRate / 5];
        // A factor of 1.4 is about 3 decibels above the loudest second of music. The stretch is a
        // tenth as long as the others, so that a short blow is not averaged away.
        Assert.True(SpinWait.SpinUntil(() => Mix(mixer, blow) > music[^1] * 1.4f, TimeSpan.FromSeconds(30)));
    }

    // The root mean square of the next stretch of the mix; it fails on a sample a decibel from full scale.
    private static float Mix(Mixer mixer, float[] output)
    {
        mixer.Mix(output);
        Assert.All(output, sample => Assert.InRange(MathF.Abs(sample), 0, 0.891f));
        return MathF.Sqrt(output.Average(sample => sample * sample));
    }

    /// <summary>
    /// A level of 0.1 gives -20. Silence gives minus infinity, which falls outside any range
    /// tested.
    /// </summary>
    private static float Decibels(float level) => 20 * MathF.Log10(level);
}
