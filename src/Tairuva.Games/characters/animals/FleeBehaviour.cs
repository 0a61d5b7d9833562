/*
 * Checks the hero's distance each frame and, while he is near, sends the NavAgent to a point
 * directly away from him. The first frame of a flight also sets the moment at which the animal
 * tires; OnFrame then slows it and starts RecoverEnergy. Once the hero rides the boar, GiveUp sets
 * catched, which shuts off both fleeing and tiring.
 */
namespace Tairuva.AI;

/// <summary>An animal that runs from the hero, and gives up once he rides the boar.</summary>
public sealed class FleeBehaviour : Component
{
    private const float FrightDistance = 5;
    private const float ArrivalDistance = 2;
    private const float GroundSearchRadius = 5;
    private const float FlightFactor = 5;
    private const float TiresAfterSeconds = 5;
    private const float RecoverySeconds = 3;
    private const float TiredAgility = 2;

    /// <summary>How far ahead it aims its flight.</summary>
    public float multiplyBy;
    public bool catched;

    private NavAgent? myNMagent;
    private CharacterBase? character;
    private Animator? animator;
    /// <summary>
    /// A moment on Clock.Time, not a length of time; 0 means that no flight is being timed.
    /// </summary>
    private float timeToStayTired;
    private Vector3 runTo;

    protected override void OnFirstFrame()
    {
        myNMagent = Get<NavAgent>();
        character = Get<CharacterBase>();
        animator = Owner.GetInChildren<Animator>();
    }

    protected override void OnFrame()
    {
        if (!catched && Player.instance?._behaviour is { ridingBoar: true })
            GiveUp();
        if (!catched && isNearPlayer())
        {
            RunFrom();
            animator?.SetFloat(Cues.Forward, 1);
        }
        if (!catched && character is not null && timeToStayTired > 0 && Clock.Time > timeToStayTired)
        {
            // Back to 0 so that the next frame of flight can set a new moment.
            timeToStayTired = 0;
            character.ReduceSpeed();
            Run(RecoverEnergy());
        }
        // Comes after the flight above, so an animal already close to its goal is shown standing
        // even while the hero is near.
        if (isNear(runTo))
            animator?.SetFloat(Cues.Forward, 0);
    }

    public bool isNearPlayer() =>
        Player.instance is { } hero && Vector3.Distance(hero.Position, Position) < FrightDistance;

    public bool isNear(Vector3 point) => Vector3.Distance(point, Position) < ArrivalDistance;

    public void RunFrom()
    {
        if (myNMagent is null || Player.instance is not { } hero)
            return;
        // Read anew on each frame of flight, so a change of agility shows at once: the tired value
        // of 2 gives a speed of 10.
        myNMagent.Speed = (character?.basicStates.agillity ?? 1) * FlightFactor;
        // The turn must come first, as the goal is laid out along Forward.
        Owner.TurnAlong(Position - hero.Position);
        runTo = Position + Forward * multiplyBy;
        // Set only when none is pending, so staying close does not put it off: a flight begun at
        // 12 tires it just after 17.
        if (timeToStayTired == 0)
            timeToStayTired = Clock.Time + TiresAfterSeconds;
        // With no ground within reach of the goal, the agent keeps its earlier destination.
        if (Navigation.Nearest(runTo, GroundSearchRadius) is { } ground)
            myNMagent.Destination = runTo = ground;
    }

    public IEnumerable<Wait> RecoverEnergy()
    {
        yield return Wait.Seconds(RecoverySeconds);
        character?.basicStates.agillity = TiredAgility;
    }

    private void GiveUp()
    {
        // Set before the rest of OnFrame runs, so no flight starts in the same frame.
        catched = true;
        Sound.Play("CatchKeyItem");
        animator?.SetFloat(Cues.Forward, 0);
        character?.basicStates.agillity = TiredAgility;
    }
}
