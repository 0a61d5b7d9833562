namespace Tairuva.Dev;

/// <summary>
/// The quest line, with a new player's hands at every place: each thing to take, talk to, read, open, enter or lift is
/// come at from eight headings, walking and running, and must answer the first try. Each try ends by loading the game
/// saved before the first, so that the world is as it was.
/// </summary>
public class PersonWalk : AdventureWalk
{
    // Half of them may lie behind a wall or a tree.
    private const int Headings = 16;
    private static readonly float[] StartDistances = [5.5f, 4, 7, 3];
    private const float StartTolerance = 0.6f;

    /// <summary>Where a person stops to talk, read or open: a stride or so from the thing.</summary>
    private const float NaturalReach = 2.1f;

    /// <summary>Standing on a thing, as a person sees it from above.</summary>
    private const float OnTop = 0.45f;

    private const float PortalClearance = 6;
    private const float AnswerSeconds = 1.2f;

    private readonly HashSet<string> visited = [];
    private readonly List<string> failures = [];
    private Person person = null!;

    public override string Route => "person";

    protected virtual int FramesPerSecond => 60;

    public override void Play(DrivenGame game)
    {
        person = new Person(game, seed: FramesPerSecond, FramesPerSecond);
        base.Play(game);
    }

    protected override void AfterStep()
    {
        if (Scene.Name == nameof(Scenes.StageOne) && visited.Add(Scene.Name))
            TryEverything();
    }

    private void TryEverything()
    {
        var trials = Trials().ToList();
        Expect(trials.Count > 0, "something to try");
        Pilot.Save();
        foreach (var (name, at, kind) in trials)
        {
            Pilot.Game.Mark($"{kind} {name}");
            var (tried, kept) = (0, false);
            for (var heading = 0; heading < Headings && !kept; heading++)
            {
                // A feather is kept as soon as it is taken, and does not come back with the save.
                if (Locate(name, at, kind) is not { } thing)
                {
                    kept = true;
                    continue;
                }
                // Walking from one heading, running from the next.
                if (Try(thing, kind, heading, runs: heading % 2 == 1))
                    tried++;
                Pilot.ReturnToTitle();
                Pilot.LoadSlot(0);
            }
            if (tried < (kept ? 1 : Headings / 2))
                failures.Add($"{name} could be come at from {tried} headings only");
        }
        Expect(
            failures.Count == 0,
            $"every try to work the first time, but these did not:\n{string.Join('\n', failures)}"
        );
    }

    // Feathers first: one is kept as soon as it is taken, even by the walk to another thing.
    private static IEnumerable<(string Name, Vector3 At, Kind Kind)> Trials() =>
        Enum.GetValues<Kind>()
            .SelectMany(kind => Candidates(kind).Select(thing => (thing.Name, thing.Position, kind)))
            .OrderBy(trial => Scene.FindAny(trial.Name)?.Get<Feather>() is null);

    private static IEnumerable<SceneObject> Candidates(Kind kind) => Everything(kind).Where(thing => thing.IsActive);

    private static IEnumerable<SceneObject> Everything(Kind kind) =>
        kind switch
        {
            Kind.Take => Scene
                .FindAll<ItemBhvr>()
                .Where(item => !item.WasTaken && item.Owner.Tag == Tags.Item)
                .Select(item => item.Owner),
            Kind.Talk => Scene.FindAllByTag(Tags.Character).Where(thing => thing.Get<CharacterBase>() is not null),
            Kind.Read => Scene.FindAllByTag(Tags.Readable),
            Kind.Open => Scene.FindAll<Chest>().Where(chest => !chest.chestOpened).Select(chest => chest.Owner),
            _ => Scene.FindAll<CatchBehaviour>().Select(grip => grip.Owner),
        };

    // After a load the objects are new, so the thing is known by its name and place.
    private static SceneObject? Locate(string name, Vector3 at, Kind kind) =>
        Candidates(kind).Where(thing => thing.Name == name).MinBy(thing => (thing.Position - at).Length());

    /// <summary>Tells whether there was room to try from there.</summary>
    private bool Try(SceneObject thing, Kind kind, int heading, bool runs)
    {
        var angle = heading * MathF.Tau / Headings;
        var way = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
        // On his way there he may have taken or knocked it, and then it is not the thing to try.
        if (!GetBackTo(thing.Position, way) || Candidates(kind).All(other => other != thing))
            return false;
        person.Runs = runs;
        var what = $"{kind} {thing.Name} from heading {heading}{(runs ? ", running" : "")}";
        var worked = kind switch
        {
            Kind.Take => Take(thing),
            Kind.Talk => PressAt(thing, Key.Space, () => TairuvaConversation.IsOpen),
            Kind.Read => PressAt(thing, Key.Space, () => TairuvaConversation.IsOpen),
            Kind.Open => PressAt(thing, Key.Space, () => thing.Get<Chest>()!.chestOpened),
            Kind.Lift => PressAt(thing, Key.Q, () => thing.Get<CatchBehaviour>()!._grabbed),
            _ => false,
        };
        if (!worked)
            failures.Add(what);
        return true;
    }

    // A spot some strides off, whence to come at the thing. Scenery may stand in the way of the first one tried.
    private bool GetBackTo(Vector3 thing, Vector3 way)
    {
        const float setUpSeconds = 25;
        foreach (var distance in StartDistances)
        {
            if (
                Navigation.Nearest(thing + way * distance, StartTolerance) is not { } start
                || Scene.FindAll<Portal>().Any(portal => (portal.Position - start).Flat().Length() < PortalClearance)
            )
                continue;
            try
            {
                Pilot.Approach(() => start, () => Pilot.DistanceTo(start) < StartTolerance, seconds: setUpSeconds);
                return true;
            }
            catch (PlayFailure) { }
        }
        return false;
    }

    private bool Take(SceneObject thing)
    {
        var item = thing.Get<ItemBhvr>() ?? throw new PlayFailure($"{thing.Name} is no item.");
        person.WalkTo(() => thing.Position, () => (thing.Position - Pilot.Position).Flat().Length() < OnTop);
        return person.WaitFor(() => item.WasTaken, AnswerSeconds);
    }

    // Walks up to a thing as far as a person would stand from it, and presses the key that the screen offers.
    private bool PressAt(SceneObject thing, Key key, Func<bool> answered)
    {
        person.WalkTo(() => thing.Position, () => (thing.Position - Pilot.Position).Flat().Length() < NaturalReach);
        person.Tap(key);
        return person.WaitFor(answered, AnswerSeconds);
    }

    private enum Kind
    {
        Take,
        Talk,
        Read,
        Open,
        Lift,
    }
}
