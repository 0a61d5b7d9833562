namespace Tairuva;

/// <summary>The caption of an on-screen button: passing actions such as Talk cover a resting one, which comes back.</summary>
public sealed class ActionCaption(params ActionsDescrition[] restingActions)
{
    public Label? Label { get; private set; }
    public ActionsDescrition? Current { get; private set; }
    public ActionsDescrition? Resting { get; private set; }

    private bool isMuted;

    public static string KeyOf(ActionsDescrition action) => $"Btn_ACTION_{action}";

    public void Bind(Label? label)
    {
        Label = label;
        Label.Show("");
    }

    public void Change(ActionsDescrition action)
    {
        if (Current is not { } shown || restingActions.AsSpan().IndexOf(shown) >= 0)
            Resting = Current;
        Show(action);
    }

    public void Reset() => Show(Resting);

    /// <summary>While the button does nothing that its caption would name, it names nothing.</summary>
    public void Mute(bool muted)
    {
        if (muted == isMuted)
            return;
        isMuted = muted;
        Paint();
    }

    private void Show(ActionsDescrition? action)
    {
        if (action == Current)
            return;
        Current = action;
        Paint();
    }

    private void Paint()
    {
        if (!isMuted && Current is { } shown)
            Label.ShowKey(KeyOf(shown));
        else
            Label.Show("");
    }
}
