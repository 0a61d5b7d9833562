namespace Tairuva;

/// <summary>
/// A hint that has done its job, and fades away once the player has walked a little. Like any panel, it is put away at
/// once with A, Enter or the menu's key, and that press does nothing else.
/// </summary>
public sealed class LeftBehind : Component
{
    private const float WalkingSeconds = 2;
    private const float FadeSeconds = 2;
    private const float PutAwaySeconds = 0.25f;

    private static readonly PerWorld<LeftBehind?> shown = new();

    private float walked;

    /// <summary>A hint is on the screen and has not been put away.</summary>
    public static bool IsShown => shown.Value is { Owner.IsActive: true };

    /// <summary>Puts a shown hint away when A or Enter is pressed, and tells whether it took the press.</summary>
    public static bool PutAwayOnPress()
    {
        if (!IsShown || shown.Value is not { } hint || InputController.ForHero is not { } input)
            return false;
        if (!input.TakeA() && !Input.Consume(Key.Enter))
            return false;
        hint.Leave(PutAwaySeconds);
        return true;
    }

    /// <summary>Puts the hint away, unless it is on its way already.</summary>
    public void PutAway()
    {
        if (shown.Value == this)
            Leave(PutAwaySeconds);
    }

    protected override void OnEnable()
    {
        walked = 0;
        shown.Value = this;
    }

    protected override void OnDisable()
    {
        if (shown.Value == this)
            shown.Value = null;
    }

    protected override void OnFrame()
    {
        if (
            PutAwayOnPress()
            || walked >= WalkingSeconds
            || InputController.ForHero is null
            || Stick.Raw == Vector2.Zero
        )
            return;
        walked += Clock.Delta;
        if (walked >= WalkingSeconds)
            Leave(FadeSeconds);
    }

    private void Leave(float seconds)
    {
        walked = WalkingSeconds;
        // On its way out it takes no key of the menu's.
        Get<AlphaGroup>()?.Interactable = false;
        if (shown.Value == this)
            shown.Value = null;
        Run(UIInterface.HideObject(Owner, seconds));
    }
}
