namespace Tairuva;

/// <summary>
/// The action buttons, merged from the on-screen buttons, the gamepad and the keyboard. One press does one thing:
/// whoever acts on it consumes it, and the hero reads through <see cref="ForHero"/>.
/// </summary>
public sealed class InputController : Component
{
    private const long Never = -1;

    private static readonly PerWorld<float> heldUntil = new(() => 0);

    public Player? player;

    private long aConsumedIn = Never;
    private long bConsumedIn = Never;
    private bool _BKeyHold;

    public static InputController? instance => Instance<InputController>.OrFind();

    /// <summary>The controller, or null while a panel, a conversation or a cutscene has the buttons.</summary>
    public static InputController? ForHero => IsInterrupted || TairuvaConversation.IsOpen ? null : instance;

    /// <summary>A panel or the words of a faint are up, or a cutscene plays, so neither the hero nor a conversation goes on.</summary>
    public static bool IsInterrupted =>
        Clock.Time < heldUntil.Value
        || UIInterface.isShowingModal
        || FaintVeil.IsUp
        || Instance<GameManager>.Value?.isPaused() == true;

    public bool AClick { get; set; }
    public bool BClick { get; set; }
    public bool CClick { get; set; }
    public bool XClick { get; set; }
    public bool YClick { get; set; }
    public bool ZClick { get; set; }

    public bool BHold
    {
        get => _BKeyHold || Input.Held(PadButton.East) || Input.Held(Key.LeftControl) || Input.Held(Key.Q);
        set => _BKeyHold = value;
    }

    /// <summary>Keeps the hero and the conversation waiting for so many seconds of game time.</summary>
    public static void Hold(float seconds) => heldUntil.Value = Math.Max(heldUntil.Value, Clock.Time + seconds);

    /// <summary>Ends a <see cref="Hold"/> early.</summary>
    public static void Release() => heldUntil.Value = 0;

    public bool AButton() => aConsumedIn != Clock.Frame && AWentDown();

    /// <summary>Whether A went down in this frame, whoever has used the press since.</summary>
    public bool AWentDown() => AClick || Input.Pressed(PadButton.South) || Input.Pressed(Key.Space);

    /// <summary>Whether A is down, pressed in this frame or earlier.</summary>
    public bool AHeld() => AClick || Input.Held(PadButton.South) || Input.Held(Key.Space);

    public bool BButton() =>
        bConsumedIn != Clock.Frame && (BClick || Input.Pressed(PadButton.East) || Input.Pressed(Key.Q));

    public bool CButton() => CClick || Input.Pressed(PadButton.North) || Input.Pressed(Key.LeftShift);

    public bool XButton() => XClick;

    public bool ZButton() => ZClick || (bConsumedIn != Clock.Frame && Input.Pressed(PadButton.East));

    public bool Touched() => Input.Touches.Count > 0;

    public bool Clicked() => Input.Pressed(Input.Fire);

    /// <summary>Hides this frame's press of A from every later reader.</summary>
    public void ConsumeA() => aConsumedIn = Clock.Frame;

    public void ConsumeB() => bConsumedIn = Clock.Frame;

    /// <summary>Whether A was pressed; the press is consumed.</summary>
    public bool TakeA()
    {
        var pressed = AButton();
        if (pressed)
            ConsumeA();
        return pressed;
    }

    public bool TakeB()
    {
        var pressed = BButton();
        if (pressed)
            ConsumeB();
        return pressed;
    }

    public void StartRun() => (player.Live() ?? Player.instance)?.running = true;

    protected override void OnAfterFrame() => AClick = BClick = CClick = XClick = YClick = ZClick = false;
}
