using StelvaneAssets.Trovask;

namespace BlackSmith;

/// <summary>The furnace. Its work left is its fuel, which forging burns by one for each second of a forge.</summary>
public sealed class Furnace : ItemCollectionBase
{
    private static readonly PerWorld<bool> Forging = new();

    // The forges under way: the seconds they have worked so far, and the fuel they will still burn.
    private static readonly PerWorld<float> Worked = new();
    private static readonly PerWorld<float> Owed = new();

    public bool startForge;

    private Routine? burning;

    public static Furnace? instance => Instance<Furnace>.OrFind();

    /// <summary>Set from the moment a forge starts until its last second has passed.</summary>
    public static ref bool isForgingWeapon => ref Forging.Value;

    /// <summary>A forge burns a unit for each of its steps of a second, begun or whole, so that is what it needs.</summary>
    public static float FuelFor(float itemTimeToForge) => MathF.Ceiling(itemTimeToForge);

    /// <summary>Whether the fuel left, after what the forges under way will still burn, covers this forge too.</summary>
    public bool CanForgeWeapon(float itemTimeToForge) => FuelFor(itemTimeToForge) + Owed.Value <= currentTimeToCollect;

    /// <summary>A forge has begun; it will burn this much.</summary>
    public static void BeginForge(float itemTimeToForge)
    {
        Owed.Value += FuelFor(itemTimeToForge);
        isForgingWeapon = true;
    }

    /// <summary>A forge has worked one more step: the burning ticks take their fuel for it.</summary>
    public static void ForgedFor(float seconds)
    {
        Worked.Value += seconds;
        Owed.Value = MathF.Max(Owed.Value - seconds, 0);
    }

    /// <summary>A forge has ended; the flag stays up while another is still under way.</summary>
    public static void EndForge() => isForgingWeapon = Owed.Value > 0;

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

    public void ForgingMaterial(float points) => currentTimeToCollect -= points;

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

    /// <summary>
    /// One burning tick: it lasts until the forge has worked its next second, and burns what was forged meanwhile.
    /// A clock of its own would run beside the forge's and lose a second at one end or the other.
    /// </summary>
    public override IEnumerable<Wait> CollectMaterialSlowly()
    {
        var since = Worked.Value;
        yield return Wait.Until(() => Worked.Value != since || !isForgingWeapon);
        ForgingMaterial(Worked.Value - since);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        isForgingWeapon = false;
        Worked.Value = Owed.Value = 0;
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
