namespace Tairuva;

/// <summary>A creature that can be stopped, be struck by an enemy's blow, and hold a conversation.</summary>
public abstract partial class CharacterBase : CreatureBase, IAutoMovable, ITalkable
{
    private const float SlowShare = 0.5f;
    private const float ScriptedStepSeconds = 0.02f;

    // A blow still lands on a victim that it has shoved back a little, but not on one who has run clear.
    private const float ReachSlack = 0.5f;

    private static readonly PerWorld<bool> playingAnimation = new(() => false);

    /// <summary>Real seconds between an enemy's blow and the damage that this character takes from it.</summary>
    public float attackDelay = 0.4f;

    private int timedStops;
    private float speedBeforeStop;

    public static ref bool isPlayingAnimation => ref playingAnimation.Value;
    public string moveDirection { get; set; } = "";
    public Behaviour? _behaviour { get; protected set; }
    public bool _canMove { get; private set; } = true;
    public bool _canRotate { get; private set; } = true;
    public bool _onlyForward { get; private set; }

    public float life
    {
        get => _currentLife;
        set => _currentLife = value;
    }

    protected override void OnCreate() => _behaviour = Get<Behaviour>();

    protected override void OnFrame()
    {
        base.OnFrame();
        ReleaseCloseUp();
    }

    public abstract void Idle();

    public abstract void Jump();

    public void StopMoving() => _canMove = false;

    public void StopRotating() => _canRotate = false;

    public void OnlyForward() => _onlyForward = true;

    public void ReturnDefaultMovement()
    {
        _canMove = true;
        _canRotate = true;
        _onlyForward = false;
        Player.instance?.animator?.SetBool(Cues.InventoryPose, false);
    }

    /// <summary>Holds the character still. When stops overlap, the last to end lets it go.</summary>
    public IEnumerable<Wait> StopMovingAPeriodOfTime(float time)
    {
        if (timedStops++ == 0)
            speedBeforeStop = _currentSpeed;
        _currentSpeed = 0;
        _canMove = false;
        animator?.SetFloat(Cues.Forward, 0);
        yield return Wait.Seconds(time);
        if (--timedStops > 0)
            yield break;
        _canMove = true;
        _currentSpeed = speedBeforeStop;
    }

    public void ReduceSpeed() => _currentSpeed = basicStates.agillity * SlowShare;

    public void ReturnNormalSpeed() => _currentSpeed = basicStates.agillity;

    public void Defend() => defending = true;

    public void Return() => defending = false;

    public void SufferDemage(SceneObject opponent) => TakeBlow(opponent, stepBack: 0.5f);

    public virtual IEnumerable<Wait> SufferDemageWithDelay(SceneObject opponent)
    {
        yield return Wait.RealSeconds(attackDelay);
        if (IsDodging || opponent.GetInParent<CreatureBase>() is { } attacker && !IsWithinReachOf(attacker))
            yield break;
        TakeBlow(opponent, stepBack: 1);
    }

    /// <summary>Rolling under a blow as it lands, which it then misses.</summary>
    protected virtual bool IsDodging => false;

    /// <summary>Whether a blow that this attacker threw a moment ago still finds the character where it lands.</summary>
    public bool IsWithinReachOf(CreatureBase attacker) =>
        (attacker.Position - Position).Flat().Length() < attacker.distanceToHit + ReachSlack;

    /// <summary>A scripted move of the introduction.</summary>
    public IEnumerable<Wait> CharacterMovement(string direction, int steps)
    {
        isPlayingAnimation = true;
        for (var i = 0; i < steps; i++)
        {
            moveDirection = direction;
            if (direction == "jump")
                InputController.instance?.AClick = true;
            isPlayingAnimation = i + 1 != steps;
            yield return Wait.Seconds(ScriptedStepSeconds);
            moveDirection = "";
        }
    }

    public IEnumerable<Wait> ShakePlayer()
    {
        const int shakes = 10;
        const float speed = 0.5f,
            shakeSeconds = 0.08f;
        for (var i = 0; i < shakes; i++)
        {
            Get<Body>()?.Velocity = Axes.Forward * speed;
            yield return Wait.Seconds(shakeSeconds);
        }
    }

    /// <summary>Someone the hero talks to. The quests need them all, so neither a blast, nor a thrown thing, nor a
    /// stray blow does them any harm.</summary>
    protected virtual bool IsTalker => false;

    protected override void Touch(SceneObject other)
    {
        if (IsTalker)
            return;
        base.Touch(other);
        if (
            other.Tag == Tags.FoeWeapon
            && other.GetInParent<CharacterBase>() is { isAttacking: true } attacker
            && attacker != this
        )
            TakeBlow(other, stepBack: 1);
    }

    /// <summary>Takes or parries the blow of the character that <paramref name="opponent"/> belongs to.</summary>
    protected void TakeBlow(SceneObject opponent, float stepBack)
    {
        if (
            IsSpared
            || this.Live() is not { Owner.IsActive: true }
            || opponent.GetInParent<CharacterBase>() is not { _isAlive: true } attacker
        )
            return;
        foeAttackerObj = attacker.Owner;
        TempDemage = attacker._currentAtack;
        if (defending)
        {
            Defending();
            Parried();
            return;
        }
        Run(ApplyDamage());
        if (stepBack > 0)
            this.Shove(Forward * -stepBack);
    }
}
