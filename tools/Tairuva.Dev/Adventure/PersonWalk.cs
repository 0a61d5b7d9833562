namespace Tairuva.Dev;

/// <summary>
/// The quest line up to a place, and there a new player's hands: each thing to take, talk to, read, open, enter, lift
/// or bump into is come at from eight headings or more, walking and running, and must answer the first try. Each try
/// ends by loading the game saved before the first, so that the world is as it was; then the quest line goes on.
/// </summary>
public abstract class PersonWalk : AdventureWalk
{
    // Half of them may lie behind a wall or a tree, and sixteen tries are enough.
    private const int Headings = 24;
    private const int MostTries = 16;
    private static readonly float[] StartDistances = [5.5f, 4, 7];
    private static readonly float[] FarStarts = [7.5f, 9];

    // A roll carries him some five strides, so whoever rolls on the way sets off farther.
    private static readonly float[] RollingStarts = [9, 8];
    private const float StartTolerance = 0.6f;

    // Where a person stops, from the middle of the thing: to talk, to read, to open a chest, to lift a box. Every
    // other try he stops a step farther off, as one does who sees the thing within reach.
    private const float TalkingDistance = 2.5f;
    private const float ReadingDistance = 2.4f;
    private const float ArmsLength = 1.5f;
    private const float Touching = 1.2f;
    private const float StepShort = 0.4f;
    private const float StrideShort = 0.9f;

    /// <summary>
    /// Walking up the screen to a thing to lift, a person stops where it is drawn against the hero's head, which is a
    /// stride short of it; and so from the headings that come from below it on the screen.
    /// </summary>
    private const float DrawnAgainstHim = 2.3f;
    private const float FromBelow = 0.9f;

    // And walking up the screen to someone to talk to, a sign or a chest, he stops where they look near enough, which
    // is farther off than across the screen.
    private const float TalkingFromBelow = 3.8f;
    private const float ReadingFromBelow = 3.6f;
    private const float OpeningFromBelow = 3.1f;

    /// <summary>Standing on a thing, as a person sees it from above.</summary>
    private const float OnTop = 0.45f;

    /// <summary>
    /// Walking across the screen, a person takes the hero to be on a thing that is drawn over his head, which it is
    /// while it lies some three strides up the screen from his path; so he passes below it, from either side.
    /// </summary>
    private const float DrawnOverHisHead = 2.8f;

    private static readonly float[] PassingLengths = [5, 3.5f];
    private const float PassingBeyond = 2;

    /// <summary>Walking up the screen past a thing, a person takes the hero to be at it when only this lies between.</summary>
    private const float HandsBreadth = 0.1f;

    private const int ButtonA = 1;
    private const int ButtonB = 0;
    private const float PortalClearance = 4.5f;

    // Whoever sets off beside something to take takes it first, and is held up by what it says.
    private const float ItemClearance = 2.5f;

    /// <summary>Where a walk turns to taps, and how many a person would try.</summary>
    private const float TapRange = 1.4f;

    private const int MostTaps = 8;
    private const float StrikingDistance = 2.5f;

    /// <summary>How far a body may be pressed into another, as skin into cloth.</summary>
    private const float BodyGive = 0.15f;
    private const float AnswerSeconds = 1.2f;

    private readonly List<string> failures = [];
    private bool hasTried;
    private Func<bool>? fidgetCue;
    private InputButton? fidgetKey;
    private Person person = null!;

