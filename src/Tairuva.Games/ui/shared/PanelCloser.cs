namespace Tairuva;

/// <summary>A button that closes the panel it sits on, when it is clicked or its game's closing key is pressed.</summary>
public abstract class PanelCloser : Component
{
    private static readonly PerWorld<SceneObject?> lastClosed = new();

    public Button? itemButton;

    /// <summary>The panel that the player closed last, which tells a panel put away by the game from one that was read.</summary>
    public static SceneObject? LastClosed
    {
        get => lastClosed.Value;
        set => lastClosed.Value = value;
    }

    public abstract void CloseWindow();

    /// <summary>Whether the key that closes panels went down for this one.</summary>
    protected abstract bool TakeClosingKey();

    protected override void OnFirstFrame()
    {
        itemButton = Get<Button>();
        itemButton?.Clicked += Close;
    }

    protected override void OnFrame()
    {
        if (TakeClosingKey())
            Close();
    }

    private void Close()
    {
        LastClosed = Owner.Parent;
        CloseWindow();
    }
}
