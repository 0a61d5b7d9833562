namespace Tairuva.UI;

/// <summary>Closes its panel when it is clicked, or when A is pressed and no control took the press.</summary>
public class CloseButtonBase : PanelCloser
{
    public override void CloseWindow()
    {
        UIInterface.HideModal(Owner.Parent, 0);
        if (UIInterface.instance is not { } ui)
            return;
        // The counters belong to the menu, which may still be open under a message.
        if (Inventory.instance is not { isOpen: true })
        {
            UIInterface.HideModal(ui.coinHUD, 0);
            UIInterface.HideModal(ui.featherHUD, 0);
        }
        ui.ResetItemDetail();
    }

    protected override bool TakeClosingKey() =>
        InputController.instance is { } input && input.AButton() && IsOnTop() && input.TakeA();

    private bool IsOnTop() =>
        GetInParent<AlphaGroup>() is not { Interactable: false }
        && (UIInterface.instance?.messageModal is not { IsActive: true } message || Owner.IsWithin(message));
}
