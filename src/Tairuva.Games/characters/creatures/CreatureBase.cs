/*
 * Turns base and extra stats into the current values that fights use up, and drives a creature
 * frame by frame until its removal. The first frame fills in the stats if nothing has derived them
 * yet. After that each frame settles contact damage, caps life, checks for death and advances the
 * melee cycle, in that order. Damage code in the other half of the class lowers _currentLife and
 * leaves the dying to Die, which notices it on a later check. The IEnumerable methods are routines
 * that do nothing until they are run or enumerated.
 */
namespace Tairuva;

/// <summary>Every living thing of the adventure: its stats, its energy, its blows and its death.</summary>
public abstract partial class CreatureBase : Component, ICreature
{
    private const float LifeWithoutStats = 50;
    private const float LifeCap = 1000;
    private const float RemovalSeconds = 3;
    private const int EnergyPerSecond = 3;

    public int currentLevel;
    public BasicStates basicStates = new();
    public ExtraStates extraStates = new();
    public int _xpPoints;

    /// <summary>The floating combat text.</summary>
    public Template? CBTPrefab;

    /// <summary>The object whose 2D collider is the melee hit box.</summary>
    public SceneObject? CurrentWeapon;
    public SceneObject? Opponent;
    public float distanceToHit = 3.5f;
    public bool canAttack;
    public bool allowCombo;
    public bool _timeBetweenAttacks = true;
    public bool _isAlive = true;
    public bool isFalling;
    public bool _isCheckingFalling;

    protected Animator? _animator;

    private readonly MeleeCycle melee;
    private readonly HitFlash flash;
    /// <summary>
    /// Set by DeriveStats, so that stats derived before the first frame are not overwritten there.
    /// </summary>
    private bool hasStats;
    private Routine? removal;

    protected CreatureBase()
    {
        melee = new MeleeCycle(this);
        flash = new HitFlash(this);
    }

    public float _currentLife { get; protected set; }
    public float _currentSpeed { get; set; }
    public int _currentDefence { get; protected set; }
    public int _currentAtack { get; protected set; }
    public float _currentEnergy { get; protected set; }
    public bool _isRecoveringEnergy { get; private set; }
    public bool isAttacking { get; set; }
    public float MaxLife => basicStates.startLife + extraStates.LifePoints;
    public int MaxEnergy => basicStates.energy + extraStates.EnergyPoints;
    /// <summary>
    /// Looked up on first use and kept; while none is found, each read searches again.
    /// </summary>
    public Animator? animator => _animator ??= Get<Animator>();

    protected override void OnFirstFrame()
    {
        // A creature whose stats add up to zero life starts with 50, otherwise the first frame's
        // Die would kill it.
        if (!hasStats)
            DeriveStats(MaxLife == 0 ? LifeWithoutStats : MaxLife);
    }

    protected override void OnFrame()
    {
        // Contact damage comes before Die, so that a loss applied here can count as a death in the
        // same frame.
        SufferContacts();
        _currentLife = Math.Min(_currentLife, LifeCap);
        Die();
        if (animator is { } poses)
            melee.Step(poses);
    }

    public bool IsAlive() => _currentLife > 0;

    public float CurrentSpeed() => _currentSpeed;

    public virtual void Attack()
    {
        if (canAttack)
            isAttacking = true;
    }

    public virtual void Die()
    {
        // OnFrame calls this each frame, so the trigger is repeated until the animator reaches the
        // death state, while the running removal keeps colliders and countdown from being started
        // twice.
        if (IsAlive() || animator?.IsIn(Cues.Die) == true)
            return;
        animator?.SetTrigger(Cues.Die);
        if (removal is { IsRunning: true })
            return;
        DisableColliders();
        removal = Run(WaitToDestroy());
    }

