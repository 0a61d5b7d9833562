namespace Tairuva;

/// <summary>The component of everything the hero can pick up. The inventory also keeps copies that are on no object.</summary>
public class ItemBhvr : ItemBhvrOf<Item, ItemType>, IItem
{
    public override ItemType Kind => type;

    /// <summary>For an item placed in its scene, how the scene remembers it once taken.</summary>
    public string? PlacedAs;

    /// <summary>Dropped at the hero's feet: he takes it again only once he has stepped away from it.</summary>
    public bool IsDroppedHere;

    /// <summary>The name that players read, in their language; <c>ItemName</c> is the one that rules compare.</summary>
    public string ShownName => Inventory.instance?.GetItemById(item.ItemID)?.itemName ?? ItemName;

    /// <summary>The description that players read, in their language.</summary>
    public string ShownDescription => Inventory.instance?.GetItemById(item.ItemID)?.itemDesc ?? ItemDescription;

    protected override void ShowOff(bool showing)
    {
        if (Get<FxRotate>() is { } spin)
            spin.Enabled = showing;
        if (showing)
            Get<Animator>()?.Play("Taken");
    }
}
