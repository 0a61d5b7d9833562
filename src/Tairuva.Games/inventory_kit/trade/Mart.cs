namespace StelvaneAssets.Trovask;

/// <summary>The kit's store: it sells materials, buildings and workers, and buys weapons and leftovers.</summary>
public sealed class Mart : Tairuva.MartBase<MartSlot>
{
    private const string WorkerName = "Worker";
    private const string SpaceName = "Blacksmith Space";
    private const float LeftoverShare = 0.1f;
    private const int BuySeedQuest = 7;
    private const int HireWorkerQuest = 10;

    /// <summary>The products that go straight into the inventory.</summary>
    private static readonly Dictionary<string, string> Stock = new()
    {
        ["Wood"] = "Prefabs/Wood2D",
        [Inventory.MineRepairName] = "Prefabs/MineRepair",
        [Inventory.SeedName] = "Prefabs/Seed",
        [SpaceName] = "Prefabs/BlackSmith Space",
    };

    /// <summary>The forged weapon that is being sold.</summary>
    public Item? itemSelectedToSell;

    public static Mart? instance => Instance<Mart>.OrFind();

    public override void ShowItemDetail()
    {
        if (selectedMartItem is not null)
            UIInterface.instance?.ShowMartItemDetail(selectedMartItem);
    }

    public override void PurchaseConfirmation()
    {
        if (selectedMartItem?.item is { } product)
            Ask(
                Sell,
                $"Are you sure you want to buy {product.ItemName} ?",
                product.image is not null
            );
    }

    public override void Sell()
    {
        if (
            selectedMartItem?.item is { } product
            && NiobioManager.instance?.Withdraw(product.price) == true
        )
            FindInMartStock(product.ItemName);
    }

    public void BuyConfirmation()
    {
        if (itemSelectedToSell is { } weapon)
            Ask(Buy, $"Are you sure you want to sell the item {weapon.ItemName} ?", false);
    }

    /// <summary>Buys the forged weapon at its full price. It stays in the inventory, to count for the contract.</summary>
    public void Buy()
    {
        if (itemSelectedToSell is not { } weapon)
            return;
        itemSelectedToSell = null;
        NiobioManager.instance?.DepositProcess(weapon.price);
    }

    /// <summary>Buys one leftover at a tenth of its price.</summary>
    public void Buy(ItemBhvr itemBhvr)
    {
        NiobioManager.instance?.Deposit(Maths.RoundToInt(itemBhvr.price * LeftoverShare));
        Inventory.RemoveItem(itemBhvr.item.ItemName);
    }

    public void ContractWorker()
    {
        Deliver("Prefabs/Worker");
        Complete(HireWorkerQuest);
    }

    /// <summary>True when the inventory holds as many of the required weapons as the contract lists.</summary>
    public static bool CheckQuestRequirements(Tairuva.Quest contract) =>
        Inventory.itemListData.Count(record => contract.ItemList.Contains(record.ItemID))
        >= contract.ItemList.Count;

    private static void Ask(Action onYes, string question, bool defaultIcon)
    {
        if (UIInterface.instance is { } ui)
            UIInterface.ShowModal(ui.ChoiceModal(onYes, question, defaultIcon), 0, false, true);
    }

    private static void Complete(int quest)
    {
        if (Tairuva.Story.instance?.QuestList.ElementAtOrDefault(quest) is { } entry)
            entry.Status = Tairuva.QuestStatus.COMPLETED;
    }

    private void FindInMartStock(string product)
    {
        ReportPurchase(product);
        if (Stock.TryGetValue(product, out var path))
            Deliver(path);
        else if (CommonStock.TryGetValue(product, out path) && _player.Live() is { } player)
            SoldProduct = Spawn(path, player.Position, player.Rotation);

        if (product is WorkerName or SpaceName)
            ContractWorker();
        else if (product == Inventory.SeedName)
            Complete(BuySeedQuest);
        UIInterface.instance?.UpdatePlayerStats();
    }

    private void Deliver(string path)
    {
        SoldProduct = Spawn(path);
        SoldProduct.Get<ItemBhvr>()?.CollectItem();
    }
}
