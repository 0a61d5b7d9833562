/*
 * Ties the serpent to the scene: Wake fetches its parts and starts the state machine, and
 * OnFixedStep turns the machine's fields into movement and poses. A bomb close enough sets
 * isStunned, which halts the machine and the agent, lets blows through in SufferDemageWithDelay,
 * and lasts until ResetToActive or Die clears it. Sounds, bites and fireballs are small methods
 * called by the states or by clips. The boss bar is put up on the first frame and taken down when
 * the serpent is disabled or destroyed.
 */
namespace Tairuva;

/// <summary>Boitatá, the fire serpent. Only a bomb gets through its flames, and while that stuns it, blows do too.</summary>
public sealed partial class Boitata : Foe
{
    private const float ReelSeconds = 1;
    private const float FrozenSeconds = 10;
    private const float BiteReach = 1.7f;
    private const float FacingRate = 4;

    // Its sphere of sight meets every blast in the lair; only one this near meets its body.
    private const float BlastReach = 4.5f;
    private const float BitesWithin = 3.4f;

    // In the time of the state machine, which runs two steps a frame.
    private const float InhaleSeconds = 1.6f;

    public SoundClip[] aggroSound = [];
    public SoundClip[] hitSound = [];
    public SoundClip[] m_FootstepSoundsGround = [];
    public SoundClip? feedingSound;
    public SceneObject? FireballOrigin;
    public bool isStunned;

    /// <summary>The cutscene of its first roar, which is set where it stands, facing the hero.</summary>
    public SceneObject? Entrance;

    private NavAgent? agent;
    private SoundSource? source;
    private EnemySences? mySences;
    private SerpentBody? body;
    private bool showsBar;

    public enum State
    {
        Idle,
        Patrol,
        Attack,
        Aggro,
        Feed,
        Rest,
    }

    private static Quest? Defeat => Story.instance?.Quest(QuestsNames.DEFEAT_BOITATA);

    protected override void OnEnable() => Wake();

    protected override void OnFirstFrame()
    {
        // Once its quest is done it must not come back. Returning here leaves showsBar false, so
        // its removal does not touch the boss bar.
        if (Defeat is { IsCompleted: true })
        {
            Owner.Destroy();
            Enabled = false;
            return;
        }
        base.OnFirstFrame();
        Wake();
        Get<ObjectHUD>()?.SetBossHUD();
        showsBar = true;
    }

    protected override void OnDisable() => HideBar();

    protected override void OnDestroy() => HideBar();

    protected override void OnFixedStep()
    {
        if (agent is { Enabled: true })
        {
            // The one place where the agent is halted, so a state has only to set idling to stand
            // still.
            agent.IsStopped = idling || isStunned;
            Owner.TurnAlong(agent.Velocity, FacingRate * Clock.FixedDelta);
        }
        // This can only take the right to attack away; ResetToActive gives it back after the stun.
        canAttack &= !isStunned;
        if (animator is not { } poses)
            return;
        poses.SetInt("Speed", speed);
        poses.SetFloat("Walk", speed);
        poses.SetBool("Aggressive", aggro);
        poses.SetInt("AttackId", attackID);
        poses.SetBool("Stunned", isStunned);
        poses.SetBool("Cornered", state == State.Attack && HeroDistance < BitesWithin);
        // Speed is Still in Attack only with the hero in range, so it draws no breath while
        // stalking. At two steps a frame the 1.6 lasts about 0.8 seconds.
        poses.SetBool("Inhaling", state == State.Attack && speed == Still && attackTime < InhaleSeconds);
        if (canRest)
            poses.SetBool("Resting", resting);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A bomb during a stun does nothing, so two runs of ResetToActive never overlap and cut
        // the second stun short.
        if (other.Tag != Tags.Bomb || isStunned || !IsReachedFrom(other.Position))
            return;
        isStunned = true;
        HurtBy(other.Owner, BombDamage);
        Run(ResetToActive());
    }

    public override void Die()
    {
        // True at the moment of death, when IsAlive() already fails but the flag is still set, so
        // it has to be asked before base.Die.
        if (!IsAlive() && _isAlive)
        {
            Defeat?.Complete();
            // Death may come while ResetToActive holds the animator at 0, and no death pose would
            // play at that speed.
            animator?.Speed = 1;
            isStunned = false;
        }
        base.Die();
    }

    public override IEnumerable<Wait> CharacterHit()
    {
        Flinch();
        yield return Wait.Seconds(FlinchSeconds);
    }

    public override IEnumerable<Wait> SufferDemageWithDelay(SceneObject opponent)
    {
        yield return Wait.RealSeconds(attackDelay);
        // Asked after the delay, so what counts is whether it is stunned when the blow lands, not
        // when it was struck.
        if (isStunned)
            TakeBlow(opponent, stepBack: 0);
        else if (_isAlive && opponent.Live() is { } striker)
            Spawn("Prefabs/Effects/GuardHit", Vector3.Lerp(striker.Position, Position, 0.5f) + Axes.Up);
    }

    public void FireBallAttack(SceneObject target) =>
        Get<FoeBehaviour>()?.ThrowSuperFireBall(target, (FireballOrigin ?? Owner).Position);

    public void EnemySounds() => Voice(hitSound);

    /// <summary>The bite; its clip calls this as the jaws close.</summary>
    public void ApplyDamage(float dmg)
    {
        // Measured as the jaws close, so a hero who has stepped more than 1.7 away gets off.
        // Without a hero the distance is infinite and nothing is hit.
        if (HeroDistance <= BiteReach)
            Player.instance?.Hit(dmg);
    }

    public void footStep()
    {
        var steps = m_FootstepSoundsGround;
        if (steps.Length == 0)
            return;
        var i = Rng.Effects.Range(0, steps.Length);
        source?.PlayOnce(steps[i], 1);
        (steps[0], steps[i]) = (steps[i], steps[0]);
    }

    /// <summary>
    /// A stun lasts 11 seconds in all: one of reeling in motion, then ten with the animator
    /// stopped.
    /// </summary>
    public IEnumerable<Wait> ResetToActive()
    {
        yield return Wait.Seconds(ReelSeconds);
        // If it has died while reeling, its animation must not be frozen.
        if (_isAlive)
            animator?.Speed = 0;
        yield return Wait.Seconds(FrozenSeconds);
        animator?.Speed = 1;
        canAttack = true;
        isStunned = false;
    }

    /// <summary>
    /// The body is asked as well, since a blast may be near one of its parts and far from Position.
    /// Without a SerpentBody only Position counts.
    /// </summary>
    private bool IsReachedFrom(Vector3 blast) =>
        Vector3.Distance(blast, Position) < BlastReach || body?.IsNear(blast, BlastReach) == true;

    private void Wake()
    {
        mySences = Get<EnemySences>();
        source = Get<SoundSource>();
        agent = Get<NavAgent>();
        body = GetInChildren<SerpentBody>();
        state = State.Patrol;
        Run(FSMach());
    }

    private void HideBar()
    {
        // The bar belongs to the shared interface, so it is taken down only by a serpent that has
        // put it up.
        if (showsBar)
            UIInterface.instance?.DisableBossHUD();
    }

    private void Voice(SoundClip[] clips)
    {
        if (clips.Length > 0)
            Voice(clips[Rng.Effects.Range(0, clips.Length)]);
    }

    private void Voice(SoundClip? clip)
    {
        // All voices share one source, so a new clip takes the place of the one before.
        source?.Clip = clip;
        source?.Play();
    }
}
