/*
 * Sells the selected product to the hero for coins. A slot hands itself to Select,
 * PurchaseConfirmation asks about it, and the parameterless Sell, given as the answer's action,
 * passes it to the private overload that checks, charges and delivers. The selection is read again
 * when Sell runs, so what is sold is what is selected then.
 */
namespace Tairuva;

/// <summary>The village shop, on its panel.</summary>
public sealed class Mart : MartBase<MartSlot>
{
    public const string BuyQuestion = "Tem certeza que quer comprar o item ";
    private const string AlreadyOwned = "Você já possui este item.";

    /// <summary>Torta is the pie, Poção the cure, Machado the axe.</summary>
    private static readonly Dictionary<string, string> Stock = new(CommonStock)
    {
        ["Torta"] = "Prefabs/Objects/Fruits/ApplePie",
        ["Poção"] = "Prefabs/Objects/Cure",
        ["Machado"] = "Prefabs/Objects/Axe",
    };

    public Label? NioCounter;

    public override void ShowItemDetail()
    {
        if (selectedMartItem is not null)
            UIInterface.instance?.ShowMartItemDetail(selectedMartItem);
    }

    public override void PurchaseConfirmation()
    {
        if (selectedMartItem?.item is not { } product || UIInterface.instance is not { } ui)
            return;
        ui.Ask(Sell, ItemQuestion.About(BuyQuestion, product.ShownName), product.image is not null);
    }

    public override void Sell()
    {
        // The price is the slot's, not the one in the item's record. Without a selected item or a
        // live player nothing is sold, yet the pending action is still cleared.
        if (selectedMartItem is { item: { } product } slot && _player.Live() is { } player)
            Sell(product, slot.price, player);
        if (UIInterface.instance is { } ui)
            ui.confirmationAction = null;
    }

    protected override void OnEnable()
    {
        if (UIInterface.instance is { } ui)
            ui.confirmationAction = Sell;
        ShowCoins();
    }

    /// <summary>
    /// Only weapons are limited to one; without an inventory the answer is false.
    /// </summary>
    private static bool PlayerHasItem(ItemBhvr product) =>
        product.type == ItemType.Weapon && Inventory.instance?.isItemStored(product.ItemName) == true;

    /// <summary>
    /// Withdraw comes last because it takes the coins: a product without a stock path, a weapon
    /// already owned or arrows without room end the chain before any payment. Only a paid purchase
    /// is reported, spawned and collected, and the counter is then redrawn from the new total.
    /// </summary>
    private void Sell(ItemBhvr product, int price, SceneObject player)
    {
        if (!Stock.TryGetValue(product.ItemName, out var path) || player.Get<Behaviour>() is not { } hero)
            Log.Warning($"The shop has no '{product.ItemName}' to deliver.");
        else if (PlayerHasItem(product))
            Notice.Show(AlreadyOwned, defaultIcon: false, lazy: true);
        else if (product.type == ItemType.Arrow && !hero.CanTakeArrows)
            Notice.Show("Shop_NO_ROOM_FOR_ARROWS", defaultIcon: false, lazy: true);
        else if (player.Get<NiobioManager>()?.Withdraw(price) == true)
        {
            ReportPurchase(product.ItemName);
            SoldProduct = Spawn(path, player.Position, player.Rotation);
            hero.CollectItem(SoldProduct);
            ShowCoins();
        }
    }

    private void ShowCoins()
    {
        if (NioCounter is not null && NiobioManager.instance is { } wallet)
            NioCounter.Text = FormattableString.Invariant($"{wallet.Total()}");
    }
}