    /// <summary>A level-up: a point more of attack, life and defence, and full life.</summary>
    public void IncreasePoints()
    {
        Log.Info("Increase status ");
        extraStates.AttackPoints++;
        extraStates.LifePoints++;
        UIInterface.instance?.IncreaseLife(1);
        extraStates.DefensePoints++;
        // MaxLife already includes the point added above: 50 becomes 51, and life is filled to 51.
        // Only the fighting stats are derived again, so speed and energy stay as they are.
        _currentLife = MaxLife;
        DeriveFightingStats();
    }

    public void RecoveryEnergy(int points)
    {
        _currentEnergy += points;
        RefreshHud();
    }

    public IEnumerable<Wait> RecoverEnergyAuto()
    {
        // Adds 3 energy a second: from 4 of 10 it goes to 7, then 10, and stops after two seconds.
        // With full energy it ends at once and only clears the flag.
        while (_currentEnergy < MaxEnergy)
        {
            _isRecoveringEnergy = true;
            foreach (var wait in RecoverEnergySlowly())
                yield return wait;
        }
        _isRecoveringEnergy = false;
    }

    public IEnumerable<Wait> RecoverEnergySlowly()
    {
        yield return Wait.Seconds(1);
        RecoveryEnergy(EnergyPerSecond);
    }

    public void InitCBT(string text, Color colour, int size) => CombatText.Show(this, text, colour, size, seconds: 1);

    /// <summary>A floating text that stays long enough to be read as speech.</summary>
    public void InitBallon(string text, Color colour, int size) =>
        CombatText.Show(this, text, colour, size, seconds: 2);

    /// <summary>
    /// The cosine of the angle between the two directions: 1 when they agree, 0 at right angles, -1
    /// when opposed.
    /// </summary>
    public float CheckProjection(Vector3 a, Vector3 b) => Vector3.Dot(a.Normalized(), b.Normalized());

    public float CheckDistance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    public void DisableAttack() => isAttacking = false;

    public IEnumerable<Wait> IsFalling()
    {
        const float headStart = 0.7f,
            fallingDrop = 1.2f,
            sampleSeconds = 0.1f;
        _isCheckingFalling = true;
        // The head start counts towards the drop, so a real fall of more than 0.5 within the
        // sample is enough: from 10 to 9.4 gives 10.7 - 9.4 = 1.3, above 1.2.
        var before = Position.Y + headStart;
        yield return Wait.Seconds(sampleSeconds);
        isFalling = before - Position.Y > fallingDrop;
    }

    public IEnumerable<Wait> EnableWeaponTwo()
    {
        const float readySeconds = 0.4f;
        yield return Wait.Seconds(readySeconds);
        canAttack = true;
    }

    /// <summary>Opens the combo window for a while.</summary>
    public IEnumerable<Wait> WaitToReset(float seconds)
    {
        allowCombo = true;
        yield return Wait.Seconds(seconds);
        allowCombo = false;
        isAttacking = false;
    }

    protected static void RefreshHud() => UIInterface.instance?.UpdatePlayerStats();

    protected virtual IEnumerable<Wait> WaitToDestroy()
    {
        yield return Wait.Seconds(RemovalSeconds);
        Owner.Destroy();
    }

    protected void DeriveStats(float life)
    {
        hasStats = true;
        _currentLife = life;
        _currentSpeed = basicStates.agillity;
        _currentEnergy = MaxEnergy;
        DeriveFightingStats();
    }

    protected void DisableColliders()
    {
        foreach (var collider in Owner.GetAll<Collider>())
        {
            collider.Enabled = false;
            // Cleared by hand, because SufferContacts would go on dealing damage for as long as
            // _inFire stays set.
            _inFire = false;
            _underAtack = false;
        }
    }

    protected void EnableColliders()
    {
        foreach (var collider in Owner.GetAll<Collider>())
            collider.Enabled = true;
    }

    /// <summary>
    /// Attack and defence are stored sums, so this must run again after their base or extra points
    /// change.
    /// </summary>
    private void DeriveFightingStats()
    {
        _currentAtack = basicStates.baseAttack + extraStates.AttackPoints;
        _currentDefence = basicStates.baseDefence + extraStates.DefensePoints;
    }
}
