namespace Tairuva.Dev;

/// <summary>
/// A new player in a fight, through a person's hands: it closes in round what stands in the way and strikes with short
/// taps, and when it sees a foe rear up for a blow it answers a reaction later, with the shield while the screen offers
/// Guard, or with a roll away; now and then it is too slow and takes the blow. It must not faint.
/// </summary>
public sealed class BeginnerFighter
{
    /// <summary>
    /// Of every ten blows seen coming, so many are guarded (or rolled from, where the screen offers no Guard), so many
    /// rolled from, and the rest taken.
    /// </summary>
    private const int Guarded = 4;
    private const int Rolled = 4;

    private const float FoeSeconds = 60;
    private const float WatchedDistance = 7;
    private const float GuardSeconds = 0.9f;
    private const float AfterBlowSeconds = 0.35f;
    private const float CornerReach = 0.6f;
    private const float OneFrame = 0.001f;

    // He strikes from a little inside his reach, as a person who has not yet learnt its length.
    private const float ReachShare = 0.8f;

    private readonly Autopilot pilot;
    private readonly Person person;
    private readonly Random random;
    private readonly Dictionary<Foe, float> rearing = [];
    private readonly HashSet<Foe> answered = [];
    private readonly List<Vector3> corners = [];
    private Foe? fought;
    private float lastLife = float.MaxValue;

    public BeginnerFighter(Autopilot pilot, Person person, long seed)
    {
        (this.pilot, this.person) = (pilot, person);
        random = new Random((int)seed);
        pilot.Game.Stepped += Look;
    }

    /// <summary>While false it only watches; while true a faint ends the walk.</summary>
    public bool IsOn { get; private set; }

    public int Foes { get; private set; }
    public int Bites { get; private set; }
    public int Guards { get; private set; }
    public int Rolls { get; private set; }
    public float LowestLife { get; private set; } = float.MaxValue;

    private static Player Hero => Player.instance ?? throw new PlayFailure($"{Scene.Name} has no hero.");

    /// <summary>Takes over the fights, with fresh counts.</summary>
    public void Begin()
    {
        (IsOn, Foes, Bites, Guards, Rolls, LowestLife) = (true, 0, 0, 0, 0, float.MaxValue);
        lastLife = float.MaxValue;
    }

    public void End() => IsOn = false;

    public void Fight(Foe foe)
    {
        fought = foe;
        var end = person.Seconds + FoeSeconds;
        while (foe.Live() is { _isAlive: true })
        {
            if (person.Seconds > end)
                throw new PlayFailure($"In {Scene.Name}, a new player could not bring down {foe.Owner.Name}.");
            if (!Autopilot.HasControl)
            {
                // A tooth or a level: he reads the message and goes on.
                person.LetGo();
                pilot.AwaitControl();
            }
            else if (NewBlow() is { } striker)
                Answer(striker, rearing[striker]);
            else if (IsInReach(foe))
            {
                person.Steer(Vector3.Zero);
                person.Tap(Key.E);
                Watch(AfterBlowSeconds);
            }
            else
            {
                person.Steer(TowardsNextCorner(foe.Position));
                Watch(Person.LookSeconds);
            }
        }
        person.LetGo();
        fought = null;
        Foes++;
    }

    public override string ToString() =>
        $"{Foes} foes, {Bites} bites taken, {Guards} guarded, {Rolls} rolled from, lowest life {LowestLife}";

    private static bool IsInReach(Foe foe) =>
        (foe.Position - Hero.Position).Flat().Length() < Hero.distanceToHit * ReachShare;

    // The pose of a plain foe's blow, which the screen shows from its start.
    private static bool IsRearing(Foe foe) => foe.animator?.IsIn("Attack") == true;

    // A person walks round a pool or a rock, not into it.
    private Vector3 TowardsNextCorner(Vector3 goal)
    {
        corners.Clear();
        Navigation.FindPath(Hero.Position, goal, corners);
        foreach (var corner in corners)
            if ((corner - Hero.Position).Flat().Length() > CornerReach)
                return corner - Hero.Position;
        return goal - Hero.Position;
    }

    // The first foe that has begun a blow that has not been answered yet, if any.
    private Foe? NewBlow()
    {
        foreach (var foe in rearing.Keys)
            if (answered.Add(foe))
                return foe;
        return null;
    }

    // Lets the game run, but no longer than until a new blow shows.
    private void Watch(float seconds)
    {
        for (var end = person.Seconds + seconds; person.Seconds < end && rearing.Count == answered.Count; )
            person.Wait(OneFrame);
    }

    private void Answer(Foe striker, float sawAt)
    {
        var draw = random.Next(10);
        if (draw < Guarded && Person.Sees(ActionsDescrition.Defend))
        {
            person.Steer(Vector3.Zero);
            person.Wait(sawAt + Person.ReactionSeconds - person.Seconds);
            person.Hold(Key.Q, GuardSeconds);
            Guards++;
        }
        else if (draw < Guarded + Rolled)
        {
            var away = (Hero.Position - striker.Position).Flat().Normalized();
            var aside = new Vector3(away.Z, 0, -away.X) * (random.NextSingle() - 0.5f);
            person.Roll(away + aside, sawAt);
            Rolls++;
        }
    }

    // Every frame: which foes near him are rearing up, what he has lost, and whether he is still on his feet.
    private void Look()
    {
        if (Player.instance is not { } hero)
            return;
        foreach (var fallen in rearing.Keys.Where(foe => !foe._isAlive).ToList())
            (_, _) = (rearing.Remove(fallen), answered.Remove(fallen));
        foreach (var foe in Autopilot.LivingFoes)
            if (IsRearing(foe) && (foe.Position - hero.Position).Flat().Length() < WatchedDistance)
                rearing.TryAdd(foe, person.Seconds);
            else if (rearing.Remove(foe))
                answered.Remove(foe);
        if (!IsOn)
        {
            lastLife = float.MaxValue;
            return;
        }
        if (hero.life < lastLife && lastLife != float.MaxValue)
            Bites++;
        lastLife = hero.life;
        LowestLife = MathF.Min(LowestLife, hero.life);
        if (!hero._isAlive)
            throw new PlayFailure(
                $"In {Scene.Name}, a new player fainted fighting {fought?.Owner.Name ?? "nothing"} ({this})."
            );
    }
}
