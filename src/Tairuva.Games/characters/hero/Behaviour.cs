namespace Tairuva;

/// <summary>The hero's abilities: rolling, guarding, lifting and the bow here; his hands, pick-ups and riding through helpers.</summary>
public sealed partial class Behaviour : BehaviourBase
{
    private const float RollEffectSeconds = 0.6f;
    private const float SmokeHeight = 0.2f;
    private const float LiftGruntSeconds = 0.2f;
    private const float PushSeconds = 0.2f;
    private const float BowDrawSeconds = 0.5f;

    // A foe this near may strike at any moment.
    private const float FoeAtHandDistance = 6;
    private const float FoeFlyingHeight = 3;

    private int? foeLayer;

    private static readonly PerWorld<bool> pushing = new(() => false);

    public List<Behaviours> EnabledBehaviours = [];

    /// <summary>The hero's looks, in the order of <see cref="CharacterPaintings"/>.</summary>
    public Model[] skins = [];
    public bool _isCarryingSomething;
    public bool _canDefense = true;
    public bool startDefending;
    public bool canPlayEfect;
    public bool canRide;
    public SceneObject? _objectToManage;

    private readonly Riding riding;
    private float pushEnds;

    public Behaviour()
    {
        riding = new Riding(this);
        pickUps = new PickUps(this);
    }

    public static ref bool isPushing => ref pushing.Value;
    public CharacterBase? _characterBase { get; private set; }
    public CharacterControllerBase? CharCtrlPlayer { get; private set; }
    public Template? RunningSmoke { get; set; }
    public bool ridingBoar { get; set; }
    public SceneObject? Boar { get; set; }

    /// <summary>What B would lift, while that is within reach.</summary>
    internal CatchBehaviour? Handiest { get; set; }

    /// <summary>With the shield on his arm and a foe at hand, B raises the shield rather than lift a pot beside him.</summary>
    internal bool GuardsFirst => CurrentLeftHandWeaponID == WeaponType.SHIELD && IsFoeAtHand();

    // Asked every frame beside a pot, so the bodies near him are looked up, not every foe of the scene. A flying foe is
    // measured over the ground.
    private bool IsFoeAtHand()
    {
        foreach (
            var body in Physics.OverlapSphere(
                Position,
                FoeAtHandDistance + FoeFlyingHeight,
                foeLayer ??= Layer.Mask("Monster")
            )
        )
            if (
                body.Owner.Get<Foe>() is { _isAlive: true, Steadfast: false } foe
                && (foe.Position - Position).Flat().Length() < FoeAtHandDistance
            )
                return true;
        return false;
    }

    private Animator? _animator => _characterBase?.animator;

    protected override void OnCreate()
    {
        _characterBase = Get<CharacterBase>();
        CharCtrlPlayer = Get<CharacterControllerBase>();
    }

    protected override void OnFirstFrame()
    {
        _canLauchWater = true;
        RunningSmoke = Assets.TryLoad<Template>(CharacterEffects.RunningSmoke);
    }

    protected override void OnFrame()
    {
        ShowWhatABlowUses();
        if (Balde.Carried is { waterPercent: > 0 })
            UIInterface.instance?.ShowWaterComingBack(WaterReadiness);
        isPushing &= Clock.Time < pushEnds;
        if (isPushing || CharCtrlPlayer is { isMoving: false })
            _animator?.SetBool(Cues.Push, isPushing);
        _animator?.SetBool("Bow", CurrentLeftHandWeaponID == WeaponType.BOW);
        if (ridingBoar)
        {
            riding.Step();
            return;
        }
        if (_isCarryingSomething)
            _characterBase?.ReduceSpeed();
        if (InputController.instance?.CButton() == true)
            Roll();

        var guards =
            InputController.instance?.BHold == true
            && _canDefense
            && CurrentLeftHandWeaponID == WeaponType.SHIELD
            && IsFree;
        if (guards || startDefending)
            Guard(guards);
    }

    public bool CanPerformBehaviour(Behaviours _bhv) => EnabledBehaviours.Contains(_bhv);

    /// <summary>Whether he has an ability, or development mode lends it to him.</summary>
    public bool MayUse(Behaviours ability) =>
        CanPerformBehaviour(ability) || UIInterface.instance is { DevelopmentMode: true };

