/*
 * Collects an item's object on a press and moves it during a drag. Collect, which
 * ItemBhvr.CollectItem calls too, sends a coin to NiobioManager and anything else to the
 * Inventory. A drag first records the object's distance from the camera, and each later drag event
 * uses it as the depth of the pointer's position.
 */
namespace StelvaneAssets.Trovask;

/// <summary>A pick-up that the pointer collects with a tap, or drags about.</summary>
public sealed class DragableObject : Component
{
    private const float CoinLingerSeconds = 0.1f;

    public float distanceBetCam;
    public bool collectWithClick = true;

    private bool isTaken;

    public void Collect()
    {
        // A coin's object lingers for 0.1 seconds after it is taken, and without isTaken a second
        // press would pay again.
        if (isTaken || Get<ItemBhvr>() is not { } item)
            return;
        isTaken = true;
        if (item.type == ItemType.Coin)
        {
            KitSound.Play("collectCoin");
            // A coin object that has no Niobio component is paid for with a new one.
            NiobioManager.instance?.Add(Get<Niobio>() ?? new Niobio());
            Owner.Destroy(CoinLingerSeconds);
            return;
        }

        KitSound.Play("CollectItem");
        Inventory.AddItem(item);
        if (Inventory.instance is { isOpen: false })
            UIInterface.instance?.ShowInventary();
        UIInterface.instance?.UpdatePlayerStats();
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        if (collectWithClick)
            Collect();
    }

    protected override void OnDragBegin(PointerEvent pointer)
    {
        Log.Info("Drag Begin!");
        if (Camera.Main is { } camera)
            distanceBetCam = Vector3.Distance(Position, camera.Position);
    }

    protected override void OnDrag(PointerEvent pointer)
    {
        if (Camera.Main is { } camera)
            Owner.Position = camera.ScreenToWorld(pointer.Position.WithZ(distanceBetCam));
    }
}
