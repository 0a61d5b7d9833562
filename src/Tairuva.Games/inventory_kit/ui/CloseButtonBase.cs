namespace StelvaneAssets.Trovask;

/// <summary>Closes its panel and lets the game run, when it is clicked or Escape is pressed.</summary>
public class CloseButtonBase : Tairuva.PanelCloser
{
    public override void CloseWindow()
    {
        UIInterface.HideModal(Owner.Parent, 0, true);
        UIInterface.HideModal(UIInterface.instance?.featherHUD, 0, true);
        UIInterface.instance?.ResetItemDetail();
    }

    protected override bool TakeClosingKey() => Input.Pressed(Key.Escape);
}
