using System.Globalization;
using static Tairuva.WidgetShortcuts;

namespace Tairuva;

public abstract partial class InterfaceBase
{
    private const float ItemNoticeSeconds = 2;

    // Long enough to read two words beside the button after the eyes come back from the hero.
    private const float WeaponNameSeconds = 3;

    // Long enough to be read after the eyes leave the opened chest.
    private const float FoundNoticeSeconds = 6;
    private const float StatusFlipHeight = 24;
    private const float StatusHigh = 29;
    private const float StatusLow = 15;

    public SceneObject? controleHUD;
    public SceneObject? PlayerStatsHUD;
    public SceneObject? MiniMapHUD;
    public SceneObject? LifeBar;
    public Image? PlayerLifeBar;
    public Image? PlayerXpBar;
    public Image? PlayerWaterResistenceBar;
    public Label? MartNioCounter;
    public Label? WorkersCounter;
    public Label? _levelTxtBar;
    public bool isLifeSetupDone;
    public readonly List<AlphaGroup> LifeSlots = [];

    private bool isHudShown;
    private Picture? bareHands;
    private float waterShown = 1;

    public SceneObject? arrowHUD { get; set; }
    public SceneObject? coinHUD { get; set; }
    public SceneObject? featherHUD { get; set; }
    public SceneObject? itemHUD { get; set; }
    public SceneObject? PlayerStatus { get; set; }
    public Label? ArrowTotalUI { get; set; }
    public Label? NiobioUI { get; set; }
    public Label? FeatherUI { get; set; }
    public Label? ItemUI { get; set; }
    public Image? ItemIcon { get; set; }

    /// <summary>The life of this game's hero; absent when he is.</summary>
    protected abstract float? HeroLife { get; }

    public abstract void UpdatePlayerStats();

    public abstract void UpdatePlayerStatus();

    /// <summary>Shows the HUD, or hides it together with every panel.</summary>
    public void EnableHUD(bool state)
    {
        isHudShown = state;
        SetActive(state, PlayerStatsHUD, MiniMapHUD, tabButton);
        if (state)
        {
            SetActive(true, BlackScreen);
            if (!isLifeSetupDone)
                SetupLife();
        }
        else
        {
            Detail?.Setup();
            SetActive(false, martModal, inventaryModal, questModal, loadModal, messageModal, optionsModal);
            SetActive(false, PreferencesModal, creditsModal, mapModal, autoSaveMessage);
            SetActive(false, coinHUD, featherHUD, itemHUD, arrowHUD);
        }
        OnHudSwitched(state);
    }

    public IEnumerable<Wait> HUDLazyLoad()
    {
        yield return Wait.Seconds(HudDelaySeconds);
        // Hiding a hidden HUD again would only shut the panel that the player has just opened on the title screen.
        if (isGamePlay || isHudShown)
            EnableHUD(isGamePlay);
        UpdatePlayerStatus();
    }

    public void SetupLife()
    {
        isLifeSetupDone = true;
        if (HeroLife is not null)
            HeartRow.Collect(LifeBar, HeartRow.Piece, LifeSlots);
    }

    public void IncreaseLife(int num)
    {
        isLifeSetupDone = true;
        if (HeroLife is not null)
            HeartRow.Grow(PlayerStatsHUD, num);
    }

    public void ShowItemHUD(ItemBhvrBase _itmBhv)
    {
        ItemUI.Show(Describe(_itmBhv).Name);
        ItemIcon.Show(_itmBhv.image);
        ShowForAWhile(itemHUD, ItemNoticeSeconds);
    }

    /// <summary>Says at the top of the screen what has been found, with its picture, for players without sound.</summary>
    public void ShowFound(ItemBhvrBase item, int count)
    {
        var name = Describe(item).Name;
        // A coin's name alone does not say what it is for.
        var notice = item.Kind == ItemType.Coin ? "Chest_FOUND_COINS" : "Chest_FOUND";
        ItemUI.Show(Translator.Translate(notice, count > 1 ? $"{count} × {name}" : name));
        ItemIcon.Show(item.image);
        // A second find while the first is still shown starts the notice's time afresh.
        itemHUD?.SetActive(false);
        ShowForAWhile(itemHUD, FoundNoticeSeconds);
    }

    public void DisableBossHUD() => Child("BossStatus").SetAlpha(0);

    public void ChangeWeaponUI(Picture? wpUI) => Owner.At<Image>("Controle/WeaponUI/WeaponIcon").Show(wpUI);

