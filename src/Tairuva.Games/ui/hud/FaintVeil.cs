namespace Tairuva;

/// <summary>
/// The darkness and the words that lie over the world while the hero has fainted, and that clear once he wakes by the
/// totem nearest the way he came in and the player has had the time to read them. The hearts and the buttons stay above it, so that the
/// player sees them empty and then full again.
/// </summary>
public sealed class FaintVeil : Veil
{
    // His fall is seen in the clear first; then the screen darkens quickly enough for the words to be read while he
    // lies there.
    private const float FallSeconds = 0.5f;
    private const float DarkenSeconds = 0.5f;

    // Once dark, the words stand for a while that no press cuts short, since a player who fell in a fight is still
    // pressing its keys; after that a fresh press goes on, and so does the time running out.
    private const float UnskippableSeconds = 2;
    private const float LongestSeconds = 5;
    private const float LiftSeconds = 0.8f;

    // Keys pressed in the fight, and the one that read the words, may still be coming in as the world clears.
    private const float SettleSeconds = 1.5f;

    private Routine? fading;
    private float darkAt = float.PositiveInfinity;
    private float liftedAt = float.NegativeInfinity;
    private SceneObject? goOn;

    public static FaintVeil? instance => Instance<FaintVeil>.OrFind();

    /// <summary>While the words are up, from his fall until they have been read: the hero waits under them.</summary>
    public static bool IsUp => Instance<FaintVeil>.Value is { IsHolding: true };

    /// <summary>While the words are up and for a moment after they clear, when a press is still one of the fight's.</summary>
    public static bool IsSettling =>
        Instance<FaintVeil>.Value is { } veil && (veil.IsHolding || Clock.RealTime < veil.liftedAt + SettleSeconds);

    /// <summary>From his fall until the player has read the words, by a press after the first moments, or by the time.</summary>
    public bool IsHolding { get; private set; }

    /// <summary>Whether the words have stood long enough, and been pressed on or waited out.</summary>
    public bool IsRead { get; private set; }

    /// <summary>Lets his fall be seen, then darkens and says that he fainted.</summary>
    public void Darken()
    {
        (IsHolding, IsRead, darkAt) = (true, false, Clock.RealTime + FallSeconds + DarkenSeconds);
        goOn?.SetActive(false);
        Fade(FallSeconds, 1, DarkenSeconds);
    }

    /// <summary>Clears the screen again over the woken hero.</summary>
    public void Lift()
    {
        (IsHolding, darkAt, liftedAt) = (false, float.PositiveInfinity, Clock.RealTime);
        goOn?.SetActive(false);
        Fade(0, 0, LiftSeconds);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance<FaintVeil>.Value = this;
        goOn = Child("GoOn");
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsHolding || IsRead || Clock.RealTime < darkAt + UnskippableSeconds)
            return;
        if (goOn is { IsActiveSelf: false })
            goOn.SetActive(true);
        IsRead = Input.AnyPressed || Clock.RealTime >= darkAt + LongestSeconds;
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
