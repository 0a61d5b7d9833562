namespace Tairuva;

/// <summary>The part of the inventory that describes the selected item and offers to use it.</summary>
public class ItemDetailSection : Component
{
    public SceneObject? ActionBtn;
    public SceneObject? DiscartBtn;

    public Label? ItemName { get; set; }
    public Label? ItemDetail { get; set; }
    public Image? ItemIcon { get; set; }

    public void Setup()
    {
        ItemName = Child("ItemDescription/ItemName")?.Get<Label>();
        ItemDetail = Child("ItemDescription/ItemDesc")?.Get<Label>();
        ItemIcon = Child("ItemIcon/Icon")?.Get<Image>();
        ActionBtn = Child("ActionBtn");
        DiscartBtn = Child("DiscartBtn");
        ActionBtn?.SetActive(false);
        DiscartBtn?.SetActive(false);
    }
}
