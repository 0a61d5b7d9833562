namespace Tairuva;

/// <summary>Moves straight ahead, and starts its clip after a delay so that a flock does not beat in step.</summary>
public sealed class MoveFoward : Component
{
    public float speed = 10;
    public float lazyAnimation;

    protected override void OnFirstFrame() => Run(LazyAnimation());

    protected override void OnFrame() => Position += Forward * (speed * Clock.Delta);

    public IEnumerable<Wait> LazyAnimation()
    {
        var player = Get<ClipPlayer>();
        player?.Stop();
        yield return Wait.Seconds(lazyAnimation);
        player?.Play();
    }
}
