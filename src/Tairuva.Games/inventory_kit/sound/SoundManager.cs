using Tairuva;

namespace StelvaneAssets.Trovask;

/// <summary>The kit's sound manager, kept for as long as the program runs.</summary>
public class SoundManager : SoundManagerBase, ISoundManager
{
    private const int LastMusicIndex = 8;

    public SoundClip? TitleMenu;
    public SoundClip? Stage1;
    public SoundClip? History1;
    public SoundClip? History2;
    public SoundClip? History4;

    /// <summary>The manager, or a silent stand-in when there is none.</summary>
    public static ISoundManager instance => KeptInstance.Of<SoundManager>() ?? StandIn<NullSoundManager>();

    protected override float EffectVolume => Configuration.SfxVolume;
    protected override float MusicVolume => Configuration.MusicVolume;

    /// <summary>The kit plays its effects at the level that the options last set.</summary>
    protected override float EffectShare => SourceShare;
    protected override string NoSourceWarning => "Audio Source Não encontrado";

    public void ChangeMusic(int index)
    {
        Log.Info(FormattableString.Invariant($"changeMusic {index}"));
        RestartMusic(index <= LastMusicIndex ? audioMusics.ElementAtOrDefault(index) : null);
    }

    protected override void OnCreate()
    {
        if (KeptInstance.Claim(this))
            base.OnCreate();
    }

    protected override SoundClip? FixedMusic(string name) =>
        name switch
        {
            "Stage1" or "WorkingTime" or "DungeonOneBoss" => Stage1,
            "TitleMenu" => TitleMenu,
            "History" => History1,
            "Scene2" => History2,
            "SceneFinal" => History4,
            _ => null,
        };

    protected override void BindSceneSources()
    {
        Log.Info("Mudando a música inicio");
        Log.Info("Mudando a música final");
    }
}
