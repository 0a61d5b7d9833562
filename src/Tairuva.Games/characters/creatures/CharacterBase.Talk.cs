namespace Tairuva;

// Opening a conversation, and the camera's close-up on it.
public abstract partial class CharacterBase
{
    private const float CloseUpDistance = 2;

    /// <summary>The speaker's name, which need not be its object's.</summary>
    public new string Name = "";
    public SceneObject? CutsceneTrigger;

    /// <summary>A follow-up is armed for the end of the current conversation.</summary>
    public bool hasSomeAction;
    public bool _isCameraClosing;

    public bool _canTalk { get; set; } = true;
    public SceneObject? objPlayer => Player.instance?.Owner;
    protected static CameraFollow2? _cameraBhv => CameraFollow2._instance;

    public virtual void ShowDialog()
    {
        PlayReport.Send("Conversou com alguem no jogo", ("Character :", Owner.Name));
        ConversationPanel.instance?.SpeakerName = Name;
        if (UIInterface.instance is not { isGamePlay: true } ui)
            return;
        Sound.Play("success");
        if (TairuvaConversation.instance is { } box)
            ui.customButtonMethod = box.SkipToNextText;
        if (!Input.Held(MouseButton.Left) && InputController.instance?.AButton() != true)
            return;

        if (Tag != Tags.Player)
        {
            _isCameraClosing = true;
            _cameraBhv?.CameraClose(Owner);
        }
        Get<ObjectHUD>()?.DisableHUD();
        Child("healthBar/CharName")?.SetActive(false);
        LookToPlayer();
        // And the hero looks at whoever he talks to.
        if (Tag != Tags.Player && objPlayer is { } hero && Clock.Delta > 0)
            hero.TurnToward(Position);
        Player.instance?.animator?.SetFloat(Cues.Forward, 0);
    }

    /// <summary>Shows a passage without the greeting sound or the close-up.</summary>
    public void ShowDialog(string passage)
    {
        ConversationPanel.instance?.SpeakerName = Name;
        ConversationPanel.ActivePanel(true);
        Conversation.GoTo(passage);
        ConversationPanel.Speak(this);
    }

    public void CloseDialog() => ConversationPanel.ActivePanel(false);

    public virtual void LookToPlayer()
    {
        if (objPlayer is { } hero && Clock.Delta > 0)
            Owner.TurnToward(hero.Position);
    }

    protected virtual void CreateCanvasBar() => Get<ObjectHUD>()?.CreateCanvasBar();

    /// <summary>Shows the conversation panel and stops the hero.</summary>
    protected static void OpenConversation()
    {
        ConversationPanel.ActivePanel(true);
        Player.instance?.StopMoving();
    }

    private void ReleaseCloseUp()
    {
        if (
            !_isCameraClosing
            || TairuvaConversation.IsOpen
            || (objPlayer is { } hero && Vector3.Distance(hero.Position, Position) < CloseUpDistance)
        )
            return;
        if (Tag != Tags.Player)
            _cameraBhv?.Resetar();
        _isCameraClosing = false;
    }
}
