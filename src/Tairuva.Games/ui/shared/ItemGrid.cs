namespace Tairuva;

/// <summary>Fills and empties the slots of the inventory's and the craft panel's grids.</summary>
public static class ItemGrid
{
    /// <summary>Which of the inventory's three grids shows a kind of item.</summary>
    public static int IndexFor(ItemType kind) =>
        kind switch
        {
            ItemType.Weapon => 1,
            ItemType.Normal or ItemType.KeyItem => 2,
            _ => 0,
        };

    public static bool Lists(List<ItemBhvrBase> placed, ItemBhvrBase item)
    {
        foreach (var other in placed)
            if (other.Record.ItemID == item.Record.ItemID)
                return true;
        return false;
    }

    /// <summary>Puts an item, which is a copy on no object, into the first free slot unless its id already has one.</summary>
    public static bool Place(SceneObject? grid, List<ItemBhvrBase> placed, ItemBhvrBase item, int count)
    {
        if (grid is null || Lists(placed, item))
            return false;
        foreach (var cell in grid.Children)
        {
            if (cell.Get<ItemSlotBase>() is not { hasItem: false } slot)
                continue;
            placed.Add(item);
            item.SlotPosition = cell;
            slot.Shown = item;
            slot.hasItem = true;
            slot.Get<Button>()?.Navigable = true;
            cell.At<Image>("Icon").Show(item.image);
            cell.At<Label>("count/Text").Show(count);
            cell.Child("count").SetAlpha(1);
            return true;
        }
        return false;
    }

    /// <summary>Empties a slot, which the keys then pass by: there is nothing to see there.</summary>
    public static void Empty(ItemSlotBase slot, Picture? emptyIcon)
    {
        slot.hasItem = false;
        slot.Get<Button>()?.Navigable = false;
        slot.Owner.At<Image>("Icon").Show(emptyIcon);
        slot.Child("count").SetAlpha(0);
    }
}
