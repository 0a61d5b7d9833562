namespace StelvaneAssets.Trovask;

/// <summary>A slot of the kit inventory's grids.</summary>
public sealed class InventorySlot : GenericItemSlot
{
    protected override void SelectItem()
    {
        base.SelectItem();
        if (hasItem && !WaitsForButton)
            inventory?.UseItemFromInventory();
    }
}
