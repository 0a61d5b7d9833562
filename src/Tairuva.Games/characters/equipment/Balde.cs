namespace Tairuva;

/// <summary>The water bucket ("balde").</summary>
public sealed class Balde : ItemBhvr
{
    public const string ObjectName = "baldeVazioPrefab";
    public const float Full = 100;

    public float waterPercent;

    private Image? gauge;

    public static Balde? instance => Instance<Balde>.Value;

    /// <summary>The bucket in the hero's inventory, if he has it.</summary>
    public static Balde? Carried => Inventory.getItem(ObjectName) as Balde;

    protected override void OnCreate()
    {
        if (Carried is not null)
            Owner.Destroy();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Instance<Balde>.Value = this;
    }

    public void FillBucket() => Pour(waterPercent + 1 > Full - 1 ? Full : waterPercent + 1);

    public void UseWalter() => Pour(waterPercent - 1 < 1 ? 0 : waterPercent - 1);

    /// <summary>Shows the water's level on the button that throws it, and with it that button.</summary>
    public void updateInventoryStatus()
    {
        gauge = gauge.Live() ?? Scene.FindAny("WaterNivel")?.Get<Image>();
        gauge?.Fill = waterPercent / Full;
        gauge?.Owner.Parent?.SetActive(true);
    }

    public void Active() => Owner.SetActive(true);

    public void Pour(float percent)
    {
        waterPercent = percent;
        updateInventoryStatus();
    }
}
