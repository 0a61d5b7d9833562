namespace StelvaneAssets.Trovask;

/// <summary>The kit's store: it sells materials, buildings and workers, and buys weapons and leftovers.</summary>
public sealed class Mart : Tairuva.MartBase<MartSlot>
{
    private const string WorkerName = "Worker";
    private const string SpaceName = "Blacksmith Space";
    private const float LeftoverShare = 0.1f;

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

    private static BlackSmith.GameManagerMiniRTS? Smithy => BlackSmith.GameManagerMiniRTS.instance;

    public static int LeftoverPrice(ItemBhvr leftover) => Maths.RoundToInt(leftover.price * LeftoverShare);

    public override void ShowItemDetail()
    {
        if (selectedMartItem is not null)
            UIInterface.instance?.ShowMartItemDetail(selectedMartItem);
    }

    public override void PurchaseConfirmation()
    {
        if (selectedMartItem?.item is { } product)
            UIInterface.instance?.Ask(
                Sell,
                $"Are you sure you want to buy {product.ItemName} ?",
                product.image is not null
            );
    }

    public override void Sell()
    {
        if (selectedMartItem?.item is not { } product)
            return;
        if (product.ItemName == WorkerName && Smithy is { HasFreeSpace: false } full)
            full.InsufficientBlacksmithSpaceAvailable();
        else
            Purchase(product);
    }

    public void BuyConfirmation()
    {
        if (itemSelectedToSell is { } weapon)
            UIInterface.instance?.Ask(Buy, $"Are you sure you want to sell the item {weapon.ItemName} ?", false);
    }

    /// <summary>
    /// Buys the forged weapon at its full price. While a contract is worked it stays in the inventory, to count
    /// for the contract; in preparation time it is only sold.
    /// </summary>
    public void Buy()
    {
        if (itemSelectedToSell is not { } weapon)
            return;
        itemSelectedToSell = null;
        NiobioManager.instance?.DepositProcess(weapon.price);
        if (Smithy is { IsWorkingTime: false })
            Inventory.RemoveItem(weapon.ItemName);
        else if (Smithy is { nextQuest: { ItemList.Count: > 0 } contract } smithy && CheckQuestRequirements(contract))
            smithy.MissionComplete();
    }

    /// <summary>Buys one leftover at a tenth of its price.</summary>
    public void Buy(ItemBhvr itemBhvr)
    {
        NiobioManager.instance?.Deposit(LeftoverPrice(itemBhvr));
        if (itemBhvr.item.ItemName == "Axe")
            Smithy?.MissionComplete();
        Inventory.RemoveItem(itemBhvr.item.ItemName);
    }

    public void ContractWorker()
    {
        if (Smithy is not { HasFreeSpace: true } smithy)
        {
            Smithy?.InsufficientBlacksmithSpaceAvailable();
            return;
        }
        smithy.WorkerCounter++;
        smithy.WorkerAvailable++;
        Deliver("Prefabs/Worker");
        Tips.increaseManPower.Complete();
    }

    /// <summary>True when the inventory holds as many of the required weapons as the contract lists.</summary>
    public static bool CheckQuestRequirements(Tairuva.Quest contract) =>
        Inventory.itemListData.Count(record => contract.ItemList.Contains(record.ItemID)) >= contract.ItemList.Count;

    /// <summary>A purchase that leaves no worker and too few coins to hire one says so.</summary>
    private void Purchase(ItemBhvr product)
    {
        var wasBroke = Smithy?.IsBroke == true;
        if (NiobioManager.instance?.Withdraw(product.price) != true)
            return;
        FindInMartStock(product.ItemName);
        if (!wasBroke && Smithy is { IsBroke: true } smithy)
            smithy.BrokeMessage();
    }

    private void FindInMartStock(string product)
    {
        ReportPurchase(product);
        if (Stock.TryGetValue(product, out var path))
            Deliver(path);
        else if (CommonStock.TryGetValue(product, out path) && _player.Live() is { } player)
            SoldProduct = Spawn(path, player.Position, player.Rotation);

        switch (product)
        {
            case SpaceName:
                Smithy?.BlackSmithSpaceCounter += 1;
                ContractWorker();
                break;
            case WorkerName:
                ContractWorker();
                break;
            case Inventory.SeedName:
                Smithy?.seedCounter += 1;
                Tips.buySeedFromShop.Complete();
                break;
            case Inventory.MineRepairName:
                Smithy?.MineRepairCounter += 1;
                break;
        }
        UIInterface.instance?.UpdatePlayerStats();
    }

    private void Deliver(string path)
    {
        SoldProduct = Spawn(path);
        SoldProduct.Get<ItemBhvr>()?.CollectItem();
    }
}
