/*
 * Timed routines wait and then act on the hero's state, beside a few direct queries. Energy drains
 * in a chain: EnergyConsuming takes points and, once none remain, starts LifeConsuming, which
 * deals damage instead. Both keep _isConsumingEnergy raised while they wait.
 */
namespace Tairuva;

// What the hero's clips and scene bindings may call by name.
public sealed partial class Player
{
    private const float DrainSeconds = 3;
    private const int DrainPoints = 3;

    public bool _isConsumingEnergy;

    public IEnumerable<Wait> Beginning()
    {
        const float greetingSeconds = 6,
            newGameSeconds = 360;
        yield return Wait.Seconds(greetingSeconds);
        // Read after the wait, so a game already played for 360 or more gets no greeting.
        if (PlayReport.PlayTime < newGameSeconds)
            ShowDialog();
    }

    public bool CanCombo()
    {
        const float comboFrom = 0.8f;
        return animator is { } poses && poses.IsIn("Atacar") && poses.Progress >= comboFrom;
    }

    public float CurrentPlayerAltitude() => Position.Y;

    public IEnumerable<Wait> CheckFallingInterval()
    {
        const float intervalSeconds = 3;
        yield return Wait.Seconds(intervalSeconds);
        _isCheckingFalling = false;
    }

    public IEnumerable<Wait> EnergyConsuming()
    {
        _isConsumingEnergy = true;
        yield return Wait.Seconds(DrainSeconds);
        // Floored so that 2 points left become 0 rather than -1, which the equality test below
        // depends on.
        _currentEnergy = Math.Max(_currentEnergy - DrainPoints, 0);
        _isConsumingEnergy = false;
        if (_currentEnergy == 0)
            Run(LifeConsuming());
        RefreshHud();
    }

    public IEnumerable<Wait> LifeConsuming()
    {
        _isConsumingEnergy = true;
        yield return Wait.Seconds(DrainSeconds);
        // Adds the defence on top, so a defence of 5 gives 8, three more than it.
        TempDemage = _currentDefence + DrainPoints;
        Run(ApplyDamage());
        _isConsumingEnergy = false;
    }

    public void CheckProximity()
    {
        if (Scene.Find("centerRef") is { } centre && Physics.Raycast(Position, centre.Position - Position) is not null)
            Log.Info("Encontrou a posicao alvo");
    }

    public IEnumerable<Wait> RemoveBalloon()
    {
        const float balloonSeconds = 2;
        yield return Wait.Seconds(balloonSeconds);
        CloseDialog();
    }
}
