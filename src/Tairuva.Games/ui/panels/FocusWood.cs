namespace Tairuva;

/// <summary>
/// A column of planks of which the one that the keys are on is the green one, so that a single look marks the choice:
/// the panel's first choice until the keys or the pointer move.
/// </summary>
public sealed class FocusWood : Component
{
    public Picture? Green;
    public Picture? Plain;

    protected override void OnAfterFrame()
    {
        var chosen = Ui.Selected?.Parent == Owner ? Ui.Selected : GetInParent<FocusPanel>()?.First;
        if (chosen?.Parent != Owner)
            return;
        foreach (var plank in Owner.Children)
            if (plank.Get<Image>() is { } image)
                image.Picture = plank == chosen ? Green : Plain;
    }
}
