namespace StelvaneAssets.Trovask;

/// <summary>A slot of the kit's craft grid, with the bar that runs down while its weapon is forged.</summary>
public class GenericItemSlot : Tairuva.ItemSlotOf<ItemBhvr, Inventory>
{
    private const float SecondsPerStep = 1;

    public Image? ForgeBar;

    /// <summary>The seconds of forging still to run.</summary>
    public float currentTimeToForge;

    /// <summary>The weapon being forged; the grid may be filled anew, and the slot's item change, meanwhile.</summary>
    public ItemBhvr? Forged { get; private set; }

    public void StartForging(ItemBhvr weapon)
    {
        Forged = weapon;
        currentTimeToForge = weapon.item.TimeToForge;
        BlackSmith.Furnace.BeginForge(currentTimeToForge);
    }

    public virtual void UpdateBar()
    {
        if (ForgeBar is not null && (Forged ?? item)?.item is { } record)
            ForgeBar.Fill = Maths.Clamp01(currentTimeToForge / record.TimeToForge);
    }

    public virtual IEnumerable<Wait> ForgeWeaponSlowly()
    {
        yield return Wait.Seconds(SecondsPerStep);
        CollectMaterial(SecondsPerStep);
    }

    public void CollectMaterial(float points)
    {
        currentTimeToForge -= points;
        BlackSmith.Furnace.ForgedFor(points);
        UpdateBar();
    }

    public virtual void ResetBar()
    {
        Forged = null;
        BlackSmith.Furnace.EndForge();
        if (ForgeBar is not null)
            ForgeBar.Fill = 1;
    }

    protected override void SelectItem()
    {
        if (!hasItem || inventory is null)
            return;
        inventory.selectedInventoryItem = this;
        UIInterface.instance?.ShowCraftableItemDetail(item);
    }
}
