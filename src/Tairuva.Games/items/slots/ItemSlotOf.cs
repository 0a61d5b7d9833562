namespace Tairuva;

/// <summary>A slot that shows one game's items and reports to that game's inventory.</summary>
public abstract class ItemSlotOf<TItem, TInventory> : ItemSlotBase
    where TItem : ItemBhvrBase
    where TInventory : Component
{
    public TItem? item;
    public TInventory? inventory;

    public override ItemBhvrBase? Shown
    {
        get => item;
        set => item = (TItem?)value;
    }

    /// <summary>Weapons and consumables wait for the detail's button; anything else is used when tapped.</summary>
    protected bool WaitsForButton => item?.Kind is ItemType.Weapon or ItemType.Consumable;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        inventory = Instance<TInventory>.OrFind();
    }
}
