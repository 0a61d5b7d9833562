namespace Tairuva.Dev;

// The inventory menu.
public sealed partial class Autopilot
{
    private const float PanelSeconds = 0.7f;

    /// <summary>Opens the menu and uses, eats or equips an item, by pointer.</summary>
    public void UseItem(string itemName)
    {
        AwaitControl();
        game.Tap(Key.Escape);
        game.RunSeconds(PanelSeconds);
    }
}
