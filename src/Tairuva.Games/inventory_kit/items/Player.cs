/*
 * Holds one action back until Q is pressed. The action itself lies in
 * UIInterface.confirmationAction and only the flag is kept here, so a later request replaces an
 * earlier one. The first Player survives scene changes, and later ones remove themselves.
 */
namespace StelvaneAssets.Trovask;

/// <summary>The kit's stand-in for a player: it confirms a pending action when Q is pressed.</summary>
public sealed class Player : Component
{
    public bool hasPendingAction;
    public int _currentLife = 10;

    public static Player? instance => Instance<Player>.OrFind();

    public void PendingAction(Action action)
    {
        hasPendingAction = true;
        if (UIInterface.instance is { } ui)
            ui.confirmationAction = action;
    }

    protected override void OnCreate()
    {
        // The lookup may find this very component, which must not destroy itself.
        if (instance is { } first && first != this)
        {
            Owner.Destroy();
            return;
        }
        Instance<Player>.Value = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (!hasPendingAction || !Input.Pressed(Key.Q))
            return;
        // KitNotice.Show may have cleared the action meanwhile; the key press then invokes
        // nothing, but still lowers the flag.
        UIInterface.instance?.confirmationAction?.Invoke();
        hasPendingAction = false;
    }
}
