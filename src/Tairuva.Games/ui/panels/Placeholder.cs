namespace Tairuva;

/// <summary>Shows this object's picture or text only while a label is empty.</summary>
public sealed class Placeholder : Component
{
    public Label? Of;

    private Component? look;

    protected override void OnEnable()
    {
        look = Get<Label>() ?? (Component?)Get<Image>();
        OnAfterFrame();
    }

    protected override void OnAfterFrame() => look?.Enabled = Of?.Text.Length == 0;
}
