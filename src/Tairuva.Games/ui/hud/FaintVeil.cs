namespace Tairuva;

/// <summary>
/// The darkness and the words that lie over the world while the hero has fainted, and that clear once he wakes where
/// he came in. The hearts and the buttons stay above it, so that the player sees them empty and then full again.
/// </summary>
public sealed class FaintVeil : Veil
{
    private const float LiftSeconds = 1.4f;

    public static FaintVeil? instance => Instance<FaintVeil>.OrFind();

    /// <summary>Darkens over so many seconds, slowly enough that his fall is seen through it, and black at the end.</summary>
    public void Darken(float seconds) => FadeTo(1, seconds);

    public void Lift() => FadeTo(0, LiftSeconds);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance<FaintVeil>.Value = this;
    }
}
