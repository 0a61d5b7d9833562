using StelvaneAssets.Trovask;

namespace BlackSmith;

/// <summary>The furnace. Its work left is its fuel, which forging burns by one a second.</summary>
public sealed class Furnace : ItemCollectionBase
{
    private static readonly PerWorld<bool> Forging = new();

    public bool startForge;

    private Routine? burning;

    public static Furnace? instance => Instance<Furnace>.OrFind();
    public static ref bool isForgingWeapon => ref Forging.Value;

    public bool CanForgeWeapon(float itemTimeToForge) => itemTimeToForge <= currentTimeToCollect;

    public void UnableToForgeMessage()
    {
        if (UIInterface.instance is not { } panels)
            return;
        panels.confirmationAction = null;
        panels.Tell("You need more coal to produce Weapon");
    }

    /// <summary>Fills the furnace, and lights it again if it had gone out.</summary>
    public void RestoreEnergy()
    {
        currentTimeToCollect = timeToCollect;
        startForge = burning is not { IsRunning: true };
    }

    /// <summary>Starts one more burn.</summary>
    public void ForgingWeapon() => burning = Run(CollectMaterialAuto());

    public void ForgingMaterial(float points)
    {
        if (isForgingWeapon)
            currentTimeToCollect -= points;
    }

    public override void SpawElement() => UnableToForgeMessage();

    public override IEnumerable<Wait> CollectMaterialAuto()
    {
        do
        {
            _isCollectingMaterial |= isForgingWeapon;
            yield return isForgingWeapon ? Wait.For(Run(CollectMaterialSlowly())) : Wait.Frame;
        } while (currentTimeToCollect > 0);
        _isCollectingMaterial = false;
    }

    public override IEnumerable<Wait> CollectMaterialSlowly()
    {
        yield return Wait.Seconds(1);
        ForgingMaterial(1);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        isForgingWeapon = false;
        startForge = true;
        if (SmithyKeys.FirstTime(SmithyKeys.FurnaceTutorial))
            currentTimeToCollect = timeToCollect / 3;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (startForge)
            ForgingWeapon();
        startForge = false;
    }
}
