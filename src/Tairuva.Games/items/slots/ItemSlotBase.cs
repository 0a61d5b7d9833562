namespace Tairuva;

/// <summary>A button of an item grid.</summary>
public abstract class ItemSlotBase : Component
{
    /// <summary>The object that carries the inventory, the recipe book and the interface's controller.</summary>
    protected const string InterfaceRoot = "InterfaceUI";

    public bool hasItem;
    public int slotId;
    public Button? itemButton;

    /// <summary>The slot's item, whichever game it belongs to.</summary>
    public abstract ItemBhvrBase? Shown { get; set; }

    protected override void OnFirstFrame()
    {
        itemButton = Get<Button>();
        if (itemButton is not null)
            itemButton.Clicked += SelectItem;
    }

    /// <summary>What a tap on the slot does.</summary>
    protected abstract void SelectItem();

    /// <summary>Writes a product's price under its picture.</summary>
    protected void ShowPrice(int price, string currency)
    {
        if (Child("price")?.Get<Label>() is { } label)
            label.Text = FormattableString.Invariant($"{price}{currency}");
    }
}
