namespace Tairuva;

/// <summary>A hidden feather. Once taken, it is not there on later visits.</summary>
public sealed class Feather : ItemBhvr
{
    protected override void OnCreate()
    {
        if (Inventory.isFeatherCollected(item.ItemUniqueID))
            Owner.Destroy();
    }
}
