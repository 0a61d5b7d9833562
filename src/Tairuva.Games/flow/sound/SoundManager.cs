/*
 * Gives SoundManagerBase the adventure's volumes, fixed tracks and hero sound source, while the
 * base does the playing and rebinds its sources after a scene loads.
 */
namespace Tairuva;

/// <summary>The adventure's sound manager, kept for as long as the program runs.</summary>
public class SoundManager : SoundManagerBase, ISoundManager
{
    public SoundClip? Forest;
    public SoundClip? Cave;
    public SoundClip? BossBattle;

    /// <summary>The manager, or a silent stand-in when there is none.</summary>
    public static ISoundManager instance => KeptInstance.Of<SoundManager>() ?? StandIn<NullSoundManager>();

    protected override float EffectVolume => Configuration.SfxVolume;
    protected override float MusicVolume => Configuration.MusicVolume;
    protected override string NoSourceWarning => "Audio Source Não encontrado em CameraTop";

    protected override void OnCreate()
    {
        // Without the claim, the base's delayed binding and music are not started here.
        if (KeptInstance.Claim(this))
            base.OnCreate();
    }

    /// <summary>
    /// Null sends ChangeMusic on to FindMusic, which searches by name.
    /// </summary>
    protected override SoundClip? FixedMusic(string name) =>
        name switch
        {
            "InitialForestUndergroundI" => Cave,
            "CircledForest" or "InitialForest" => Forest,
            "DungeonOneBoss" => BossBattle,
            _ => null,
        };

    protected override void BindSceneSources()
    {
        // Reached after the base's 1.2-second delay; with no hero, efxSourceTwo keeps its earlier
        // source.
        if (Player.instance is { } hero)
            efxSourceTwo = hero.Get<SoundSource>();
    }
}
