using Tairuva.UI;

namespace Tairuva;

/// <summary>The menu's close button, which lets the game run again.</summary>
public sealed class CloseInventory : CloseButton
{
    public override void CloseWindow()
    {
        Inventory.instance?.isOpen = false;
        UIInterface.instance?.VirtualCursor?.SetActive(false);
        base.CloseWindow();
    }
}
