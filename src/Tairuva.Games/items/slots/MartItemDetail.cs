namespace Tairuva;

/// <summary>The part of a shop that describes the selected product.</summary>
public class MartItemDetail : Component
{
    public Label? ItemDetail { get; set; }
    public Image? ItemIcon { get; set; }
    public Label? ItemName { get; set; }

    public void Setup()
    {
        ItemDetail = Child("ItemDetail")?.Get<Label>();
        ItemIcon = Child("ItemIcon")?.Get<Image>();
        ItemName = Child("ItemName")?.Get<Label>();
    }
}
