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
        mart = Scene.FindAny(InterfaceRoot + "/Mart")?.Get<Mart>();
        ShowPrice(price, " Nios");
    }

    // What Buy buys is what was pressed, and the way to Buy passes other products.
    protected override bool Previews => false;

    protected override void SelectItem() => mart?.Select(this);
}