    public override string Route =>
        $"person-{Place switch
        {
            Scenes.StageOne => "glade",
            Scenes.StageTwo => "village",
            _ => "cave",
        }}{(FramesPerSecond < 60 ? "-slow" : "")}";

    /// <summary>The place whose things are tried, once the quest line has led there.</summary>
    protected abstract Scenes Place { get; }

    protected virtual int FramesPerSecond => 60;

    public override void Play(DrivenGame game)
    {
        person = new Person(game, seed: FramesPerSecond, FramesPerSecond);
        base.Play(game);
        Expect(hasTried, $"the quest line to lead to {Place}");
    }

    // At the glade and the village the first quests are under way, and the cave is tried as he comes in.
    protected override void AfterStep()
    {
        if (Scene.Name == Place.ToString() && Place != Scenes.StageThree && !hasTried)
            TryPlace();
    }

    protected override void Travel(Scenes scene)
    {
        base.Travel(scene);
        if (scene == Place && Place == Scenes.StageThree)
            TryPlace();
    }

    private void TryPlace()
    {
        Pilot.Save();
        TryEverything(() => { });
        // Then, in each house, what is within his reach once he is through its door: a counter, a lamp, a trader.
        foreach (var door in Scene.FindAllByTag(Tags.DoorIn).Select(door => door.Name).ToList())
            TryEverything(() => Pilot.PassDoor(Pilot.Game.Find(door)));
        Expect(
            failures.Count == 0,
            $"every try to work the first time, but these did not:\n{string.Join('\n', failures)}"
        );
        hasTried = true;
    }

    // Of what is within his reach from where he stands after a set-up: outdoors, or in a house.
    private void TryEverything(Action setUp)
    {
        setUp();
        var trials = Trials().ToList();
        Expect(trials.Count > 0, "something to try");
        foreach (var (name, at, kind) in trials)
        {
            Pilot.Game.Mark($"{kind} {name}");
            var (tried, kept) = (0, false);
            var most = kind == Kind.Bump ? MostTries / 2 : MostTries;
            for (var heading = 0; heading < Headings && !kept && tried < most; heading++)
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
                LoadTheSave();
                setUp();
            }
            if (kind == Kind.Take)
            {
                PassBelow(name, at, setUp);
                PassBeside(name, at, setUp);
            }
            // Something in a row or against a wall has room on fewer sides, and is tried from every one of them. A
            // lamp in a corner or a trader behind his counter has no side to walk into, and only that is spared.
            if (tried == 0 && kind == Kind.Bump)
                Pilot.Game.Mark($"{name} stands out of a body's way");
            else if (tried == 0)
                failures.Add($"{name} could be come at from nowhere");
            else if (tried < most / 2 && !kept)
                Pilot.Game.Mark($"{name} has room on {tried} headings only");
        }
        LoadTheSave();
    }

    // Walking from the left, running from the right.
    private void PassBelow(string name, Vector3 at, Action setUp)
    {
        foreach (var (side, runs) in new[] { (1, false), (-1, true) })
            PassBy(
                name,
                at,
                setUp,
                thing => (thing.Position - Stick.ScreenUp * DrawnOverHisHead, side * Stick.OverGround(Vector2.UnitX)),
                $"below {name} from the {(side > 0 ? "left" : "right")}",
                runs
            );
    }

    // Walking up the screen on its right, running up on its left, with a hand's breadth between its picture and his.
    private void PassBeside(string name, Vector3 at, Action setUp)
    {
        var across = Stick.OverGround(Vector2.UnitX);
        foreach (var (side, runs) in new[] { (1, false), (-1, true) })
            PassBy(
                name,
                at,
                setUp,
                thing =>
                    (thing.Position + side * across * (DrawnHalfWidth(thing, across) + HandsBreadth), Stick.ScreenUp),
                $"beside {name} on its {(side > 0 ? "right" : "left")}",
                runs
            );
    }

    // How far beside the thing the middle of the hero is where their pictures would touch.
    private float DrawnHalfWidth(SceneObject thing, Vector3 across)
    {
        static float Across(Bounds bounds, Vector3 way) =>
            MathF.Abs(bounds.Extents.X * way.X) + MathF.Abs(bounds.Extents.Z * way.Z);
        var its = thing.GetInChildren<ModelRenderer>()?.Bounds ?? thing.Get<Collider2D>()!.Bounds;
        return Across(its, across) + Across(Pilot.Hero.Get<ModelRenderer>()!.Bounds, across);
    }

    // Along a line that passes the thing, where nothing stands on his way or between it and the thing.
    private void PassBy(
        string name,
        Vector3 at,
        Action setUp,
        Func<SceneObject, (Vector3 Abreast, Vector3 Along)> line,
        string how,
        bool runs
    )
    {
        const float knee = 0.4f;
        const float chest = 1;
        if (Locate(name, at, Kind.Take) is not { } thing)
            return;
        var (abreast, along) = line(thing);
        var end = abreast + along * PassingBeyond;
        var start = PassingLengths
            .Select(length => abreast - along * length)
            .FirstOrDefault(start => !Blocks(Cast(start, end, chest), thing), end);
        var from = start - thing.Position;
        var room =
            start != end
            && !Blocks(Cast(abreast, thing.Position, knee), thing)
            && Navigation.Nearest(end, StartTolerance) is not null
            && GetBackTo(thing, from / from.Length(), [from.Length()], Kind.Take)
            // On his way there he may have taken it.
            && Candidates(Kind.Take).Contains(thing);
        if (!room)
            Pilot.Game.Mark($"no room to pass {how}");
        else if (Pass(thing, end, runs) is { } fault)
            failures.Add($"Take {name} passing {how}{(runs ? ", running" : "")}: {fault}");
        LoadTheSave();
        setUp();
    }

    private string? Pass(SceneObject thing, Vector3 end, bool runs)
    {
        var item = thing.Get<ItemBhvr>()!;
        var closest = float.MaxValue;
        person.Runs = runs;
        person.WalkTo(
            () => end,
            () =>
            {
                closest = MathF.Min(closest, Gap(thing));
                return item.WasTaken || (end - Pilot.Position).Flat().Length() < TapRange;
            },
            seconds: 3 * PassingLengths[0] / Pilot.Hero.CurrentSpeed()
        );
        return person.WaitFor(() => item.WasTaken, AnswerSeconds) ? null : $"went by {closest:0.00} m from it";
    }

    // Hears out what was begun, then quits and starts again, as the quickest way back.
    private void LoadTheSave()
    {
        Pilot.AwaitControl();
        Pilot.Game.Restart();
        Expect(
            RegisterContainer.savedGames[0].lastScene == Place,
            $"the slot to lead back to {Place}, not to {RegisterContainer.savedGames[0].lastScene}"
        );
        Pilot.LoadSlot(0);
    }

    // Feathers first: one is kept as soon as it is taken, even by the walk to another thing.
    private IEnumerable<(string Name, Vector3 At, Kind Kind)> Trials()
    {
        var way = new List<Vector3>();
        return Enum.GetValues<Kind>()
            .SelectMany(kind => Candidates(kind).Select(thing => (thing.Name, thing.Position, kind)))
            .Where(trial => Reaches(trial.Position, way))
            .OrderBy(trial => Scene.FindAny(trial.Name)?.Get<Feather>() is null);
    }

    // The way there may end short of a thing that stands on the ground, at its side.
    private bool Reaches(Vector3 thing, List<Vector3> way)
    {
        const float beside = 3.5f;
        Navigation.FindPath(Pilot.Position, thing, way);
        return way.Count > 0 && (way[^1] - thing).Flat().Length() < beside;
    }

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
            Kind.Lift => Scene.FindAll<CatchBehaviour>().Select(grip => grip.Owner),
            Kind.Enter => Scene.FindAllByTag(Tags.DoorIn),
            _ => Solids(),
        };

    // Fires, totems and people, which he must not walk into.
    private static IEnumerable<SceneObject> Solids() =>
        Scene
            .FindAllByTag(Tags.Character)
            .Concat(Scene.FindAllByTag(Tags.SavePoint))
            .Concat(
                Scene
                    .FindAll<CapsuleCollider>()
                    .Select(body => body.Owner)
                    .Where(thing => thing.Child("Flames") is not null)
            )
            .Where(thing => thing.Get<CapsuleCollider>() is { IsTrigger: false });

    // After a load the objects are new, so the thing is known by its name and place.
    private static SceneObject? Locate(string name, Vector3 at, Kind kind) =>
        Candidates(kind).Where(thing => thing.Name == name).MinBy(thing => (thing.Position - at).Length());

    /// <summary>Tells whether there was room to try from there.</summary>
    private bool Try(SceneObject thing, Kind kind, int heading, bool runs)
    {
        var angle = heading * MathF.Tau / Headings;
        var way = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
        // On his way there he may have taken or knocked it, and then it is not the thing to try.
        var scene = Scene.Name;
        // Whoever has no room to roll on the way walks there, and one who is to stop far off sets off farther.
        var fromBelow = Vector3.Dot(way, Stick.ScreenUp) < -FromBelow;
        var rolls = heading % 4 == 1 && GetBackTo(thing, way, RollingStarts, kind);
        var starts = fromBelow && kind is Kind.Talk or Kind.Read or Kind.Open ? FarStarts : StartDistances;
        if (!rolls && !GetBackTo(thing, way, starts, kind) || Candidates(kind).All(other => other != thing))
            return false;
        Expect(Scene.Name == scene, $"the hero to stay in {scene} on his way to come at {thing.Name}");
        person.Runs = runs;
        // Now and then a person switches weapons before setting off, rolls on the way, or strikes on arrival, but
        // not at what is to be lifted, which would break.
        if (heading % 4 == 2)
            person.Tap(Key.Tab);
        (fidgetCue, fidgetKey) = (heading % 4) switch
        {
            1 when rolls => (() => true, Key.LeftShift),
            3 when kind != Kind.Lift => (() => Gap(thing) < StrikingDistance, Key.E),
            _ => ((Func<bool>?)null, (InputButton?)null),
        };
        var (step, stride) = heading % 2 == 0 ? (StepShort, StrideShort) : (0, 0);
        var fault = kind switch
        {
            Kind.Take => Take(thing, runs),
            Kind.Talk or Kind.Read => PressAt(
                thing,
                fromBelow ? LetGoFor(Stops(kind).FromBelow) : Stops(kind).Across + step,
                Key.Space,
                () => TairuvaConversation.IsOpen,
                settles: fromBelow
            ),
            Kind.Open => PressAt(
                thing,
                fromBelow ? LetGoFor(OpeningFromBelow) : ArmsLength + stride,
                Key.Space,
                () => thing.Get<Chest>() is { chestOpened: true },
                settles: fromBelow
            ),
            Kind.Lift => PressAt(
                thing,
                Touching,
                Key.Q,
                () => Scene.FindAll<CatchBehaviour>().Any(grip => grip.IsCarried),
                tapsTo: fromBelow ? DrawnAgainstHim : null
            ),
            Kind.Enter => Enter(thing),
            _ => Bump(thing),
        };
        if (fault is not null)
            failures.Add($"{kind} {thing.Name} from heading {heading}{(runs ? ", running" : "")}: {fault}");
        return true;
    }

    // A spot some strides off, whence to come at the thing. Scenery may stand in the way of the first one tried.
    private bool GetBackTo(SceneObject thing, Vector3 way, float[] distances, Kind kind)
    {
        const float setUpSeconds = 12;
        foreach (var distance in distances)
        {
            if (
                Navigation.Nearest(thing.Position + way * distance, StartTolerance) is not { } start
                || Scene.FindAll<Portal>().Any(portal => (portal.Position - start).Flat().Length() < PortalClearance)
                || Scene
                    .FindAll<ItemBhvr>()
                    .Any(item =>
                        item.Owner != thing && !item.WasTaken && (item.Position - start).Flat().Length() < ItemClearance
                    )
                || !IsClear(start, thing, kind)
            )
                continue;
            try
            {
                Pilot.Approach(() => start, () => Pilot.DistanceTo(start) < StartTolerance, seconds: setUpSeconds);
                // Whatever he took on the way there has its say first.
                Pilot.Game.RunSeconds(AnswerSeconds);
                Pilot.AwaitControl();
                return true;
            }
            catch (PlayFailure) { }
        }
        return false;
    }

    private static (float Across, float FromBelow) Stops(Kind kind) =>
        kind == Kind.Talk ? (TalkingDistance, TalkingFromBelow) : (ReadingDistance, ReadingFromBelow);

    // One who let go of the stick to stop at a spot presses once he sees the hero stand there.
    private void AwaitStop()
    {
        const float glance = 0.1f;
        const float still = 0.05f;
        for (var (last, waited) = (Pilot.Position, 0f); waited < AnswerSeconds; waited += glance)
        {
            person.Wait(glance);
            if ((Pilot.Position - last).Flat().Length() < still)
                return;
            last = Pilot.Position;
        }
    }

    // Whoever means to stop at a spot lets go of the stick before it, since he goes on for a reaction and a glance.
    private float LetGoFor(float stop) =>
        stop + Pilot.Hero.CurrentSpeed() * person.Reach * (Person.ReactionSeconds + Person.LookSeconds / 2);

    // Steps on with taps until he is as near as that, or what he came for has happened.
    private void TapOn(SceneObject thing, float stop, Func<bool>? done = null)
    {
        person.UsesKeys = true;
        for (var taps = 0; Gap(thing) > stop && done?.Invoke() != true && taps < MostTaps; taps++)
        {
            person.StepToward(thing.Position);
            person.Wait(Person.ReactionSeconds);
        }
        person.UsesKeys = false;
    }

    // Running, a person goes straight over it; walking, stops short and steps on with taps.
    private string? Take(SceneObject thing, bool runs)
    {
        var item = thing.Get<ItemBhvr>() ?? throw new PlayFailure($"{thing.Name} is no item.");
        person.WalkTo(
            () => thing.Position,
            () => Gap(thing) < (runs ? OnTop : TapRange),
            cue: fidgetCue,
            key: fidgetKey
        );
        if (!runs)
            TapOn(thing, OnTop, () => item.WasTaken);
        return person.WaitFor(() => item.WasTaken, AnswerSeconds) ? null : $"left {Gap(thing):0.00} m off it";
    }

    // Walks up to a thing as far as a person would stand from it, and presses the key that the screen offers. One who
    // comes near and steps on with taps stops at the first that shows him there.
    private string? PressAt(
        SceneObject thing,
        float distance,
        Key key,
        Func<bool> answered,
        float? tapsTo = null,
        bool settles = false
    )
    {
        var near = tapsTo + TapRange ?? distance;
        person.WalkTo(() => thing.Position, () => Gap(thing) < near, cue: fidgetCue, key: fidgetKey);
        if (tapsTo is { } stop)
            TapOn(thing, stop);
        if (settles)
            AwaitStop();
        // A card about something he took as he came to a stop is put away first, and whoever sees the hero still in a
        // blow or a roll presses once it is over.
        if (person.PutAwayCard() || !Autopilot.HasControl)
            person.WaitFor(() => Autopilot.HasControl, AnswerSeconds);
        // A hint on the screen takes the next press, so whoever sees one puts it away first.
        if (LeftBehind.IsShown)
        {
            person.Tap(Key.Space);
            person.WaitFor(() => !LeftBehind.IsShown, AnswerSeconds);
        }
        person.Tap(key);
        return person.WaitFor(answered, AnswerSeconds)
            ? null
            : $"nothing at {Gap(thing):0.00} m, facing {Maths.Angle(Pilot.Hero.Forward, (thing.Position - Pilot.Position).Flat()):0} degrees off it, with {Caption(ButtonA)} on A and {Caption(ButtonB)} on B{(Autopilot.HasControl ? "" : ", and no control of him")}";
    }

    private string? Enter(SceneObject door)
    {
        var detection = Pilot.Hero._detctionBhv!;
        person.WalkTo(
            () => door.Position,
            () => detection.isInsideAPlace,
            seconds: RollingStarts[0] / Pilot.Hero.CurrentSpeed() + AnswerSeconds
        );
        return detection.isInsideAPlace ? null : $"still outside, {Gap(door):0.00} m from it";
    }

    // Walks on into a fire, a totem or a person, who must stand in his way.
    private string? Bump(SceneObject thing)
    {
        const float pushSeconds = 1.5f;
        var room = thing.Get<CapsuleCollider>()!.Radius + Pilot.Hero.Get<CapsuleMover>()!.Radius - BodyGive;
        var closest = float.MaxValue;
        person.WalkTo(
            () => thing.Position,
            () =>
            {
                closest = MathF.Min(closest, Gap(thing));
                return false;
            },
            pushSeconds + RollingStarts[0] / Pilot.Hero.CurrentSpeed()
        );
        return closest >= room ? null : $"came within {closest:0.00} m of its middle";
    }

    // A person comes straight at a thing when nothing stands between, not even a door that would take him elsewhere.
    // He speaks to a trader across a counter, which lies within the trader's reach and below the eyes.
    private bool IsClear(Vector3 start, SceneObject thing, Kind kind)
    {
        const float chest = 1;
        const float eyes = 1.7f;
        const float doorway = 1.8f;
        var hit = Cast(start, thing, chest);
        var isBlocked = Blocks(hit, thing);
        if (
            isBlocked
            && kind == Kind.Talk
            && thing.Get<Collider2D>() is { } reach
            && (thing.Position - hit!.Value.Point).Flat().Length() < reach.Thickness / 2
        )
            isBlocked = Blocks(Cast(start, thing, eyes), thing);
        var doors = Scene
            .FindAllByTag(Tags.DoorIn)
            .Concat(Scene.FindAllByTag(Tags.DoorOut))
            .Where(door => door != thing && Apart(door.Position, start, thing.Position) < doorway);
        return !doors.Any() && !isBlocked;
    }

    private bool Blocks(RayHit? hit, SceneObject thing) =>
        hit is { } met
        && met.Collider is not HeightFieldCollider
        && met.Owner != Pilot.Hero.Owner
        && !met.Owner.IsWithin(thing);

    private RayHit? Cast(Vector3 start, SceneObject thing, float height) => Cast(start, thing.Position, height);

    private RayHit? Cast(Vector3 start, Vector3 to, float height)
    {
        var way = (to - start).Flat();
        return Physics.SphereCast(
            start + Axes.Up * height,
            Pilot.Hero.Get<CapsuleMover>()!.Radius,
            way,
            way.Length() - BodyGive
        );
    }

    // How far a point lies from the way between two others, over the ground.
    private static float Apart(Vector3 point, Vector3 from, Vector3 to)
    {
        var (way, off) = ((to - from).Flat(), (point - from).Flat());
        var along = Math.Clamp(Vector3.Dot(off, way) / way.LengthSquared(), 0, 1);
        return (off - way * along).Length();
    }

    private static string Caption(int button) =>
        UIInterface.instance?.ActionOn(button) is { } action && IsShown(button) ? $"{action}" : "nothing";

    private static bool IsShown(int button) =>
        (button == ButtonA ? UIInterface.instance?.JoystickButtonA : UIInterface.instance?.JoystickButtonB)
            is { IsActive: true };

    private float Gap(SceneObject thing) => (thing.Position - Pilot.Position).Flat().Length();

    private enum Kind
    {
        Take,
        Talk,
        Read,
        Open,
        Lift,
        Enter,
        Bump,
    }
}
