/*
 * Holds the serpent's state machine: FSMach calls Step, which runs the method of the current
 * state, and that method sets target, speed and the agent's pace and may choose the next state.
 * Patrol and Idle take turns until it sees the hero, which leads to Aggro, or tires, which leads
 * to Rest. Aggro holds it still until SwitchToAttack is called; Attack falls back to Idle when the
 * hero gets far away and goes over to Feed when he is dead. The fields idling, speed, aggro,
 * resting and attackTime are read by OnFixedStep, which stops the agent and sets the poses from
 * them.
 */
namespace Tairuva;

// What the serpent does in each of its states.
public sealed partial class Boitata
{
    private const float PatrolSpeed = 3.5f;
    private const float StalkSpeed = 1;
    private const float WakingSpeed = 0.1f;
    private const float WaypointReach = 1.5f;
    private const float RestReach = 2;
    private const float FeedReach = 1;
    private const float LosesHeroBeyond = 10;
    private const float TiredAfterSeconds = 20;
    private const float AimRate = 10;
    private const float FeedTurnRate = 3;
    private const int Still = 0,
        Slow = 1,
        Fast = 2;

    public SceneObject[] waypoint = [];
    public SceneObject? restPoint;
    public bool canRest;
    public float attackTime = 1;
    public float attackTimeReset = 3;
    public float idlingTime = 23;
    public float fatigue;
    public State state;

    /// <summary>
    /// The gait shown by the animator, from Still to Fast; how fast it really travels is
    /// agent.Speed.
    /// </summary>
    private int speed = 6;
    private int attackID;
    private int currentWaypoint;
    private float timer = 1;
    private float timeCheck;
    private bool resting;
    private bool feeding;
    private bool aggro;
    private bool idling;
    private Vector3 target;

    /// <summary>
    /// Drawn anew at each read, so two reads in one step may differ.
    /// </summary>
    private static int FiveToNine => Rng.Range(5, 10);
    private float HeroDistance =>
        objPlayer is { } hero ? Vector3.Distance(Position, hero.Position) : float.PositiveInfinity;

    public void SwitchToAttack()
    {
        aggro = false;
        state = State.Attack;
    }

    public override void Idle()
    {
        base.Idle();
        speed = Still;
        idling = true;
        idlingTime -= Clock.Delta;
        WatchForHero();
        if (idlingTime <= 0)
        {
            Enter(State.Patrol);
            idlingTime = FiveToNine;
            speed = Slow;
        }
        Tire();
    }

    public override void Attack()
    {
        if (isStunned || objPlayer is not { } hero)
            return;
        base.Attack();
        // Clears the idling flag that Aggro has set; otherwise Moving would give no destination
        // and OnFixedStep would keep the agent stopped.
        Enter(State.Attack);
        aggro = false;
        target = hero.Position;
        Moving();
        // Without a FoeNPC the comparison is false, so it goes on stalking and never spits.
        var inRange = HeroDistance < FoeNPC?.DistanceToHit;
        speed = inRange ? Still : Fast;
        agent?.Speed = inRange ? 0 : StalkSpeed;
        if (inRange)
            SpitFire(hero);
        if (HeroDistance > LosesHeroBeyond)
            state = State.Idle;
        // Checked last, so a dead hero leads to Feed even when he lies out of range.
        if (Player.instance?._playerLcm is { alive: false })
            state = State.Feed;
    }

    public void Feed()
    {
        idling = false;
        speed = Slow;
        // Without a hero the old target stays and HeroDistance is infinite, so it returns below.
        target = objPlayer?.Position ?? target;
        if (HeroDistance > FeedReach)
            return;
        speed = Still;
        Owner.TurnToward(target, Clock.Delta * FeedTurnRate);
        if (!feeding)
            animator?.SetTrigger("Feed");
        feeding = true;
        Voice(feedingSound);
    }

    // Started twice, once when enabled and once on the first frame; the countdowns are tuned for two steps a frame.
    public IEnumerable<Wait> FSMach()
    {
        while (_isAlive)
        {
            // A stunned serpent, or a game whose time stands still, only skips the step; the loop
            // waits on and picks up where it was.
            if (!isStunned && IsAlive() && Clock.Delta > 0)
                Step();
            yield return Wait.Frame;
        }
    }

