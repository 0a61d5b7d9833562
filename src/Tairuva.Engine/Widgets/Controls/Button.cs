namespace Tairuva.Engine;

/// <summary>A control that is clicked. Its look is its object's image, label and children.</summary>
public sealed class Button : Control
{
    public List<MethodCall> OnClick = [];

    public Button() => Swell = 0.04f;

    public event Action? Clicked;

    /// <summary>Forgets the listeners added in code; the calls of its layout stay.</summary>
    public void ClearListeners() => Clicked = null;

    protected internal override void OnPointerClick(PointerEvent pointer)
    {
        if (!Interactable)
            return;
        Raise(OnClick);
        Clicked?.Invoke();
    }
}
