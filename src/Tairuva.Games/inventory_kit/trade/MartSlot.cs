namespace StelvaneAssets.Trovask;

/// <summary>A product of the kit's store. It costs what its item component says; the price here is the one shown.</summary>
public sealed class MartSlot : GenericItemSlot
{
    public int price;
    public Mart? mart;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        item = Get<ItemBhvr>();
        mart = Mart.instance;
        ShowPrice(price, " Coins");
    }

    protected override void SelectItem() => mart?.Select(this);
}
