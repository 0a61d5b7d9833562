namespace Tairuva;

/// <summary>Clicks when it is pressed, for buttons whose action makes no sound of its own.</summary>
public sealed class ClickSound : Component
{
    protected override void OnPointerDown(PointerEvent pointer) => Sound.Play("buttonClick");
}
