/*
 * Fills the counters and status displays of the HUD and reacts when the HUD is switched on or off.
 * UpdatePlayerStats writes placeholders first and then overwrites those whose source exists,
 * calling UpdatePlayerStatus on the way. Switching the HUD on applies the configuration and finds
 * the hero's water bar; switching it off ends the pause.
 */
using Tairuva;
using static Tairuva.WidgetShortcuts;

namespace StelvaneAssets.Trovask;

public sealed partial class UIInterface
{
    private const string NoCount = "00";
    private const int ShownLevel = 99;

    public SceneObject? StartWorkingBtn;
    public SceneObject? NotebookBtn;
    public Label? BlacksmithHouseCounter;
    public Label? _levelTxt;
    public Label? _lifeTxt;
    public Label? _attackTxt;
    public Label? _defenseTxt;
    public Label? _extTxt;

    protected override float? HeroLife => Player.instance?._currentLife;

    public override void UpdatePlayerStats()
    {
        // The placeholders must come before the real values, or they would wipe them out. A
        // display without a source keeps showing 00.
        ArrowTotalUI.Show(NoCount);
        UpdatePlayerStatus();
        NiobioUI.Show(NoCount);
        MartNioCounter.Show(NoCount);
        if (NiobioManager.instance is { } wallet)
            ShowCoins(wallet.Total());
        if (BlackSmith.GameManagerMiniRTS.instance is { } smithy)
            BlacksmithHouseCounter.Show(smithy.BlackSmithSpaceCounter);
        // Without an inventory the feather count stays untouched and no items are refreshed.
        if (Inventory.instance is not { } inventory)
            return;
        FeatherUI.Show(NoCount);
        inventory.UpdateInventoryItens();
    }

    public override void UpdatePlayerStatus()
    {
        // With no player there is no life value, so the status keeps its last reading, but the
        // free workers are still refreshed.
        if (HeroLife is { } life)
            ShowStatus(life, experience: 1, ShownLevel, energy: 1);
        ShowFreeWorkers();
    }

    public void PlayerStatsGuiUpdate()
    {
        if (HeroLife is null)
            return;
        _levelTxt.Show("Level: 99");
        _lifeTxt.Show("Vida: 99;");
        _attackTxt.Show("Ataque: 99");
        _defenseTxt.Show("Defesa: 99");
        _extTxt.Show("Xp: 99");
        _levelTxtBar.Show(ShownLevel);
    }

    public void ResetWeaponsUI() => Child("Controle/WeaponUI").HideChildren();

    /// <summary>Asked for while the smithy shakes; the kit's panels hold still.</summary>
    public void ShakeWindow(SceneObject? _object) { }

    protected override void OnHudSwitched(bool shown)
    {
        SetActive(shown, NotebookBtn);
        SetActive(false, controleHUD);
        if (!shown)
        {
            SetActive(false, notificationModal);
            // Every panel has just been put away, so none is left to end its pause.
            UnPause();
            return;
        }
        Configuration.instance?.Config();
        Configuration.Values.ApplyFrameRate();
        // A bar that is still alive is kept. Without a hero the search is left to the next time
        // the HUD is shown.
        if (PlayerWaterResistenceBar.Live() is not null || Player.instance is not { } hero)
            return;
        PlayerStatus = hero.Child("Status");
        PlayerWaterResistenceBar = PlayerStatus.At<Image>("WaterResistence");
        SetActive(false, PlayerStatus);
    }
}
