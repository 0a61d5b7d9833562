namespace Tairuva;

/// <summary>What the village shop and the kit's store share: a selected product and the question before buying it.</summary>
public abstract class MartBase<TSlot> : Component
    where TSlot : ItemSlotBase
{
    /// <summary>The products that both keep in stock, by name.</summary>
    protected static readonly IReadOnlyDictionary<string, string> CommonStock = new Dictionary<string, string>
    {
        ["Maça"] = "Prefabs/Objects/Fruits/Apple",
        ["Bomba"] = "Prefabs/Objects/Bomb",
        ["Aljava"] = "Prefabs/Objects/Aljava",
        ["Flecha"] = "Prefabs/Objects/ArrowItem",
    };

    public TSlot? selectedMartItem;
    public SceneObject? _player;

    /// <summary>The object that the last purchase made.</summary>
    public SceneObject? SoldProduct;

    public void Select(TSlot slot)
    {
        selectedMartItem = slot;
        ShowItemDetail();
    }

    public abstract void ShowItemDetail();

    /// <summary>Asks whether to buy the selected product.</summary>
    public abstract void PurchaseConfirmation();

    /// <summary>The shop sells, so the player buys.</summary>
    public abstract void Sell();

    protected static void ReportPurchase(string product) =>
        Analytics.Send("Comprando um item", (" Produto : ", $"{Device.Model} comprando {product}"));

    protected override void OnFrame() => _player = _player.Live() ?? Scene.FindByTag(Tags.Player);
}
