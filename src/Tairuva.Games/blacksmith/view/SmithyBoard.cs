using StelvaneAssets.Trovask;

namespace BlackSmith;

/// <summary>The parts of the smithy's interface that follow the game: the contract, the fuel, and the buttons that fit the moment.</summary>
public sealed class SmithyBoard : Component
{
    public Label? Contract;
    public Label? Progress;
    public Image? Weapon;
    public Image? Fuel;

    /// <summary>The chosen item's name. Closing any panel clears it, and the two buttons go with it.</summary>
    public Label? Chosen;
    public SceneObject? ForgeButton;
    public SceneObject? UseButton;
    public SceneObject? PlacingHint;
    public SceneObject? StartOverButton;

    /// <summary>Its parent follows the pointer over the map.</summary>
    public Label? Sign;

    private (Tairuva.Quest? Contract, int Forged) shown;
    private (GenericItemSlot? Slot, int? Item) chosen;

    protected override void OnAfterFrame()
    {
        if (GameManagerMiniRTS.instance is not { } game || Inventory.instance is not { } inventory)
            return;
        ShowContract(game.nextQuest, inventory);
        DropStaleChoice(inventory);
        ShowSign(MapSign.Pointed);
        var slot = Chosen is { Text: "" } ? null : inventory.selectedInventoryItem;
        Fuel?.Fill = Furnace.instance?.CollectedShare ?? 0;
        ForgeButton?.SetActive(slot is not (null or InventorySlot));
        UseButton?.SetActive(slot?.item?.Kind == Tairuva.ItemType.Consumable);
        PlacingHint?.SetActive(game._objectManager is { Enabled: true });
        StartOverButton?.SetActive(game.IsBroke);
    }

    private void ShowContract(Tairuva.Quest? contract, Inventory inventory)
    {
        Contract?.Owner.Parent?.SetActive(contract is { ItemList.Count: > 0 });
        if (contract is not { ItemList: [var weapon, ..] })
            return;
        var forged = 0;
        foreach (var record in Inventory.itemListData)
            forged += record.ItemID == weapon ? 1 : 0;
        if (shown == (contract, forged) || inventory.GetItemById(weapon) is not { } entry)
            return;
        shown = (contract, forged);
        Contract?.Text = $"<b>{contract.Name}</b>\n{entry.itemDesc}";
        Progress?.Text = $"{forged * UIInterface.BatchSize} / {contract.ItemList.Count * UIInterface.BatchSize}";
        Weapon?.Picture = entry.itemIcon;
    }

    private void ShowSign(MapSign? pointed)
    {
        if (Sign?.Owner.Parent is not { } plate)
            return;
        plate.SetActive(pointed is not null);
        if (pointed is null)
            return;
        Sign.Text = pointed.Text;
        var half = plate.Get<UiRect>()!.ScreenBox.Width / 2;
        plate.Position = (
            Input.Pointer with
            {
                X = Math.Max(half, Math.Min(Input.Pointer.X, Screen.Width - half)),
            }
        ).WithZ(0);
    }

    /// <summary>The grids are filled anew whenever goods come in; a button must never act on something other than what was picked.</summary>
    private void DropStaleChoice(Inventory inventory)
    {
        var slot = inventory.selectedInventoryItem;
        var item = slot is { hasItem: true } ? slot.item?.item.ItemID : null;
        if (slot is not null && slot == chosen.Slot && item != chosen.Item)
        {
            inventory.selectedInventoryItem = slot = null;
            UIInterface.instance?.ResetItemDetail();
        }
        chosen = (slot, item);
    }
}
