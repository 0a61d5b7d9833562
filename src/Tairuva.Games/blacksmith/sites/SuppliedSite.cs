/*
 * Holds back the growth inherited from GrowingSite until a press spends the named item. Press
 * raises canStartRecover, and the next working-time frame takes it through TakeStart and starts
 * the count.
 */
using StelvaneAssets.Trovask;

namespace BlackSmith;

/// <summary>A growing site that waits until the player presses it with the right item in store.</summary>
public abstract class SuppliedSite(string itemName) : GrowingSite
{
    public bool canStartRecover;
    public SceneObject? RepairIcon;

    protected abstract void Refuse();

    protected virtual void ShowSupplied(bool supplied) => RepairIcon?.SetActive(supplied);

    /// <summary>
    /// Reading the flag lowers it, so one press starts one growth routine, not one per frame.
    /// </summary>
    protected override bool TakeStart()
    {
        var isReady = canStartRecover;
        canStartRecover = false;
        return isReady;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ShowSupplied(Started);
    }

    protected override void Press()
    {
        if (Started)
            return;
        // A missing inventory gives null, which is refused like a missing item.
        if (Inventory.instance?.isItemStored(itemName) != true)
        {
            Refuse();
            return;
        }
        Started = canStartRecover = true;
        ShowSupplied(true);
        Inventory.RemoveItem(itemName);
        KitSound.Play("selection1");
    }
}
