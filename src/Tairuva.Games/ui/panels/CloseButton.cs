namespace Tairuva.UI;

/// <summary>A close button that clicks and gives the hero his movement back.</summary>
public class CloseButton : CloseButtonBase
{
    public SoundClip? _buttonClick;

    public override void CloseWindow()
    {
        base.CloseWindow();
        SoundManager.instance.PlaySingle(_buttonClick);
        // A message may come up in the middle of a conversation, through which the hero stands still.
        if (TairuvaConversation.instance is not { IsRunning: true })
            Player.instance?.ReturnDefaultMovement();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _buttonClick = SoundManager.instance.GetAudioClip("buttonClick");
    }
}
