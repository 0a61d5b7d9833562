/// <summary>Plays one of its clips at random, then returns to the pool.</summary>
public class SoundEffect : Component
{
    public SoundSource? soundSource;
    public SoundClip[] soundClips = [];
    public float effectLength = 1;
    public bool poolAfterComplete = true;

    public virtual void ResetEffect()
    {
        if (poolAfterComplete)
            ObjectPool.instance?.PoolObject(Owner);
        else
            Owner.Destroy();
    }

    public virtual void StartEffect()
    {
        if (soundClips.Length > 0)
            soundSource?.PlayOnce(soundClips[Rng.Effects.Range(0, soundClips.Length)], 1);
        Run(WaitForCompletion());
    }

    private IEnumerable<Wait> WaitForCompletion()
    {
        yield return Wait.Seconds(effectLength);
        ResetEffect();
    }
}
