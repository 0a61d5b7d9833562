/*
 * Runs a foe's fighting: each frame it asks its NPC component whether the target is near, and
 * strikes if neither of them is pausing and no other foe has just struck that target. Touch
 * receives the blows dealt to it, told apart by the tag of what touched it. Die grants experience,
 * switches off its collider, weapon and navigation, and leaves a drop that subclasses can
 * override. The times of the last blows are static, which is how separate foes take turns.
 */
using Tairuva.AI;

namespace Tairuva;

/// <summary>An enemy: it strikes whatever its chase has brought near, and leaves experience and a drop when it dies.</summary>
public class Foe : NPCBase
{
    private const float AttackPauseSeconds = 5;
    private const float VanishSeconds = 1.5f;
    private const float BreakSeconds = 0.8f;
    private const float ThrownDamage = 4;
    private const float ArrowDamage = 10;

    // Foes round one target strike in turn, this far apart, so that a new player met by an armadillo and two crows at
    // once still answers each blow before the next comes.
    private const float TurnSeconds = 3;
    private static readonly Color LossColour = new(1, 0.55f, 0.25f);

    private static readonly PerWorld<bool> animating = new(() => false);
    private static readonly PerWorld<Dictionary<SceneObject, float>> lastBlows = new(() => []);

    public Collider2D? FoeWeapon;

    /// <summary>It still owes its drop.</summary>
    public bool _canSpawning = true;

    /// <summary>As a worker of the blacksmith, it is inside a resource site.</summary>
    public bool isCollecting;

    /// <summary>The foe that started last.</summary>
    public static new Foe? instance => Instance<Foe>.Value;
    public static new ref bool isPlayingAnimation => ref animating.Value;
    public NPC? FoeNPC { get; private set; }

    /// <summary>It is pausing between two strikes.</summary>
    public bool IdleTime { get; set; }

    /// <summary>
    /// Plays on the foe that started last, whichever that is. The flag falls as the last step
    /// begins: with 10 steps it is true for 0.9 seconds, while the routine lasts 1. Steps must be
    /// at least 1, since the flag is cleared inside the loop.
    /// </summary>
    public static IEnumerable<Wait> AnimateFoe(string direction, int steps)
    {
        const float stepSeconds = 0.1f;
        isPlayingAnimation = true;
        instance?.animator?.SetTrigger(direction);
        for (var i = 1; i <= steps; i++)
        {
            isPlayingAnimation = i < steps;
            yield return Wait.Seconds(stepSeconds);
        }
    }

