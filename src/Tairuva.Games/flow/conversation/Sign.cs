namespace Tairuva;

/// <summary>A signpost, or anything else that the hero can read.</summary>
public sealed class Sign : Component, ITalkable
{
    private const float Reach = 5;
    private const string Marker = "Image";

    private static readonly string[] HiddenParts =
    [
        "Status",
        "CharName",
        "LifeBg",
        "LifeBar",
        "ButtonA",
        "Arrow",
        "Aim",
    ];

    /// <summary>The key of its text; empty for a sign whose text is fixed.</summary>
    public string SignTextID = "";
    public string? SignName;
    public string[] SignInstructions = [""];

    /// <summary>Where the marker floats, in heights of the sign.</summary>
    public Vector3 HudOffset;

    /// <summary>What the marker shows, so that a sign is not taken for a goal; the bar's own mark without it.</summary>
    public Picture? Mark;

    private SceneObject? HUD;
    private Canvas? mark;
    private bool _HUDDisabled;

    public void CreateCanvasBar()
    {
        var height = Owner.GetInChildren<Renderer>()?.Bounds is { } bounds ? bounds.Max.Y - bounds.Min.Y : 0;
        HUD = Spawn("Prefabs/UI/healthBar", Position + HudOffset * height, Quaternion.Identity);
        HUD.Name = "healthBar";
        HUD.SetParent(Owner);
        mark = HUD.Get<Canvas>();
        foreach (var part in HiddenParts)
            HUD.Child(part)?.SetActive(false);
        HUD.Child(Marker)?.SetActive(true);
        if (Mark is not null)
            HUD.At<Image>(Marker + "/Mark")?.Show(Mark);
    }

    public bool isPlayerNear() =>
        Player.instance is { } hero && Vector2.Distance(Position.XY(), hero.Position.XY()) < Reach;

    public void ShowDialog()
    {
        if (!isPlayerNear())
            return;
        Sound.Play("success");
        SetReading(true);
        if (SignTextID != "")
            SignInstructions = [Translator.Translate(SignTextID), .. SignInstructions.Skip(1)];
        if (SignName is not null)
            SignName = Translator.Translate("SIGN_NAME");
        Player.instance?.StopMoving();
        ConversationPanel.instance?.SpeakerName = SignName;
        if (TairuvaConversation.instance is { } box)
            UIInterface.instance?.customButtonMethod = box.SkipToNextText;
        Story.instance?.story?.GoTo("Placa");
        ConversationPanel.Speak(this, SignInstructions);
    }

    protected override void Check(ContentCheck check)
    {
        if (SignTextID != "")
            check.TextKey(SignTextID);
    }

    protected override void OnCreate() => CreateCanvasBar();

    protected override void OnFrame()
    {
        // In the close view behind the hero, a sign between the lens and him would hang its mark huge over the picture.
        if (mark is not null)
            mark.MinDistance =
                Player.instance is { CharCtrl.isThirdPerson: true } hero && Camera.Main is { } eye
                    ? eye.WorldToScreen(hero.Position).Z
                    : 0;
        if (!_HUDDisabled)
            return;

        // Once its box is closed the sign lets go, or walking on would close someone else's conversation.
        if (isPlayerNear() && TairuvaConversation.IsOpen)
            return;
        SetReading(false);
        Player.instance?.ReturnDefaultMovement();
    }

    private void SetReading(bool reading)
    {
        HUD?.Child(Marker)?.SetActive(!reading);
        _HUDDisabled = reading;
        ConversationPanel.ActivePanel(reading);
    }
}
