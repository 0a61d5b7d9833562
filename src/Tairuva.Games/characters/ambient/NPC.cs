using Tairuva;

namespace VillageLife;

/// <summary>A villager who walks from one work spot to another and works a while at each.</summary>
public sealed class NPC : Component
{
    private const float WalkSpeed = 3;
    private const float SpotReach = 1;
    private const float TalkDistance = 5;
    private const float TurnRate = 3;
    private const float FallFactor = 10;
    private const int A = 0,
        B = 1;

    private static readonly string[] WorkPoses = ["ActionA", "ActionB", "ActionC", "ActionD"];

    public State state;
    public SceneObject? occupationA;
    public SceneObject? occupationB;
    public SceneObject? occupationC;
    public SceneObject? occupationD;
    public SceneObject[] occupationArr = [];
    public SceneObject? occupationCurrent;
    public bool alive = true;
    public float gravity = 10;
    public float speed = 6;
    public float idlingTime = 3;
    public float idleTimeReset = 3;
    public float timeForWorkMin;
    public float timeForWorkMax;

    private readonly bool[] doingAction = new bool[WorkPoses.Length];
    private CapsuleMover? charContrl;
    private Animator? animator;
    private SceneObject? prevOccupation;
    private bool idling;
    private bool talking;

    public enum State
    {
        Idle,
        Follow,
        DoAction,
        Talk,
    }

    protected override void OnFirstFrame()
    {
        occupationCurrent = occupationC;
        animator = Get<Animator>();
        charContrl = Get<CapsuleMover>();
        state = State.Follow;
        Run(FSMach());
    }

    protected override void OnFixedStep()
    {
        animator?.SetFloat("movingSpeed", speed);
        for (var i = 0; i < WorkPoses.Length; i++)
            animator?.SetBool(WorkPoses[i], doingAction[i]);
        animator?.SetBool("Talk", talking);
    }

    private IEnumerable<Wait> FSMach()
    {
        while (alive)
        {
            switch (state)
            {
                case State.Idle:
                    Idle();
                    break;
                case State.Follow:
                    Follow();
                    break;
                case State.DoAction:
                    DoAction();
                    break;
                case State.Talk:
                    Talk();
                    break;
            }
            yield return Wait.Frame;
        }
    }

    private void Idle()
    {
        idling = true;
        speed = 0;
        idlingTime = Math.Max(idlingTime - Clock.Delta, 0);
        if (idlingTime > 0 || occupationArr.Length == 0)
            return;
        doingAction[A] = doingAction[B] = false;
        occupationCurrent = occupationArr[Rng.Range(0, occupationArr.Length)];
        animator?.ApplyRootMotion = false;
        if (occupationCurrent != prevOccupation)
            (state, idling, idlingTime) = (State.Follow, false, idleTimeReset);
    }

    private void Follow()
    {
        Array.Clear(doingAction);
        if (occupationCurrent is not { } spot)
            return;
        Moving(spot.Position);
        speed = WalkSpeed;
        if (Vector3.Distance(spot.Position, Position) >= SpotReach)
            return;
        speed = 0;
        (Position, Rotation) = (spot.Position, spot.Rotation);
        state = State.DoAction;
    }

    private void Moving(Vector3 target)
    {
        if (idling)
            return;
        charContrl?.Move((Forward - Axes.Up * (FallFactor * gravity * Clock.Delta)) * (speed * Clock.Delta));
        Owner.TurnToward(target, Clock.Delta * TurnRate);
    }

    private void DoAction()
    {
        Log.Info("ACTION!");
        idlingTime = idleTimeReset = Rng.Range(timeForWorkMin, timeForWorkMax);
        prevOccupation = occupationCurrent;
        ReadOnlySpan<SceneObject?> spots = [occupationA, occupationB, occupationC, occupationD];
        for (var i = 0; i < spots.Length; i++)
        {
            if (occupationCurrent != spots[i])
                continue;
            doingAction[i] = true;
            state = State.Idle;
            if (i == B)
                animator?.ApplyRootMotion = true;
        }
    }

    private void Talk()
    {
        if (Player.instance is not { } hero)
            return;
        Owner.TurnToward(hero.Position, Clock.Delta * TurnRate);
        if (!talking)
            animator?.SetTrigger("Talk");
        talking = true;
        if (Vector3.Distance(hero.Position, Position) > TalkDistance)
            (idling, talking, state) = (false, false, State.DoAction);
    }
}
