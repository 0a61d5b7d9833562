namespace Tairuva;

/// <summary>Stands in where there is no sound manager, and plays nothing.</summary>
public sealed class NullSoundManager : SoundManager
{
    /// <summary>Says so when asked to play a clip that doesn't exist.</summary>
    public static void WarnIfMissing(SoundClip? clip)
    {
        if (clip is null)
            Log.Warning("Não há um AudioClip para este effeito");
    }

    public override void PlaySingle(SoundClip? clip) => WarnIfMissing(clip);

    public override void PlaySingleContinuous(SoundClip? clip) => WarnIfMissing(clip);
}
