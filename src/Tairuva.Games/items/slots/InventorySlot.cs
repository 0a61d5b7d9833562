namespace Tairuva;

/// <summary>A slot of the inventory's grids.</summary>
public sealed class InventorySlot : GenericItemSlot
{
    protected override void SelectItem()
    {
        if (!hasItem || item is null)
            return;
        base.SelectItem();
        if (WaitsForButton)
        {
            UIInterface.instance?.ShowItemDetail(item);
            // The next press is for the button that the item now offers.
            UIInterface.instance?.FocusItemButton();
        }
        else
            inventory?.UseItemFromInventory();
    }
}
