namespace Tairuva;

/// <summary>A slot of the craft grid, and the base of the inventory's and the shop's slots.</summary>
public class GenericItemSlot : ItemSlotOf<ItemBhvr, Inventory>
{
    private bool wasFocused;

    protected override void SelectItem()
    {
        if (inventory is null || !hasItem)
            return;
        inventory.selectedInventoryItem = this;
        UIInterface.instance?.ShowCraftableItemDetail(item);
    }

    // The keys bring the selection to a slot to show what lies there; a press still chooses it. On its way to the
    // detail's buttons the selection passes other slots: there, what was chosen shows again.
    protected override void OnFrame()
    {
        var focused = Ui.Selected == Owner;
        if (focused != wasFocused && UIInterface.instance is { } ui)
        {
            if (focused && hasItem)
                Preview(ui);
            else if (!focused && Ui.Selected?.Get<GenericItemSlot>() is not { hasItem: true })
                ShowChosen(ui);
        }
        wasFocused = focused;
    }

    protected virtual void Preview(UIInterface ui) => ui.PreviewItem(item);

    protected virtual void ShowChosen(UIInterface ui) => ui.ShowChosenItem();
}