    public void ChangeSkin(CharacterPaintings materialID)
    {
        if ((int)materialID < skins.Length)
            Owner.GetInChildren<ModelRenderer>()?.Model = skins[(int)materialID];
        EnabledBehaviours.Add(Behaviours.STRONG);
    }

    public void Roll()
    {
        if (!IsFree || _characterBase is { _canMove: false })
            return;
        _animator?.SetTrigger(Cues.Roll);
        if (!canPlayEfect)
            Run(RollEffects());
    }

    /// <summary>Throws water from the bucket; a rider, who needs both hands for it, is told to get off first.</summary>
    public void Douse()
    {
        if (ridingBoar && canLauchWater())
            Player.instance?.Remark(Translator.Translate("Ride_GET_OFF_TO_THROW"));
        else
            ThrowWater();
    }

    public void Defense()
    {
        _animator?.SetBool(Cues.Defend, true);
        _animator?.SetBool(Cues.Lift, false);
        _characterBase?.Defend();
    }

    public void LiftObject()
    {
        if (CurrentLeftHandWeaponID != WeaponType.HAND || CurrentRightHandWeaponID != WeaponType.HAND)
            UnEquipTemp();
        _canDefense = false;
        _animator?.SetBool(Cues.Defend, false);
        _animator?.SetBool(Cues.Lift, true);
        Sound.PlayDelayed("roll-grunt", LiftGruntSeconds);
    }

    public void LeaveObject()
    {
        _animator?.SetBool(Cues.Lift, false);
        _canDefense = true;
        ReEquip();
    }

    public void ManageObject(SceneObject transform) => _objectToManage = transform;

    public void StartPushing(SceneObject go)
    {
        isPushing = true;
        pushEnds = Clock.Time + PushSeconds;
    }

    public void StopPushing() => _animator?.SetBool(Cues.Push, false);

    public void EnableWeapon() => _characterBase?.canAttack = true;

    public void BowAttack()
    {
        if (CurrentLeftHandWeaponID != WeaponType.BOW)
            return;
        _animator?.SetBool(Cues.Lift, false);
        _animator?.SetTrigger("BowAttack");
        Run(LooseArrow());
    }

    public void MountAnimal(SceneObject hit) => riding.Mount(hit);

    public void unMountAnimal() => riding.Dismount();

    public void TurnOffCollider() => riding.SwitchBody(false);

    public void TurnOnCollider() => riding.SwitchBody(true);

    /// <summary>Puts the hero somewhere else, or the boar when he sits on it.</summary>
    public void PlaceAt(Vector3 position, Quaternion rotation)
    {
        var mover = ridingBoar ? Boar.Live() ?? Owner : Owner;
        mover.Position = position;
        mover.Rotation = rotation;
    }

    protected override bool IsFree => _characterBase is not Player { IsFree: false };

    private void Guard(bool raised)
    {
        startDefending = raised;
        CharCtrlPlayer?.isDefending = raised;
        _animator?.SetBool(Cues.Defend, raised);
        // Seen from behind, the raised shield is hidden by his own back, so a glow on the ground before him shows
        // that he guards, and which way.
        Child("GuardGlow")?.SetActive(raised);
        if (raised)
        {
            _characterBase?.Defend();
            _characterBase?.ReduceSpeed();
        }
        else
        {
            _characterBase?.Return();
            _characterBase?.ReturnNormalSpeed();
        }
    }

    private IEnumerable<Wait> RollEffects()
    {
        canPlayEfect = true;
        Sound.Play("cambalhota");
        RunningSmoke?.Spawn(Position + Axes.Up * SmokeHeight, Owner.LocalRotation);
        yield return Wait.Seconds(RollEffectSeconds);
        canPlayEfect = false;
    }

    private IEnumerable<Wait> LooseArrow()
    {
        yield return Wait.Seconds(BowDrawSeconds);
        if (isThrowingObject || !Inventory.arrowList.TryPop(out _))
            yield break;
        UIInterface.instance?.UpdatePlayerStats();
        ShootProjectile(Spawn("Prefabs/Objects/Weapons/Arrow"));
    }
}
