namespace Tairuva;

/// <summary>A slot of the craft grid, and the base of the inventory's and the shop's slots.</summary>
public class GenericItemSlot : ItemSlotOf<ItemBhvr, Inventory>
{
    private bool wasFocused;

    /// <summary>The keys bring the selection to a slot to show what lies there; a press still chooses it.</summary>
    protected virtual bool Previews => true;

    protected override void SelectItem()
    {
        if (inventory is null || !hasItem)
            return;
        inventory.selectedInventoryItem = this;
        UIInterface.instance?.ShowCraftableItemDetail(item);
    }

    // On its way to the detail's buttons the selection passes other slots: there, what was chosen shows again.
    protected override void OnFrame()
    {
        var focused = Ui.Selected == Owner;
        if (Previews && focused != wasFocused && UIInterface.instance is { } ui)
        {
            if (focused && hasItem)
                ui.PreviewItem(item);
            else if (!focused && Ui.Selected?.Get<GenericItemSlot>() is not { hasItem: true })
                ui.ShowChosenItem();
        }
        wasFocused = focused;
    }
}
