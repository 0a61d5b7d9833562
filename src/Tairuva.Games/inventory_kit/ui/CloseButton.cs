namespace StelvaneAssets.Trovask;

/// <summary>A close button of the kit that clicks and marks the inventory as closed.</summary>
public class CloseButton : CloseButtonBase
{
    public SoundClip? _buttonClick;

    public override void CloseWindow()
    {
        base.CloseWindow();
        SoundManager.instance.PlaySingle(_buttonClick);
        Inventory.instance?.isOpen = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _buttonClick = SoundManager.instance.GetAudioClip("move");
    }
}

/// <summary>The close button of the kit's inventory.</summary>
public sealed class CloseInventory : CloseButton;
