/*
 * Runs a villager's day as a state machine: FSMach, started on the first frame, calls one state's
 * method a frame for as long as he is alive. Follow walks him to occupationCurrent and sets him on
 * it, DoAction strikes the pose that belongs to that spot and draws how long he stays, and Idle
 * counts that time down and draws the next spot from occupationArr. Talk turns him to the hero
 * until the hero walks off, then goes back to DoAction. The states only set fields such as speed,
 * doingAction and talking; OnFixedStep passes them on to the animator and sets the width of his
 * body.
 */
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

    // He walks round the hero when he finds him in his way, and waits while the hero stands on his work spot. His body
    // would walk through the hero when it could not push him clear, as against a wall.
    private const float InTheWay = 1.4f;
    private const float Touching = 0.95f;
    /// <summary>
    /// Cosine of 60 degrees: the hero counts as ahead within that angle to either side of Forward.
    /// </summary>
    private const float AheadCosine = 0.5f;
    /// <summary>
    /// Indices shared by WorkPoses, doingAction and the list of spots in DoAction, so all three
    /// must keep the same order.
    /// </summary>
    private const int A = 0,
        B = 1,
        C = 2;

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

    /// <summary>How wide his body is while he kneels at the third kind of work, his heels behind and his head before him.</summary>
    public float kneelingRadius;

    private readonly bool[] doingAction = new bool[WorkPoses.Length];
    private CapsuleMover? charContrl;
    private Animator? animator;
    private SceneObject? prevOccupation;
    private float uprightRadius;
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
        uprightRadius = charContrl?.Radius ?? 0;
        state = State.Follow;
        Run(FSMach());
    }

    protected override void OnFixedStep()
    {
        animator?.SetFloat("movingSpeed", speed);
        for (var i = 0; i < WorkPoses.Length; i++)
            animator?.SetBool(WorkPoses[i], doingAction[i]);
        animator?.SetBool("Talk", talking);
        // The larger of the two widths is taken, so a kneelingRadius left at 0 never makes him
        // thinner than he stands.
        charContrl?.Radius = doingAction[C] ? MathF.Max(kneelingRadius, uprightRadius) : uprightRadius;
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
            // A state chosen in this pass runs on the next frame, never in the same one.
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
        // The third and fourth poses are held until Follow clears them all, so they last through
        // any further draws of a spot.
        doingAction[A] = doingAction[B] = false;
        occupationCurrent = occupationArr[Rng.Range(0, occupationArr.Length)];
        animator?.ApplyRootMotion = false;
        // When the spot he is at is drawn again he stays in Idle with idlingTime at 0, so the next
        // frame simply draws once more.
        if (occupationCurrent != prevOccupation)
            (state, idling, idlingTime) = (State.Follow, false, idleTimeReset);
    }

    private void Follow()
    {
        Array.Clear(doingAction);
        if (occupationCurrent is not { } spot)
            return;
        // Moving steps with the speed left by the frame before, as the new one is stored only
        // after it returns. After a halt the first step therefore covers no ground, and the next
        // goes at WalkSpeed.
        speed = Moving(spot.Position) ? WalkSpeed : 0;
        // While the hero is on the spot he is not set down on it, since the two bodies would end
        // up in one place.
        if (Vector3.Distance(spot.Position, Position) >= SpotReach || HeroIsWithin(Touching, of: spot.Position))
            return;
        speed = 0;
        (Position, Rotation) = (spot.Position, spot.Rotation);
        state = State.DoAction;
    }

    /// <summary>Walks on toward the target, or round the hero when he is in the way; tells whether he stepped.</summary>
    private bool Moving(Vector3 target)
    {
        // Idle sets this flag and clears it only on leaving, so he cannot walk off in the middle
        // of his work.
        if (idling)
            return false;
        var way = (target - Position).Flat().Normalized();
        // Without a hero this is the zero vector; its dot product with the way is 0, so the test
        // below takes the open road.
        var toHero = (Player.instance?.Position - Position)?.Flat() ?? default;
        var (near, ahead) = (toHero.Length(), Vector3.Dot(toHero.Normalized(), Forward));
        // A hero who is close but behind, seen along the way to the target, is no obstacle.
        if (near >= InTheWay || Vector3.Dot(toHero, way) <= 0)
        {
            // The fall is multiplied by speed as well, so he sinks only while he walks. With
            // gravity 10, speed 3 and a frame of 0.02 seconds he goes 0.06 forward and 0.12 down.
            charContrl?.Move((Forward - Axes.Up * (FallFactor * gravity * Clock.Delta)) * (speed * Clock.Delta));
            Owner.TurnToward(target, Clock.Delta * TurnRate);
            return true;
        }
        // Past his side nearer the way on, facing it before he steps.
        var aside = Vector3.Cross(Axes.Up, toHero.Normalized());
        Owner.TurnToward(Position + (Vector3.Dot(aside, way) >= 0 ? aside : -aside), Clock.Delta * TurnRate);
        // Almost touching the hero and still facing him, he only turns on the spot; once the hero
        // is more than 60 degrees off Forward he steps past.
        if (near < Touching && ahead > AheadCosine)
            return false;
        charContrl?.Move((Forward - Axes.Up * (FallFactor * gravity * Clock.Delta)) * (speed * Clock.Delta));
        return true;
    }

    /// <summary>
    /// Height is left out, so a hero on a step above the spot still counts as standing on it.
    /// </summary>
    private bool HeroIsWithin(float distance, Vector3 of) =>
        Player.instance is { } hero && (hero.Position - of).Flat().Length() < distance;

    private void DoAction()
    {
        Log.Info("ACTION!");
        // Idle counts idlingTime down and refills it from idleTimeReset when it leaves, so both
        // get the same draw.
        idlingTime = idleTimeReset = Rng.Range(timeForWorkMin, timeForWorkMax);
        // Remembered so that Idle can tell a new spot from the one he has just worked at.
        prevOccupation = occupationCurrent;
        ReadOnlySpan<SceneObject?> spots = [occupationA, occupationB, occupationC, occupationD];
        for (var i = 0; i < spots.Length; i++)
        {
            if (occupationCurrent != spots[i])
                continue;
            doingAction[i] = true;
            state = State.Idle;
            // Only the second kind of work lets its clip move the body; Idle turns this off again
            // before he walks on.
            if (i == B)
                animator?.ApplyRootMotion = true;
        }
    }

    private void Talk()
    {
        if (Player.instance is not { } hero)
            return;
        Owner.TurnToward(hero.Position, Clock.Delta * TurnRate);
        // The trigger is pulled once for each talk, as talking stays set until the hero is more
        // than TalkDistance away.
        if (!talking)
            animator?.SetTrigger("Talk");
        talking = true;
        if (Vector3.Distance(hero.Position, Position) > TalkDistance)
            (idling, talking, state) = (false, false, State.DoAction);
    }
}
