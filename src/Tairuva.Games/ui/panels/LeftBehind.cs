namespace Tairuva;

/// <summary>A hint that has done its job, and fades away, once the player has walked a little.</summary>
public sealed class LeftBehind : Component
{
    private const float WalkingSeconds = 2;
    private const float FadeSeconds = 2;

    private float walked;

    protected override void OnEnable() => walked = 0;

    protected override void OnFrame()
    {
        if (walked >= WalkingSeconds || InputController.ForHero is null || Stick.Raw == Vector2.Zero)
            return;
        walked += Clock.Delta;
        if (walked >= WalkingSeconds)
            Run(UIInterface.HideObject(Owner, FadeSeconds));
    }
}
