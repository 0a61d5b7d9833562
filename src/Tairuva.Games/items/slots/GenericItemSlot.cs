namespace Tairuva;

/// <summary>A slot of the craft grid, and the base of the inventory's and the shop's slots.</summary>
public class GenericItemSlot : ItemSlotOf<ItemBhvr, Inventory>
{
    protected override void SelectItem()
    {
        if (inventory is null || !hasItem)
            return;
        inventory.selectedInventoryItem = this;
        UIInterface.instance?.ShowCraftableItemDetail(item);
    }
}
