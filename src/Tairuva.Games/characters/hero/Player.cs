namespace Tairuva;

/// <summary>The hero: his attack, his speeds, and a death that ends in revival.</summary>
public sealed partial class Player : CharacterBase
{
    private const float AttackStopSeconds = 1;
    private const string SpentPose = "Spent";
    private const int RemarkSize = 22;
    private const float ReviveSeconds = 2;
    private const float DeathReportedAfterSeconds = 100;

    // Woken by the totem of the way he came in, perhaps among the foes that felled him, he has a moment to get his
    // bearings.
    private const float WakingGraceSeconds = 2;
    private const float FoesCalmSeconds = 4;
    private const float GraceBlinkSeconds = 0.1f;

    // A stride from the totem's side, on the side of the way in.
    private const float TotemStandOff = 1.6f;
    private const int BlockedSize = 30;

    // A bite is stopped both where it lands and as its weapon touches the shield: one word for the two.
    private const float BlockedWordSeconds = 0.6f;
    private static readonly Color HurtColour = new(1, 0.25f, 0.2f);
    private static readonly Color BlockedColour = new(1, 0.95f, 0.84f);

    /// <summary>The glow of the shaman's gift.</summary>
    public SceneObject? PowerUpFx;

    /// <summary>Where carried objects hang.</summary>
    public SceneObject? CurrentLeftWeapon;
    public bool enableSmokeAnimation;
    public bool canFillBucket;
    public bool keepObjectOnLevelLoad = true;
    public Balde? balde;

    /// <summary>Where he last came into this scene, or started in it; he wakes from a faint by the totem nearest it.</summary>
    public Vector3 _startPosition;

    private bool _running;
    private CapsuleMover? capsule;
    private Routine? attackDelayRoutine;
    private float graceUntil = float.NegativeInfinity;
    private float blockedWordUntil = float.NegativeInfinity;

    public static Player? instance
    {
        get
        {
            if (Instance<Player>.Value is null)
                Instance<Player>.OrFind()?.Owner.KeepAcrossScenes();
            return Instance<Player>.Value;
        }
    }

    public PlayerController? CharCtrl { get; private set; }
    public DetectionBehaviour? _detctionBhv { get; private set; }
    public LocomotionPlayer? _playerLcm { get; private set; }

    public bool running
    {
        get => instance?._running == true;
        set => instance?._running = value;
    }

    /// <summary>His hands and feet are his own: no panel is up, and he is not on his way somewhere.</summary>
    public bool IsFree =>
        _isAlive
        && !ActionButtons.AreBusy
        && _detctionBhv?._transporting != true
        && _playerLcm?.swimming != true
        && _behaviour is not ({ ridingBoar: true } or { _isCarryingSomething: true })
        && CharCtrl?.Enabled != false;

    protected override bool IsDodging => CharCtrl is { IsRolling: true };

