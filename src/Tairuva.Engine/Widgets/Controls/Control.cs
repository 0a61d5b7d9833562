namespace Tairuva.Engine;

/// <summary>A widget that the player works, with its hover, press and focus looks and its shortcut.</summary>
public abstract class Control : Component
{
    private const float EaseRate = 14;
    private const float PressShade = 0.2f;
    private const float HoverGlow = 0.14f;
    private const float RingGap = 5;
    private const float RingWidth = 3.5f;
    private static readonly Color DisabledTint = new(0.7f, 0.7f, 0.7f, 0.6f);

    public bool Interactable = true;
    public bool Navigable = true;

    /// <summary>Whether the arrows step onto it; when not, only the game, the pointer or its key chooses it.</summary>
    public bool SteppedOnto = true;

    /// <summary>Whether a step left or right comes onto it; when not, only a step up or down does, as to a corner's cross.</summary>
    public bool SteppedOntoSideways = true;

    public Key? Key;
    public PadButton? Pad;

    /// <summary>Where a step down from it leads, as from a tab to its page: the nearest control in there that can be chosen.</summary>
    public SceneObject? Below;

    /// <summary>Where a step up from it leads, as from the button under a corner's cross to the cross.</summary>
    public SceneObject? Above;

    /// <summary>Corner radius of the focus ring.</summary>
    public float Round = 12;

    /// <summary>How much it grows under the pointer and shrinks when pressed.</summary>
    public float Swell;

    private float glow;
    private float squeeze;

    public bool IsHovered { get; private set; }

    /// <summary>It shows the light of the pointer over it or of the keys' focus on it.</summary>
    public bool IsLit { get; private set; }

    public bool IsPressed { get; private set; }

    public bool IsFocused =>
        WidgetSystem.Current.Navigator is { ShowsFocus: true } navigator && navigator.Selected == Owner;

    internal bool IsPressedByKey { get; set; }

    internal virtual bool TakesDrags => false;

    /// <summary>Light to add to its picture.</summary>
    private protected float Glow => glow * HoverGlow;

    protected internal override void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    protected internal override void OnPointerExit(PointerEvent pointer) => IsHovered = false;

    protected internal override void OnPointerDown(PointerEvent pointer) => (IsPressed, squeeze) = (true, 1);

    protected internal override void OnPointerUp(PointerEvent pointer) => IsPressed = IsPressedByKey = false;

    protected internal override void OnDisable()
    {
        IsHovered = IsPressed = IsPressedByKey = IsLit = false;
        glow = squeeze = 0;
    }

    protected internal override void OnAfterFrame()
    {
        var step = EaseRate * Clock.RealDelta;
        // A pointer left resting where the keys now lead lights nothing up.
        var pointed = IsHovered && WidgetSystem.Current.Navigator is not { PointerLeads: false };
        IsLit = Interactable && (pointed || IsFocused);
        glow = Maths.MoveTowards(glow, IsLit ? 1 : 0, step);
        squeeze = Maths.MoveTowards(squeeze, IsPressed ? 1 : 0, step);
    }

    /// <summary>Takes a step of the arrows for itself; false lets the selection move on.</summary>
    internal virtual bool Nudge(Vector2 way) => false;

    internal virtual void Paint(UiBrush brush, Rect box) { }

    internal void ShowState(ref ShownWidget widget)
    {
        var shade = 1 - PressShade * squeeze;
        var tint = Interactable ? new Color(shade, shade, shade) : DisabledTint;
        widget.Tint = widget.Tint * tint;
        widget.Glow = Glow;
        widget.ToScreen = Matrix3x2.CreateScale(1 + Swell * (glow - 2 * squeeze), widget.Box.Center) * widget.ToScreen;
    }

    internal void PaintFocus(UiBrush brush, Rect box, Color color)
    {
        var ring = box.Grown(RingGap + MathF.Sin(Clock.RealTime * 6));
        brush.Ring(ring.Grown(1.5f), Round + RingGap + 1.5f, RingWidth + 3, Color.Black with { A = 0.45f });
        brush.Ring(ring, Round + RingGap, RingWidth, color);
    }

    private protected static void Raise(List<MethodCall> calls) => calls.ForEach(static call => call.Invoke());

    /// <summary>A point of the screen in the control's own space.</summary>
    private protected Vector2 Local(Vector2 point)
    {
        var tree = WidgetSystem.Current.Tree;
        return tree.IndexOf(Owner) is >= 0 and var index ? tree.Shown[index].ToLocal(point) : Vector2.Zero;
    }
}
