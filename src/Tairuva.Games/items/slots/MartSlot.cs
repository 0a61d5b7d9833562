namespace Tairuva;

/// <summary>A product on the shop's shelf. The item component on the same object says which.</summary>
public sealed class MartSlot : GenericItemSlot
{
    public int price;
    public Mart? mart;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        item = Get<ItemBhvr>();
        hasItem = item is not null;
        mart = Scene.FindAny(InterfaceRoot + "/Mart")?.Get<Mart>();
        ShowPrice(price, " Nios");
    }

    protected override void SelectItem() => mart?.Select(this);

    // What Buy buys is what was pressed, and the way to Buy passes other products: there, the one pressed shows again.
    protected override void Preview(UIInterface ui) => ui.ShowMartItemDetail(this);

    protected override void ShowChosen(UIInterface ui) => ui.ShowChosenProduct(mart?.selectedMartItem);
}