    /// <summary>Fainted, or just woken: nothing hurts him, and he flickers while it lasts.</summary>
    protected override bool IsSpared => !_isAlive || Clock.Time < graceUntil;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance<Player>.Value is null)
            Instance<Player>.Value = this;
        InitFlags();
        _detctionBhv = Get<DetectionBehaviour>();
        CharCtrl = Get<PlayerController>();
        _playerLcm = Get<LocomotionPlayer>();
        capsule = Get<CapsuleMover>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SettleInScene();
    }

    protected override void OnSceneLoaded(string scene)
    {
        canFillBucket = false;
        SettleInScene();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_detctionBhv is { _transporting: true })
            StopMoving();
        // The press that lifts a bomb must not also throw it.
        var strikes = _behaviour is { _isCarryingSomething: true } ? Input.Pressed(Key.E) : Input.Held(Key.E);
        if (strikes && _timeBetweenAttacks)
            Attack();
    }

    // After everything in reach has had the chance to claim the press.
    protected override void OnAfterFrame()
    {
        if (!IsFree || !_canMove)
            return;
        if (
            _timeBetweenAttacks
            && ActionButtons.Says(ActionButtons.A, ActionsDescrition.Attack)
            && ActionButtons.TakeA()
        )
            Attack();
        if (!defending && ActionButtons.Says(ActionButtons.B, ActionsDescrition.Roll) && ActionButtons.TakeB())
            _behaviour?.Roll();
    }

    protected override void OnFixedStep()
    {
        if (_detctionBhv is { isEntering: true })
            animator?.SetTrigger("OpenDoor");
        if (canFillBucket && Balde.Carried is { waterPercent: < Balde.Full } bucket)
            bucket.FillBucket();
        if (enableSmokeAnimation && capsule is { IsGrounded: true })
        {
            Spawn("Prefabs/Effects/FallingSmoke", Position - Up, Rotations.Euler(90, 0, 0));
            enableSmokeAnimation = false;
        }
    }

    public override void Attack()
    {
        if (_behaviour is { ridingBoar: true } && !ActionButtons.AreBusy)
            Boar._instance?.Attack();
        if (_behaviour is { _isCarryingSomething: true } && !ActionButtons.AreBusy)
            CurrentLeftWeapon?.GetInChildren<BombCatchBehaviour>()?.Throw();
        if (!IsFree || _behaviour?.TryLiftHeldBomb() == true)
            return;
        if (!isAttacking)
        {
            isAttacking = true;
            StopMoving();
            if (attackDelayRoutine is not null)
                Stop(attackDelayRoutine);
            attackDelayRoutine = Run(AttackDelay());
            if (_timeBetweenAttacks)
                Sound.Play("PlayerAtack");
        }
        if (_behaviour is { CurrentLeftHandWeaponID: WeaponType.BOW })
        {
            _behaviour.BowAttack();
            canAttack = true;
        }
        base.Attack();
    }

    /// <summary>Lets him move on as soon as the follow-through is over; the clips of his blows call it.</summary>
    public void EndBlow()
    {
        if (attackDelayRoutine is not { IsRunning: true })
            return;
        Stop(attackDelayRoutine);
        RecoverFromBlow();
    }

    public override void Die()
    {
        if (IsAlive() || !_isAlive)
            return;
        if (PlayReport.PlayTime > DeathReportedAfterSeconds)
            PlayReport.Send(
                "Jogador morreu",
                ("Tempo :", $"{Device.Model} morreu em {PlayReport.Seconds} no level {Scene.Name}"),
                ("Device Model :", Device.Model)
            );
        _isAlive = false;
        // He faints: he falls where he stands, lets go of what he carries, and the screen darkens over him.
        SetDownWhatHeCarries();
        Stop(attackDelayRoutine);
        StopMoving();
        animator?.SetBool(SpentPose, true);
        FaintVeil.instance?.Darken();
        Run(Revive());
    }

    public override void Idle()
    {
        animator?.SetFloat(Cues.Turn, 0);
        animator?.SetFloat(Cues.Forward, 0);
    }

    public override void Jump() => _playerLcm?.Jump();

    public void Run() => instance?.ReturnNormalSpeed();

    public void Walk() => instance?.ReduceSpeed();

    public void LoadData(float currentLife, float currentXp, float XpUiValue)
    {
        DeriveStats(currentLife);
        StatsController.SetCurrentXp(currentXp, XpUiValue);
    }

    public IEnumerable<Wait> StopMovementAPeriodOfTime(float time)
    {
        StopMoving();
        yield return Wait.Seconds(time);
        ReturnDefaultMovement();
    }

    /// <summary>A few words over his head, to say why something cannot be done.</summary>
    public void Remark(string words) => InitBallon(words, Color.White, RemarkSize);

    public void KeepObject(bool b) => keepObjectOnLevelLoad = b;

    internal void PendingAction(Action discartAction) => Log.Warning("The hero cannot queue an action.");

    /// <summary>Whatever reaches him, one hurt at a time: a fire ball, a bite or a blast that lands in the moment of
    /// safety after a hurt costs him nothing, so that hazards which meet at once cannot empty his hearts in a
    /// second.</summary>
    protected override IEnumerable<Wait> ApplyDamage()
    {
        if (IsSpared || !CanAnimate)
            yield break;
        Sound.Play("hurt");
        if (TempDemage > _currentDefence)
            HurtFlash.instance?.Flash();
        foreach (var wait in TellingTheLoss(base.ApplyDamage(), HurtColour))
            yield return wait;
    }

    /// <summary>Says over his head that the shield took it, since his hearts, which stay as they were, do not.</summary>
    protected override void Parried()
    {
        if (Clock.Time < blockedWordUntil)
            return;
        blockedWordUntil = Clock.Time + BlockedWordSeconds;
        InitCBT(Translator.Translate("Guard_BLOCKED"), BlockedColour, BlockedSize);
    }

    private void InitFlags()
    {
        canFillBucket = false;
        keepObjectOnLevelLoad = true;
    }

    private void SetDownWhatHeCarries()
    {
        if (_behaviour is not { _isCarryingSomething: true })
            return;
        foreach (var carried in Scene.FindAll<CatchBehaviour>())
            if (carried.IsCarried && carried.character == Owner)
                carried.Drop();
    }

    private void SettleInScene()
    {
        _startPosition = Position;
        balde = Scene.Find(Balde.ObjectName)?.Get<Balde>() ?? balde;
    }

    private IEnumerable<Wait> AttackDelay()
    {
        yield return Wait.Seconds(AttackStopSeconds);
        RecoverFromBlow();
    }

    private void RecoverFromBlow()
    {
        if (!TairuvaConversation.IsOpen)
            ReturnDefaultMovement();
        Run();
    }

    private IEnumerable<Wait> Revive()
    {
        yield return Wait.RealSeconds(ReviveSeconds);
        animator?.SetBool(SpentPose, false);
        if (_isAlive)
            yield break;
        _isAlive = true;
        enableSmokeAnimation = true;
        var wakes = WakingSpot(out var fromTotem);
        // Riding, he wakes with the boar's flank to the totem, so that neither snout nor rump reaches into it.
        if (_behaviour is { ridingBoar: true })
        {
            var along = new Vector3(-fromTotem.Z, 0, fromTotem.X);
            _behaviour.PlaceAt(wakes, Rotations.Looking(Vector3.Dot(along, Forward) < 0 ? -along : along));
        }
        else
        {
            Position = wakes;
            EnableColliders();
        }
        RestoreAll();
        // He lies still under the words until they have been read; nothing reaches him meanwhile.
        graceUntil = float.PositiveInfinity;
        foreach (var foe in Scene.FindAll<AI.NPC>())
            foe.GiveUp(FoesCalmSeconds);
        yield return Wait.Until(() => FaintVeil.instance is not { IsHolding: true, IsRead: false });
        foreach (var foe in Scene.FindAll<AI.NPC>())
            foe.GiveUp(FoesCalmSeconds);
        if (!TairuvaConversation.IsOpen)
            ReturnDefaultMovement();
        FaintVeil.instance?.Lift();
        graceUntil = Clock.Time + WakingGraceSeconds;
        Run(Flicker());
    }

    /// <summary>Where a faint ends: before the totem nearest the way he came into this place, whether by a path or by
    /// loading the game there. A player learns one spot for each way in, a landmark, and not the threshold of the way
    /// out, from which the key that he still holds from the fight would take him straight back out.</summary>
    private Vector3 WakingSpot(out Vector3 side)
    {
        var came = _startPosition;
        side = Forward.Flat().Normalized();
        if (Scene.FindAll<SavePoint>().MinBy(totem => (totem.Position - came).Flat().Length()) is not { } nearest)
            return came;
        var totem = nearest.Position;
        var towards = (came - totem).Flat();
        side = towards.Length() > 0.01f ? towards.Normalized() : nearest.Owner.Forward.Flat().Normalized();
        return totem + side * TotemStandOff;
    }

    // He and what he holds, as they were shown when he woke.
    private IEnumerable<Wait> Flicker()
    {
        var shown = Owner.AllInChildren<ModelRenderer>().Where(part => part.Enabled).ToList();
        for (var on = false; _isAlive && IsSpared; on = !on)
        {
            foreach (var part in shown)
                part.Enabled = on;
            yield return Wait.Seconds(GraceBlinkSeconds);
        }
        foreach (var part in shown)
            part.Enabled = true;
    }
}