    public static IEnumerable<Wait> moveInSquarePath()
    {
        const int steps = 10;
        const float sideSeconds = 3;
        foreach (var direction in new[] { "Down", "Left" })
        {
            instance?.Run(AnimateFoe(direction, steps));
            yield return Wait.Seconds(sideSeconds);
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Instance<Foe>.Value = this;
        canAttack = true;
        // Without this component OnFrame stops early, and the foe starts no strike of its own.
        FoeNPC = Get<NPC>();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (FoeNPC is null)
            return;
        // Cleared every frame, so an opponent set by a strike lasts until the next frame.
        Opponent = null;
        // TakeTurn must come last, because it records a blow when it succeeds; asked earlier, a
        // pausing or distant foe would use up the turn. If one foe strikes at second 10, another
        // is refused until 13, and the first is ready again at 15.
        if (IdleTime || FoeNPC.IdleTime || !FoeNPC.IsTargetNear() || !TakeTurn(FoeNPC.Target))
            return;
        IdleTime = true;
        Opponent = FoeNPC.Target;
        Run(WaitTime());
        if (IsAlive())
            Attack();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        base.OnTriggerEnter2D(other);
        // Throws the foe back by mirroring the weapon's position through its own: a foe at x = 4
        // hit from x = 3 lands at 5.
        if (Swinger(other.Owner) is { isAttacking: true })
            Position = (2 * Position - other.Position) with { Z = 0 };
    }

    public override void Attack()
    {
        base.Attack();
        animator?.SetTrigger(Cues.Attack);
    }

    public override void Die()
    {
        base.Die();
        // The field _isAlive stays true until a death has been handled here, so a second call
        // grants no more experience. Clearing it also ends the chase in NPC.
        if (IsAlive() || !_isAlive)
            return;
        _isAlive = false;
        animator?.SetBool("Dead", true);
        // The last blow must not freeze the fall, which has to end with the burst.
        animator?.Speed = 1;
        Get<Collider2D>()?.Enabled = false;
        StatsController.AddXp(_xpPoints);
        // An enabled trigger reports to its portal on its next frame.
        foreach (var trigger in Owner.GetAll<EnemyTrigger>())
            trigger.enabled = true;
        FoeWeapon?.Enabled = false;
        Child(ObjectHUD.BarName)?.SetActive(false);
        Get<NavAgent>()?.Enabled = false;
        if (Get<FoeExplode>() is { } explosion)
            Run(explosion.LazyBreak(BreakSeconds));
        if (_canSpawning)
            LeaveDrop();
        _canSpawning = false;
    }

    public void ReturnToBlackSmith() =>
        Get<MoveToPoint>()?.SetTarget(BlackSmith.GameManagerMiniRTS.instance?.CurrentSpawnPoint, false);

    /// <summary>
    /// Starts no timer, so strikes stay off until something clears IdleTime.
    /// </summary>
    public void EnterIdleState() => IdleTime = true;

    public IEnumerable<Wait> WaitTime()
    {
        yield return Wait.Seconds(AttackPauseSeconds);
        IdleTime = false;
    }

    protected virtual void LeaveDrop()
    {
        GameManager.SpawnItem(Position);
        Sound.Play("Phantom");
        Analytics.Send("Matou um inimigo", ("Inimigo :", Owner.Name));
    }

    protected void CreateFoeCanvasBar()
    {
        if (Child("healthBar") is not { } bar)
            return;
        bar.Child("Image")?.SetActive(false);
        Get<ObjectHUD>()?.LevelUI = bar.Child("Status")?.Get<Label>();
        foreach (var part in new[] { "CharName", "LifeBar", "LifeBg" })
            bar.Child(part)?.SetActive(true);
        bar.Child("LifeBar")?.Get<Image>()?.Color = Color.Red;
    }

    protected override IEnumerable<Wait> WaitToDestroy()
    {
        yield return Wait.Seconds(VanishSeconds);
        Owner.SetActive(false);
    }

    protected override IEnumerable<Wait> ApplyDamage()
    {
        Sound.Play("WeaponHit");
        foreach (var wait in TellingTheLoss(base.ApplyDamage(), LossColour))
            yield return wait;
    }

    protected override void Touch(SceneObject other)
    {
        // A foe's own shot must not hurt it as it leaves.
        if (other.Get<Projectile>()?.WasShotBy(Owner) == true)
            return;
        base.Touch(other);
        if (Swinger(other) is { } attacker)
        {
            // A weapon that merely brushes the foe does no harm; its bearer must be attacking.
            _underAtack = attacker.isAttacking;
            if (!_underAtack)
                return;
            Sound.Play("AtackHit");
            TempDemage = attacker._currentAtack;
            animator?.SetBool(Cues.Attack, isAttacking);
        }
        else if (other is { Tag: Tags.Liftable, Parent: null } && other.Get<LiftableObject>() is { _isFlying: true })
        {
            HurtBy(other, ThrownDamage);
            other.Get<ExplodeAnimation>()?.Break();
        }
        else if (other.Tag == Tags.Arrow)
            HurtBy(other, ArrowDamage);
    }

    /// <summary>Whether no other foe has struck at the target a moment ago; if so, this one's blow is next.</summary>
    private bool TakeTurn(SceneObject? target)
    {
        // Lets the caller go on without recording a blow, so a dead foe does not hold up the
        // living ones.
        if (target is null || !IsAlive())
            return true;
        var blows = lastBlows.Value;
        if (blows.TryGetValue(target, out var last) && Clock.Time - last < TurnSeconds)
            return false;
        blows[target] = Clock.Time;
        return true;
    }

    /// <summary>
    /// The character is looked for among the weapon's parents, so a weapon lying loose has no
    /// swinger.
    /// </summary>
    private static CharacterBase? Swinger(SceneObject other) =>
        other.Tag == Tags.Weapon ? other.GetInParent<CharacterBase>() : null;
}
