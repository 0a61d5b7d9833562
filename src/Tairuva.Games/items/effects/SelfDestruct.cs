/// <summary>Destroys its object after a while.</summary>
public sealed class SelfDestruct : Component
{
    public float timeToDestroy = 1.5f;

    protected override void OnFirstFrame() => Owner.Destroy(timeToDestroy);
}
