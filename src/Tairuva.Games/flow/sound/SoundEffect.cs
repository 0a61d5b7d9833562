/// <summary>Plays one of its clips at random, then returns to the pool.</summary>
public class SoundEffect : Effect
{
    public SoundSource? soundSource;
    public SoundClip[] soundClips = [];

    public override void StartEffect()
    {
        if (soundClips.Length > 0)
            soundSource?.PlayOnce(soundClips[Rng.Effects.Range(0, soundClips.Length)], 1);
        base.StartEffect();
    }
}
