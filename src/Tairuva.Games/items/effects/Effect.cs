/// <summary>An effect with a lifetime, after which it goes back to the pool or is destroyed.</summary>
public class Effect : Component
{
    public float effectLength = 1;
    public bool poolAfterComplete = true;

    public virtual void ResetEffect()
    {
        if (poolAfterComplete && ObjectPool.instance is { } pool)
            pool.PoolObject(Owner);
        else
            Owner.Destroy();
    }

    public virtual void StartEffect() => Run(WaitForCompletion());

    private IEnumerable<Wait> WaitForCompletion()
    {
        yield return Wait.Seconds(effectLength);
        ResetEffect();
    }
}
