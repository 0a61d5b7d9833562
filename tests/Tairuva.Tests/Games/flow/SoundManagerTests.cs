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
        var source = game.Find<SoundManager>().efxSource!;
        Assert.Equal(("hurt", 0.2f, true), (source.Clip!.Name, source.Volume, source.IsPlaying));
    }

    [Fact]
    public void Without_a_manager_everything_is_silent_and_says_so()
    {
        using var game = TestGame.With("- name: Nothing");
        Sound.Play("success");
        Sound.PlayDelayed("success", 1);
        SoundManager.instance.SetDangerSituation();
        SoundManager.instance.ResumeStageMusic();
        Assert.Contains(game.World.Log.Lines, line => line.Text == "Sistema de som ausente");
        Assert.Empty(game.World.Log.Errors);
    }
}
