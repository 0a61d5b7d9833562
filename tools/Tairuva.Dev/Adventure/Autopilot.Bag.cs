/*
 * Uses things from the bag the way a player would, by clicking through the menu. UseItem finds the
 * item's slot, opens the tab that holds it, clicks slot and action button, and gives control back
 * at the end.
 */
namespace Tairuva.Dev;

// The inventory menu.
public sealed partial class Autopilot
{
    private static readonly string[] BagTabs = ["Items", "Weapons", "Materials"];

    /// <summary>Opens the menu and uses, eats or equips an item, by pointer.</summary>
    public void UseItem(string itemName)
    {
        AwaitControl();
        game.Tap(Key.Escape);
        game.ClickWhenReady("Tabs/Bag");
        // Inactive slots are searched too, since the item may lie on a tab that is not open.
        var slot =
            Scene
                .FindAll<InventorySlot>(inactive: true)
                .FirstOrDefault(slot => slot.hasItem && slot.item?.ItemName == itemName)
            ?? throw new PlayFailure($"The bag holds no {itemName}.");
        // The slot grids start at sibling index 1, so a grid at index 2 gives BagTabs[1], Weapons.
        game.ClickWhenReady($"ItemTabs/{BagTabs[slot.Owner.Parent!.SiblingIndex - 1]}");
        game.RunUntil(() => game.CanClick(slot.Owner));
        game.ClickWidget(slot.Owner);
        game.ClickWhenReady("Inventory/ItemDetailSection/ActionBtn");
        // Escape also opens the menu, so it is pressed only if the action has not closed it
        // already.
        if (Inventory.instance is { isOpen: true })
            game.Tap(Key.Escape);
        AwaitControl();
    }
}
