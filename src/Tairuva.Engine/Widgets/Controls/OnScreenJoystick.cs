namespace Tairuva.Engine;

/// <summary>A knob that is dragged within its support and steers the virtual axes.</summary>
public sealed class OnScreenJoystick : Control
{
    /// <summary>How far the knob travels for a full tilt.</summary>
    public float Range = 56;

    /// <summary>
    /// How strongly it shows while nobody points at it or drags it, so that it covers little of the world; its support
    /// fades with it when that carries an <see cref="AlphaGroup"/>.
    /// </summary>
    public float RestingAlpha = 1;

    /// <summary>A hidden joystick lets the pointer through to the scene.</summary>
    public bool ShowJoystick
    {
        get => Enabled;
        set => Enabled = value;
    }

    private const float FadeRate = 4;

    private Vector2 shift;

    public OnScreenJoystick() => Navigable = false;

    /// <summary>The picture of the ring under the knob.</summary>
    public Image? Support => Owner.Parent?.Get<Image>();

    internal override bool TakesDrags => true;

    /// <summary>Registers the two axes, at rest.</summary>
    public void SetUp() => ResetPosition();

    public void ResetPosition() => Tilt(Vector2.Zero);

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var pull = (shift + Local(pointer.Position) - Boxes.Of(Owner).Center) / Range;
        Tilt(pull.Length() > 1 ? Vector2.Normalize(pull) : pull);
    }

    protected internal override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        ResetPosition();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        ResetPosition();
    }

    protected internal override void OnAfterFrame()
    {
        base.OnAfterFrame();
        if (Owner.Parent?.Get<AlphaGroup>() is { } group)
            group.Alpha = Maths.MoveTowards(
                group.Alpha,
                IsHovered || IsPressed ? 1 : RestingAlpha,
                FadeRate * Clock.RealDelta
            );
    }

    private void Tilt(Vector2 tilt)
    {
        Owner.LocalPosition += (tilt * Range - shift).WithZ(0);
        shift = tilt * Range;
        Input.SetVirtualAxis(Input.Horizontal, tilt.X);
        Input.SetVirtualAxis(Input.Vertical, tilt.Y);
    }
}
