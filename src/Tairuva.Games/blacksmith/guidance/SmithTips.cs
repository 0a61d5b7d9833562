/*
 * Guides a new player through the first steps. Each frame NextStep finds the first unfinished
 * quest in Chain, and the label and the three hands follow it. Once the ShowSmithTips key is
 * stored, the step is null: the hands are hidden and a general line is shown.
 */
using BlackSmith;

/// <summary>The tips panel: it names the first step of the chain that is not done yet, and points at where to do it.</summary>
public sealed class SmithTips : Component
{
    /// <summary>
    /// The order matters, since the first unfinished entry is the one shown.
    /// </summary>
    private static readonly Tips[] Chain =
    [
        Tips.collectWood,
        Tips.buySeedFromShop,
        Tips.plantATree,
        Tips.collectCoal,
        Tips.createAWeapon,
        Tips.increaseManPower,
    ];

    public Label? TipsGUI;
    public SceneObject? ShopHand;
    public SceneObject? CoalHand;
    public SceneObject? CraftHand;

    protected override void OnFrame()
    {
        Tips? step = Settings.Has(SmithyKeys.ShowSmithTips) ? null : NextStep();
        TipsGUI?.Text = step?.Quest()?.Description ?? "Help the Gorcs Win the War Against the Dwarves!";
        ShopHand?.SetActive(step == Tips.buySeedFromShop);
        CoalHand?.SetActive(step == Tips.collectCoal);
        CraftHand?.SetActive(step == Tips.createAWeapon);
        // Reaching the last step of the chain is enough to end the tips; it need not be completed.
        if (step is Tips.increaseManPower or Tips.congratulations)
            Settings.SetInt(SmithyKeys.ShowSmithTips, 1);
    }

    private static Tips NextStep()
    {
        // A tip without a quest is passed over like a completed one.
        foreach (var tip in Chain)
            if (tip.Quest() is { IsCompleted: false })
                return tip;
        return Tips.congratulations;
    }
}
