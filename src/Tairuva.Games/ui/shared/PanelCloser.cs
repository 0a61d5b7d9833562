namespace Tairuva;

/// <summary>A button that closes the panel it sits on, when it is clicked or its game's closing key is pressed.</summary>
public abstract class PanelCloser : Component
{
    public Button? itemButton;

    public abstract void CloseWindow();

    /// <summary>Whether the key that closes panels went down for this one.</summary>
    protected abstract bool TakeClosingKey();

    protected override void OnFirstFrame()
    {
        itemButton = Get<Button>();
        itemButton?.Clicked += CloseWindow;
    }

    protected override void OnFrame()
    {
        if (TakeClosingKey())
            CloseWindow();
    }
}
