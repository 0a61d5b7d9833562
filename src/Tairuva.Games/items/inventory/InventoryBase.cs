namespace Tairuva;

/// <summary>The inventory that the adventure and the kit share: it shows what is held and acts on the selected slot.</summary>
public abstract class InventoryBase<TItem, TRecord, TSlot> : ItemStore<TItem, TRecord>
    where TItem : ItemBhvrBase
    where TRecord : ItemRecord
    where TSlot : ItemSlotBase
{
    protected const float DiscardDistance = 1.5f;
    private const string LiveBombPath = "Prefabs/Objects/Weapons/Bomb";
    private const float DropHeight = 0.5f;

    public TSlot? selectedInventoryItem;
    public SceneObject? _player;

    /// <summary>True while the inventory's panel is open.</summary>
    public bool isOpen;

    protected TItem? SelectedItem => (TItem?)selectedInventoryItem?.Shown;

    /// <summary>The controller of this game's interface.</summary>
    protected abstract InterfaceBase? Panels { get; }

    /// <summary>The template that the database names for an item.</summary>
    public abstract Template? ModelOf(int itemId);

    /// <summary>A copy of the item component on an item's template, fit to be shown in a slot.</summary>
    public TItem? SampleOf(int itemId) => ModelOf(itemId)?.Prototype.Get<TItem>() is { } item ? Detach(item) : null;

    /// <summary>Fills the inventory's and the craft panel's grids again from what is held.</summary>
    public void UpdateInventoryItens()
    {
        if (Panels is not { } panels)
            return;
        foreach (var slot in SlotsOf([.. panels._ItemTabsContainers, panels.CraftableItemGrid]))
            panels.RemoveItemFromInventory(slot);
        panels.ForgetPlacedItems();
        Get<CraftSystemBase>()?.ListPossibleCraftableItens();
        foreach (var record in itemListData)
        {
            if (SampleOf(record.ItemID) is { } sample)
                panels.AddItemToInventory(sample);
        }
    }

    /// <summary>What using the selected item does depends on its kind.</summary>
    public void UseItemFromInventory()
    {
        switch (SelectedItem)
        {
            case { Kind: ItemType.Weapon } weapon:
                UseWeapon(weapon);
                Panels?.ResetItemDetail();
                break;
            case { Kind: ItemType.Normal or ItemType.KeyItem }:
                ItemDescription();
                break;
            case { Kind: ItemType.Consumable } consumable when isItemStored(consumable.ItemName):
                Consume(consumable);
                break;
        }
    }

    public void ItemDescription()
    {
        if (SelectedItem is not { } item)
            return;
        Panels?.ResetItemDetail();
        ShowDetail(item);
    }

    /// <summary>Writes the question whether to use the selected item into the message panel, without showing it.</summary>
    public void UseConfirmation()
    {
        if (SelectedItem is not { } item || Panels?.messageModal is not { } panel)
            return;
        if (panel.GetInChildren<Label>(inactive: true) is { } label)
            label.Text = ItemQuestion.About(ItemQuestion.Use, Panels.Describe(item).Name);
        if (panel.Child("Icon")?.Get<Image>() is { } icon)
            icon.Picture = item.image;
    }

    protected static IEnumerable<TSlot> SlotsOf(IEnumerable<SceneObject?> grids) =>
        grids
            .OfType<SceneObject>()
            .SelectMany(grid => grid.Children)
            .Select(child => child.Get<TSlot>())
            .OfType<TSlot>();

    protected override void OnFrame() => _player = _player.Live() ?? Scene.FindByTag(Tags.Player);

    protected abstract TItem Detach(TItem item);

    protected abstract void ShowDetail(TItem item);

    protected abstract void UseWeapon(TItem weapon);

    protected abstract void Consume(TItem consumable);

    protected SceneObject TakeOutBomb() => PutInFront(Spawn(LiveBombPath), 1);

    protected SceneObject PutInFront(SceneObject thing, float distance)
    {
        if (_player.Live() is { } player)
            thing.Position = player.Position.Flat() + player.Forward * distance + Axes.Up * DropHeight;
        return thing;
    }
}
