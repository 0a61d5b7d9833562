using Tairuva;

/// <summary>Shows the attack ("ataque") effect while X is held, for trying it out.</summary>
public sealed class Ataque : Component
{
    private const float SwingSeconds = 0.5f;

    protected override void OnFrame()
    {
        if (Input.Held(Key.X))
            Run(launchOject("WeaponTraitH"));
    }

    public IEnumerable<Wait> launchOject(string type)
    {
        if (type == "WeaponTraitH")
            yield return Wait.Seconds(SwingSeconds);
        Spawn("Screencasts/EfeitoAtaque").PlaceAheadOf(Owner);
    }
}
