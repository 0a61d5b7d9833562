/*
 * Gives kit items their common type; CollectItem passes the work to the DragableObject on the same
 * object and does nothing without one.
 */
namespace StelvaneAssets.Trovask;

/// <summary>The component of every kit item.</summary>
public class ItemBhvr : Tairuva.ItemBhvrOf<Item, ItemType>, IItem
{
    private const float HeightOverPlayer = 2.3f;

    /// <summary>
    /// The cast goes by number, so both enums must keep the same values: Coin is 2 here.
    /// </summary>
    public override Tairuva.ItemType Kind => (Tairuva.ItemType)type;

    public void CollectItem() => Get<DragableObject>()?.Collect();

    protected override void ShowOff(bool showing)
    {
        if (showing && Player.instance is { } player)
            Owner.Position = player.Position + Axes.Up * HeightOverPlayer;
    }
}
