namespace Tairuva;

/// <summary>Shows this object's picture only while another object is on: the mark of the open tab, say.</summary>
public sealed class ShownWith : Component
{
    public SceneObject? Page;

    private Image? picture;

    protected override void OnEnable()
    {
        picture = Get<Image>();
        OnAfterFrame();
    }

    protected override void OnAfterFrame() => picture?.Enabled = Page is { IsActiveSelf: true };
}
