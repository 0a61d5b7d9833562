using StelvaneAssets.Trovask;

namespace BlackSmith;

/// <summary>The parts of the smithy's interface that follow the game: the contract, the fuel, and the buttons that fit the moment.</summary>
public sealed class SmithyBoard : Component
{
    public Label? Contract;
    public Label? Progress;
    public Image? Weapon;
    public Image? Fuel;
    public SceneObject? ForgeButton;
    public SceneObject? UseButton;
    public SceneObject? PlacingHint;
    public SceneObject? StartOverButton;

    /// <summary>What the cheapest worker costs; with none left and less than this, only starting over helps.</summary>
    public int HiringPrice;

    private (Tairuva.Quest? Contract, int Forged) shown;

    protected override void OnAfterFrame()
    {
        if (GameManagerMiniRTS.instance is not { nextQuest: { ItemList: [var weapon, ..] } contract } game)
            return;
        var forged = 0;
        foreach (var record in Inventory.itemListData)
            forged += record.ItemID == weapon ? 1 : 0;
        if (shown != (contract, forged) && Inventory.instance?.GetItemById(weapon) is { } entry)
        {
            shown = (contract, forged);
            Contract?.Text = $"<b>{contract.Name}</b>\n{entry.itemDesc}";
            Progress?.Text = $"{forged * UIInterface.BatchSize} / {contract.ItemList.Count * UIInterface.BatchSize}";
            Weapon?.Picture = entry.itemIcon;
        }
        Fuel?.Fill = Furnace.instance?.CollectedShare ?? 0;
        var slot = Inventory.instance?.selectedInventoryItem;
        ForgeButton?.SetActive(slot is { hasItem: true } and not InventorySlot);
        UseButton?.SetActive(slot is { hasItem: true, item.Kind: Tairuva.ItemType.Consumable });
        PlacingHint?.SetActive(game._objectManager is { Enabled: true });
        StartOverButton?.SetActive(game.WorkerCounter == 0 && NiobioManager.instance?.Total() < HiringPrice);
    }
}
