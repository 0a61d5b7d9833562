namespace StelvaneAssets.Trovask;

/// <summary>Plays the kit's effects and music by name.</summary>
internal static class KitSound
{
    public static SoundClip? Play(string effect)
    {
        var clip = SoundManager.instance.GetAudioClip(effect);
        SoundManager.instance.PlaySingle(clip);
        return clip;
    }

    public static void Music(string name) => SoundManager.instance.ChangeMusic(name);
}
