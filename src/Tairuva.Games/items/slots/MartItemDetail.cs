namespace Tairuva;

/// <summary>The part of a shop that describes the selected product.</summary>
public class MartItemDetail : Component
{
    public Label? ItemDetail { get; set; }
    public Image? ItemIcon { get; set; }
    public Label? ItemName { get; set; }

    private const string Hint = "Mart_HINT";
    private Picture? hintIcon;

    public void Setup()
    {
        ItemDetail = Child("ItemDetail")?.Get<Label>();
        ItemIcon = Child("ItemIcon")?.Get<Image>();
        ItemName = Child("ItemName")?.Get<Label>();
        hintIcon ??= ItemIcon?.Picture;
    }

    /// <summary>Shows what it shows before a product is chosen: the hint to choose one.</summary>
    public void AskForOne()
    {
        ItemName.Show("");
        ItemIcon.Show(hintIcon);
        ItemDetail.ShowKey(Hint);
    }
}
