namespace Tairuva.AI;

/// <summary>A foe's chase: it follows its target, by default the hero, until near enough to strike, then pauses.</summary>
public class NPC : Component
{
    private const float StrikeSeconds = 2;
    private const float FirstPauseSeconds = 6;
    private const float FacingRate = 8;

    public float DistanceToHit;
    public float distanteToPorsuit;
    public float timeBetweenAttacks = 6;
    public SceneObject? Target;
    public float stepTicks = 0.5f;
    public float stepRndTicks = 0.5f;
    public int time;
    public bool npc_start;

    /// <summary>Set by the clips of a foe that cannot move in every pose.</summary>
    public bool StandsStill;

    /// <summary>Set by the clips of a blow that can be dodged, so that the foe does not turn after its target.</summary>
    public bool HoldsAim;

    private NPCBase? NPCCharacter;
    private NavAgent? NavComponent;
    private NPCMovement? npcmvt;
    private Routine? waiting;

    /// <summary>The chase is pausing.</summary>
    public bool IdleTime { get; set; }

    private float TargetDistance =>
        Target.Live() is { } target ? Vector3.Distance(Position, target.Position) : float.PositiveInfinity;

    // Where it stood when the scene began, and until when it leaves a hero who has just woken alone.
    private Vector3 home;
    private float calmUntil = float.NegativeInfinity;

    protected override void OnFirstFrame()
    {
        home = Position;
        NPCCharacter = Get<NPCBase>();
        npcmvt = Get<NPCMovement>();
        NavComponent = Get<NavAgent>();
        NavComponent?.UpdateRotation = false;
    }

    protected override void OnFrame()
    {
        if (!KeepTarget())
            return;
        if (Clock.Time < calmUntil)
        {
            NavComponent?.IsStopped = true;
            NPCCharacter?.animator?.SetBool("Near", false);
            return;
        }
        if (IsTargetNear())
        {
            if (!IdleTime && waiting is not { IsRunning: true })
                waiting = Run(WaitingTime());
        }
        else if (IsInVisibilityField() && !IdleTime)
            Chase();
        NavComponent?.IsStopped = StandsStill;
        if (!HoldsAim)
            FaceTheWay();
        NPCCharacter?.animator?.SetBool("Near", IsTargetNear());
        NPCCharacter?.animator?.SetBool(Cues.Idle, npcmvt?.MoveTiming ?? true);
    }

    /// <summary>
    /// Goes back to where it first stood and leaves the hero be for a while: a hero who wakes from a faint does not wake
    /// to the foe that felled him.
    /// </summary>
    public void GiveUp(float seconds)
    {
        if (NavComponent is { } agent)
            agent.Warp(home);
        else
            Position = home;
        calmUntil = Clock.Time + seconds;
    }

    public bool IsTargetNear() => TargetDistance < DistanceToHit;

    public bool IsInVisibilityField() => TargetDistance < distanteToPorsuit;

    public bool IsPositionNear(SceneObject? target) =>
        target.Live() is { } there && Vector3.Distance(Position, there.Position) < DistanceToHit;

    public IEnumerable<Wait> WaitingTime()
    {
        yield return Wait.Seconds(StrikeSeconds);
        IdleTime = true;
        yield return Wait.Seconds(timeBetweenAttacks);
        IdleTime = false;
    }

    public IEnumerable<Wait> WaitingTimeStart()
    {
        yield return Wait.Seconds(FirstPauseSeconds);
        IdleTime = true;
        Run(WaitingTime());
    }

    public IEnumerable<Wait> enableNPCTimer()
    {
        npc_start = false;
        yield return Wait.Seconds(time);
        npc_start = true;
    }

    public Wait RndWait() => Wait.Seconds(stepTicks + Rng.Range(0f, stepRndTicks));

    /// <summary>Takes the hero when there is no target. False once the foe is dead, which ends the chase for good.</summary>
    protected bool KeepTarget()
    {
        if (NPCCharacter is { _isAlive: false })
        {
            Target = null;
            Enabled = false;
            return false;
        }
        Target = Target.Live() ?? Player.instance?.Owner;
        return true;
    }

    private void Chase()
    {
        if (NavComponent is not { Enabled: true } agent || Target is null)
            return;
        agent.UpdatePosition = true;
        agent.Speed = NPCCharacter?.CurrentSpeed() ?? 0;
        agent.Destination = Target.Position;
        npcmvt?.Pulse();
    }

    private void FaceTheWay()
    {
        var velocity = NavComponent?.Velocity ?? Vector3.Zero;
        if (velocity != Vector3.Zero && !IsTargetNear())
            Owner.TurnAlong(velocity, FacingRate * Clock.Delta);
        else if (Target is not null && IsInVisibilityField())
            Owner.TurnToward(Target.Position, FacingRate * Clock.Delta);
    }
}
