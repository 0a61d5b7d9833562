namespace StelvaneAssets.Trovask;

/// <summary>Stands in where the kit has no sound manager, and plays nothing.</summary>
public sealed class NullSoundManager : SoundManager
{
    public override void PlaySingle(SoundClip? clip) => Tairuva.NullSoundManager.WarnIfMissing(clip);

    public override void PlaySingleContinuous(SoundClip? clip) => Tairuva.NullSoundManager.WarnIfMissing(clip);
}