    private void Step()
    {
        switch (state)
        {
            case State.Idle:
                Idle();
                break;
            case State.Patrol:
                Patrol();
                break;
            case State.Attack:
                Attack();
                break;
            case State.Aggro:
                Aggro();
                break;
            case State.Feed:
                Feed();
                break;
            case State.Rest:
                Rest();
                break;
        }
    }

    private void Patrol()
    {
        // Sends the agent to the target chosen in the step before, as the waypoint is looked up
        // further down.
        Moving();
        speed = Fast;
        agent?.Speed = PatrolSpeed;
        WatchForHero();
        // With three waypoints the index goes 0, 1, 2, 3; at 3 one step only sets it back to 0. An
        // empty list stays at 0 and leaves the target alone.
        if (currentWaypoint < waypoint.Length)
        {
            target = waypoint[currentWaypoint].Position;
            if (Vector3.Distance(target, Position) < WaypointReach)
                currentWaypoint++;
        }
        else
            currentWaypoint = 0;
        // The limit is drawn again at each step, so nothing happens in the first five seconds, a
        // count soon follows, and past nine seconds it is certain.
        if (Clock.Time - timeCheck > FiveToNine)
        {
            timeCheck = Clock.Time;
            timer++;
        }
        // The count must pass a draw of 5 to 9, so 6 is the first that can end the patrol and 10
        // always does.
        if (timer > FiveToNine)
            (state, timer) = (State.Idle, 0);
        Tire();
    }

    private void Aggro()
    {
        (speed, idling, aggro) = (Still, true, true);
        if (objPlayer is not { } hero)
            return;
        Owner.TurnToward(hero.Position, Clock.Delta * FeedTurnRate);
        // Placed and turned before it is switched on, so that the scene starts in the right spot.
        Entrance?.Position = Position;
        Entrance?.TurnToward(hero.Position);
        Entrance?.SetActive(true);
        // Forgotten after its first use, so later sightings of the hero do not play it again.
        Entrance = null;
    }

    private void Rest()
    {
        Moving();
        speed = Slow;
        if (Vector3.Distance(target, Position) <= RestReach)
        {
            resting = true;
            agent?.Speed = 0;
        }
        // Falls from the first step of Rest, on the way to the resting place too, so a long way
        // shortens the sleep.
        fatigue -= Clock.Delta;
        if (fatigue > 0)
            return;
        // Only a crawl until the next step, when Patrol sets its own pace.
        agent?.Speed = WakingSpeed;
        resting = false;
        state = State.Patrol;
    }

    private void SpitFire(SceneObject hero)
    {
        Owner.TurnToward(target, Clock.Delta * AimRate);
        // Every ball is announced by a drawn breath, for which a bite leaves no time.
        attackTime = animator?.IsIn("Bite") == true ? Math.Max(attackTime, InhaleSeconds) : attackTime - Clock.Delta;
        if (attackTime > 0)
            return;
        animator?.SetTrigger("Spitting");
        FireBallAttack(hero);
        // From 3, the count runs 1.4 before it drops under InhaleSeconds and the breath begins. A
        // bite that ends with 0.4 left puts it back to 1.6, so the whole breath is drawn again.
        attackTime = attackTimeReset;
        attackID = Rng.Range(1, 3);
    }

    private void WatchForHero()
    {
        if (mySences is not { playerInSight: true })
            return;
        Enter(State.Aggro);
        Voice(aggroSound);
    }

    private void Tire()
    {
        // Fatigue grows only where rest is allowed and there is a place for it, as the earlier
        // tests cut the sum short.
        if (!canRest || restPoint is null || (fatigue += Clock.Delta) < TiredAfterSeconds)
            return;
        target = restPoint.Position;
        // Idle and Patrol call this last, so tiredness overrides any state they chose in the same
        // step.
        Enter(State.Rest);
    }

    /// <summary>
    /// Clears idling so that the new state may move; states that stand still set it again in their
    /// own step.
    /// </summary>
    private void Enter(State next) => (idling, state) = (false, next);

    private void Moving()
    {
        if (!idling && agent is { Enabled: true })
            agent.Destination = target;
    }
}
