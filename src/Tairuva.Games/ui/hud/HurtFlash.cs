namespace Tairuva;

/// <summary>The red at the edges of the screen when the hero is hurt, for a player who has the sound down.</summary>
public sealed class HurtFlash : Veil
{
    private const float Strength = 0.75f;
    private const float FadeSeconds = 0.45f;

    public static HurtFlash? instance => Instance<HurtFlash>.OrFind();

    public void Flash() => Flash(Strength, FadeSeconds);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance<HurtFlash>.Value = this;
    }
}
