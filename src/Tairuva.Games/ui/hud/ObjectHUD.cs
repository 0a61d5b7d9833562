/*
 * Keeps a small bar over its object and fills it each frame from a character's life or, with no
 * character, from a site's collected share. OnCreate finds or spawns the bar and caches its image
 * in LifeBar; OnFrame then resets, tests for the player and calls UpdateBar, in that order.
 * SetBossHUD only swaps LifeBar for the screen's boss bar, so the same update goes on feeding it.
 * The flag _HUDDisabled, raised in one frame, is consumed by Reset in the next.
 */
using static Tairuva.WidgetShortcuts;

namespace Tairuva;

/// <summary>The small bar over a character, a door or a resource site.</summary>
public class ObjectHUD : Component
{
    public const string BarName = "healthBar";
    private const float HintSeconds = 1;
    private const float AimSeconds = 2;
    private static readonly string[] HiddenParts = ["Image", "ButtonA", "Status", "CharName", "Arrow", "Aim"];

    /// <summary>In content: make no bar. In play: the hint and the object's facing are due to be reset.</summary>
    public bool _HUDDisabled;
    public Quaternion _lastLookingDirection;
    public SceneObject? newHealthBar;
    public Image? LifeBar;
    public Vector3 HealthBarOffset;
    public SceneObject? ActionBtn;
    public SceneObject? _player;

    /// <summary>The object of a site elsewhere, whose progress this bar shows instead of its own.</summary>
    public SceneObject? OtherItemCollectionDataSource;

    /// <summary>The face beside the boss bar.</summary>
    public Picture? BossIcon;

    private IResourceSite? _itemCollectionBase;
    private Routine? hintHiding;

    public bool IsPlayerNear { get; set; }
    public SceneObject? HealthBar { get; set; }
    public Label? LevelUI { get; set; }
    public CharacterBase? ChrBase { get; set; }

    public virtual void CreateCanvasBar()
    {
        // A character asks for its bar too, and must not get a second one.
        newHealthBar = Child(BarName);
        if (newHealthBar is null)
        {
            // The bar goes above the model by its full height: bounds from Y 0 to 2 lift it 2
            // units over the position plus the offset. With no renderer only the offset counts.
            var height = GetInChildren<Renderer>()?.Bounds is { } bounds ? bounds.Max.Y - bounds.Min.Y : 0;
            newHealthBar = Spawn(
                "Prefabs/UI/healthBar",
                Position + HealthBarOffset + Axes.Up * height,
                Quaternion.Identity
            );
            newHealthBar.Name = BarName;
            newHealthBar.SetParent(Owner);
        }
        foreach (var part in HiddenParts)
            newHealthBar.Child(part)?.SetActive(false);
        SetActive(true, newHealthBar.Child("LifeBg"), newHealthBar.Child("LifeBar"));
    }

    public virtual void DisableHUD()
    {
        // Once the object is running, the raised flag does not stop the bar: the next OnFrame sees
        // it, calls Reset and clears it.
        SetActive(false, Child("healthBar/Image"), Child("healthBar/ButtonA"));
        _HUDDisabled = true;
    }

    /// <summary>Shows this character's life in the screen's boss bar from now on.</summary>
    public void SetBossHUD()
    {
        var status = Scene.FindAny(InterfaceBase.RootName + "/BossStatus");
        // Both widgets must be found before anything is swapped; otherwise the bar overhead stays
        // visible and goes on being filled.
        if (status.At<Image>("LifeBar") is { } bar && status.At<Label>("BossName") is { } title)
        {
            SetActive(false, Child("healthBar/LifeBar"), Child("healthBar/LifeBg"));
            LifeBar = bar;
            title.Show(Translator.Translate(ChrBase?.Name ?? Name));
        }
        if (BossIcon is not null)
            status.At<Image>("Head")?.Picture = BossIcon;
        status.SetAlpha(1);
    }

    public IEnumerable<Wait> ShowAim()
    {
        var aim = newHealthBar?.Child("Aim");
        SetActive(true, aim);
        yield return Wait.Seconds(AimSeconds);
        SetActive(false, aim);
    }

    protected void UpdateBar()
    {
        if (LifeBar is null)
            return;
        // Life 50 with a start life of 80 and 20 extra points fills 50 / 100 = 0.5. The floor of 1
        // keeps a character without life points from dividing by zero.
        if (ChrBase is { } character)
            LifeBar.Fill =
                character._currentLife
                / Math.Max(1f, character.basicStates.startLife + character.extraStates.LifePoints);
        else if (_itemCollectionBase is { } site)
            LifeBar.Fill = site.CollectedShare;
    }

    protected override void OnCreate()
    {
        _lastLookingDirection = Rotation;
        ChrBase = Get<CharacterBase>();
        _itemCollectionBase = (OtherItemCollectionDataSource ?? Owner).Get<IResourceSite>();
        if (!_HUDDisabled && newHealthBar is null)
            CreateCanvasBar();
        // Looked up only after the bar may have been made, since it is found by path under this
        // object. If there is no bar, LifeBar stays null and UpdateBar does nothing.
        HealthBar = Child("healthBar/LifeBar");
        LifeBar = HealthBar?.Get<Image>();
        LevelUI = Owner.At<Label>("healthBar/Level") ?? LevelUI;
        if (ChrBase is not null)
            Owner
                .At<Label>("healthBar/CharName")
                .Show(
                    FormattableString.Invariant(
                        $"{Translator.Translate(ChrBase.Name)}{Translator.Translate(" - lvl. ")}{ChrBase.currentLevel}"
                    )
                );
        _player = Player.instance?.Owner;
    }

    protected override void OnFrame()
    {
        if (_HUDDisabled)
            Reset();
        if (Tag == Tags.Player)
            IsPlayerNear = true;
        // Runs after Reset, so a flag raised here lasts until the next frame.
        if (!IsPlayerNear && Utils.isPlayerNear(_player.Live(), Owner))
            IsPlayerNear = _HUDDisabled = true;
        UpdateBar();
    }

    private void Reset()
    {
        IsPlayerNear = _HUDDisabled = false;
        // Only one hiding routine runs at a time, however often Reset is called meanwhile.
        if (ActionBtn is { IsActiveSelf: true } && hintHiding is not { IsRunning: true })
            hintHiding = Run(UIInterface.HideObject(ActionBtn, HintSeconds));
        if (Tag != Tags.Boar)
            Owner.Rotation = _lastLookingDirection;
    }
}
