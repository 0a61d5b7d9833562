using StelvaneAssets.Trovask;

namespace BlackSmith;

/// <summary>Shows a material's picture and amount at the place where it is won.</summary>
[Shorthand(nameof(Popup))]
public sealed class GainLooks : Component
{
    public Template? Popup;

    protected override void OnCreate()
    {
        if (Get<ItemBhvr>() is not { } goods || Popup?.Spawn(Position) is not { } popup)
            return;
        popup.GetInChildren<Image>()?.Picture = goods.image;
        popup.GetInChildren<Label>()?.Text = FormattableString.Invariant($"+{UIInterface.QuantityOf(goods.item)}");
    }
}
