namespace Tairuva.Dev;

/// <summary>Plays the adventure's hero as a player would: it looks at the world, but acts only through stick, keys and pointer.</summary>
public sealed partial class Autopilot(DrivenGame game)
{
    private const float ReplanSeconds = 0.5f;
    private const float CornerReach = 0.35f;
    private const float StuckDistance = 0.25f;
    private const float SidestepSeconds = 0.4f;
    private const float WaySeconds = 90;
    private const float JourneySeconds = 30;
    private const float FacingDegrees = 2;

    // Just out of the stick's dead zone: enough to turn, hardly enough to move.
    private const float Nudge = 0.3f;

    private readonly List<Vector3> corners = [];

    public DrivenGame Game => game;
    public Player Hero => Player.instance ?? throw new PlayFailure($"{Scene.Name} has no hero.");
    public Behaviour Arms => Hero._behaviour!;

    /// <summary>Whether he stops to fight the foes that come within reach on his way.</summary>
    public bool FightsOnTheWay { get; set; } = true;

    /// <summary>Where he stands, or the boar under him.</summary>
    public Vector3 Position => Arms.ridingBoar ? Arms.Boar!.Position : Hero.Position;

    /// <summary>He would move if the stick were pushed now.</summary>
    public static bool HasControl =>
        Player.instance is { _canMove: true, _detctionBhv: { _transporting: false, IsTravelling: false } }
        && InputController.ForHero is not null
        && Scene.Name is not (nameof(Scenes.Loader) or nameof(Scenes.LoadGame));

    public float DistanceTo(Vector3 point) => (point - Position).Flat().Length();

    /// <summary>Waits until he can move, clicking through any message or conversation meanwhile.</summary>
    public void AwaitControl(float seconds = JourneySeconds)
    {
        const float readingSeconds = 0.3f;
        Steer(Vector3.Zero);
        for (var waited = 0f; !game.TryRunUntil(() => HasControl, readingSeconds); waited += readingSeconds)
        {
            if (waited > seconds)
                throw new PlayFailure($"In {Scene.Name}, the hero never got control back.");
            Dismiss();
        }
    }

    /// <summary>Walks, swims or rides to a point, round whatever is in the way.</summary>
    public void GoTo(Vector3 point, float within = 0.3f) => Approach(() => point, () => DistanceTo(point) <= within);

    public void GoTo(SceneObject thing, float within) =>
        Approach(() => thing.Position, () => DistanceTo(thing.Position) <= within);

    /// <summary>Heads for a point in a straight line, as across water or up a ledge.</summary>
    public void GoStraightTo(Vector3 point, float within = 0.3f) =>
        Approach(() => point, () => DistanceTo(point) <= within, straight: true);

    /// <summary>Makes for a goal, which may move, until a condition holds.</summary>
    public void Approach(Func<Vector3> goal, Func<bool> done, bool straight = false, float seconds = WaySeconds)
    {
        var side = 1;
        for (var spent = 0f; !done(); spent += ReplanSeconds)
        {
            if (spent > seconds)
                throw new PlayFailure(
                    $"In {Scene.Name}, the hero got no further than {Position} on his way to {goal()}."
                );
            AwaitControl();
            if (FightsOnTheWay && Threat() is { } foe)
                Fight(foe);
            var from = Position;
            Plan(goal(), straight);
            game.TryRunUntil(() => done() || !HasControl || !FollowPlan(), ReplanSeconds);
            if (!done() && HasControl && DistanceTo(from) < StuckDistance && corners.Count > 0)
                Sidestep(corners[0] - Position, side = -side);
        }
        Steer(Vector3.Zero);
        game.RunFrames();
    }

    /// <summary>Turns on the spot toward a point.</summary>
    public void Face(Vector3 point)
    {
        var way = (point - Position).Flat();
        Steer(way, Nudge);
        game.TryRunUntil(() => Maths.Angle(Hero.Forward, way) < FacingDegrees, 1);
        Steer(Vector3.Zero);
    }

    /// <summary>Pushes the stick so that he heads along a direction of the world; zero lets go of it.</summary>
    public void Steer(Vector3 direction, float push = 1)
    {
        var (way, up) = (direction.Flat().Normalized() * push, Stick.ScreenUp);
        game.Devices.LeftStick = new Vector2(way.X * up.Z - way.Z * up.X, Vector3.Dot(way, up));
    }

    /// <summary>Takes the nearest portal to a scene, and waits until he can move there.</summary>
    public void TakePortal(Scenes destination)
    {
        var portal = Nearest(
            Scene.FindAll<Portal>().Where(p => p.Destination == destination),
            $"a portal to {destination}"
        );
        Approach(() => portal.Position + portal.Forward, () => Hero._detctionBhv!.IsTravelling);
        game.RunUntil(() => Scene.Name == destination.ToString(), JourneySeconds);
        AwaitControl();
    }

    /// <summary>Goes through a house's door, in or out.</summary>
    public void PassDoor(SceneObject door)
    {
        var inside = Hero._detctionBhv!.isInsideAPlace;
        Approach(() => door.Position, () => Hero._detctionBhv.isInsideAPlace != inside);
        game.RunSeconds(1);
    }

    public T Nearest<T>(IEnumerable<T> things, string what)
        where T : Component =>
        things.MinBy(thing => DistanceTo(thing.Position)) ?? throw new PlayFailure($"{Scene.Name} lacks {what}.");

    private void Plan(Vector3 goal, bool straight)
    {
        corners.Clear();
        if (!straight)
            Navigation.FindPath(Position, goal, corners);
        corners.Add(goal);
    }

    private bool FollowPlan()
    {
        while (corners.Count > 1 && DistanceTo(corners[0]) < CornerReach)
            corners.RemoveAt(0);
        Steer(corners[0] - Position);
        return true;
    }

    // Round what the walkable surface does not know of: people, animals and loose boxes.
    private void Sidestep(Vector3 blocked, int side)
    {
        Steer(new Vector3(blocked.Z, 0, -blocked.X) * side);
        game.RunSeconds(side > 0 ? SidestepSeconds : 2 * SidestepSeconds);
    }
}
