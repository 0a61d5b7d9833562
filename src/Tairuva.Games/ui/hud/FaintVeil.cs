namespace Tairuva;

/// <summary>
/// The darkness and the words that lie over the world while the hero has fainted, and that clear once he wakes where
/// he came in. The hearts and the buttons stay above it, so that the player sees them empty and then full again.
/// </summary>
public sealed class FaintVeil : Veil
{
    // His fall is seen in the clear first; then the screen darkens quickly enough for the words to be read while he
    // lies there, and it stays dark a moment after he wakes, so that no one misses them.
    private const float FallSeconds = 0.5f;
    private const float DarkenSeconds = 0.5f;
    private const float HoldSeconds = 0.6f;
    private const float LiftSeconds = 1.2f;

    private Routine? fading;

    public static FaintVeil? instance => Instance<FaintVeil>.OrFind();

    /// <summary>Lets his fall be seen, then darkens and says that he fainted.</summary>
    public void Darken() => Fade(FallSeconds, 1, DarkenSeconds);

    /// <summary>Clears the screen again over the woken hero, once the words have been held a moment.</summary>
    public void Lift() => Fade(HoldSeconds, 0, LiftSeconds);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance<FaintVeil>.Value = this;
    }

    private void Fade(float after, float alpha, float seconds)
    {
        if (fading is not null)
            Stop(fading);
        fading = Run(FadeLater(after, alpha, seconds));
    }

    private IEnumerable<Wait> FadeLater(float after, float alpha, float seconds)
    {
        yield return Wait.RealSeconds(after);
        FadeTo(alpha, seconds);
    }
}