    /// <summary>Shows on the attack button what a blow now uses.</summary>
    /// <param name="weapon">The picture of what strikes, or nothing for bare hands, which the button shows at first.</param>
    public void ShowBlowWith(Picture? weapon)
    {
        if (Owner.At<Image>("Controle/Attack/Icon") is not { } icon)
            return;
        bareHands ??= icon.Picture;
        icon.Picture = weapon ?? bareHands;
    }

    /// <summary>
    /// Names beside the weapon button what a press has put in the hero's hands, so that a press that brings out what
    /// he already held still reads as done, and the picture reads as what is held, not what comes next.
    /// </summary>
    /// <param name="weapon">Nothing for the step of the cycle that leaves both hands bare.</param>
    /// <param name="shield">Whether the shield is up with it, or nothing when he has none or the weapon needs both hands.</param>
    /// <param name="beside">For the shield, the weapon in the other hand.</param>
    public void ShowWeaponInHand(ItemBhvrBase? weapon, bool? shield = null, ItemBhvrBase? beside = null)
    {
        var name = Owner.At<Label>("Controle/WeaponUI/InHand");
        if (name is null)
            return;
        var held = weapon is null ? Translator.Translate("Weapon_BARE_HANDS") : Describe(weapon).Name;
        name.Show(
            weapon is null ? held
            : beside is not null
                ? Translator.Translate("Weapon_SHIELD_AND", Describe(beside).Name.ToLower(CultureInfo.InvariantCulture))
            : shield == true ? Translator.Translate("Weapon_AND_SHIELD", held)
            : shield == false ? Translator.Translate("Weapon_NO_SHIELD", held)
            : held
        );
        name.Owner.SetActive(false);
        ShowForAWhile(name.Owner, WeaponNameSeconds);
    }

    /// <summary>
    /// Marks on the weapon button the hands that it leaves: bare, over the weapon last brought out, and the shield
    /// up, or crossed out when it has been put away and there is no guard.
    /// </summary>
    /// <param name="shield">Nothing when he has no shield, or holds the bow in its hand.</param>
    public void ShowHandsOnWeaponButton(bool bare, bool? shield)
    {
        if (Child("Controle/WeaponUI") is not { } button)
            return;
        SetActive(!bare, button.Child("WeaponIcon"));
        SetActive(bare, button.Child("BareHands"));
        SetActive(shield == true, button.Child("Shield"));
        SetActive(shield == false, button.Child("NoShield"));
    }

    /// <summary>
    /// After a throw the water button's drop fills up again from empty over the wait before the next, so that a press
    /// that throws nothing meanwhile reads as too soon; the bucket's own level shows again once it may be thrown.
    /// </summary>
    public void ShowWaterComingBack(float ready)
    {
        if (ready == waterShown || Child("Controle/Water") is not { } button)
            return;
        waterShown = ready;
        SetActive(ready >= 1, button.Child("WaterNivel"));
        SetActive(ready < 1, button.Child("Refill"));
        button.At<Image>("Refill")?.Fill = ready;
    }

    protected abstract void OnHudSwitched(bool shown);

    protected void ShowFreeWorkers()
    {
        if (BlackSmith.GameManagerMiniRTS.instance is { } smithy)
            WorkersCounter.Show(smithy.WorkerAvailable);
    }

    protected void ShowCoins(int coins)
    {
        NiobioUI.Show(coins);
        MartNioCounter.Show(coins);
    }

    protected void ShowStatus(float life, float experience, int level, float energy)
    {
        if (PlayerLifeBar is not null)
        {
            SetupLife();
            HeartRow.Light(LifeSlots, life);
        }
        PlayerXpBar?.Fill = experience;
        _levelTxtBar.Show(level);
        if (PlayerWaterResistenceBar.Live() is not { } energyBar)
            return;
        energyBar.Fill = energy;
        if (PlayerStatus.Live() is { } status && status.Root != Owner)
            status.LocalPosition = status.LocalPosition with
            {
                Y = status.Position.Y < StatusFlipHeight ? StatusHigh : StatusLow,
            };
    }

    private void BindHud()
    {
        controleHUD = Child("Controle");
        PlayerStatsHUD = Child("TairuvaStatus");
        MiniMapHUD = Child("Minimap");
        arrowHUD = Child("Arrows");
        coinHUD = Child("Coins");
        featherHUD = Child("Feathers");
        itemHUD = Child("ItemHUD");
        ArrowTotalUI = arrowHUD.At<Label>("total");
        NiobioUI ??= coinHUD.At<Label>("total");
        FeatherUI = featherHUD.At<Label>("total");
        ItemUI = itemHUD.At<Label>("text");
        ItemIcon = itemHUD.At<Image>("icon");
        MartNioCounter = martModal.At<Label>("Nio/NioTotal");
        _levelTxtBar = PlayerStatsHUD.At<Label>("level");
    }
}
