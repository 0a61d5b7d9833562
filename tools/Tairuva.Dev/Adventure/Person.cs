namespace Tairuva.Dev;

/// <summary>
/// A new player's hands on the hero. It acts only through the stick and the keys, and only on what the screen shows:
/// it sees a quarter-second late, aims where a thing looks to be rather than where it is, its thumb shakes on the
/// stick, and its taps are as short as a person's.
/// <code>
/// var person = new Person(game, seed: 3, framesPerSecond: 30);
/// person.WalkTo(() => chest.Position, () => person.Sees(ActionsDescrition.Open_Chest));
/// person.Tap(Key.Space);
/// person.WaitFor(() => !Autopilot.HasControl);
/// </code>
/// All its waits are in seconds of the game's clock, so they mean the same at any frame rate. Every frame that it
/// runs lasts a little more or less than the last, as on a busy machine.
/// </summary>
public sealed class Person
{
    /// <summary>From seeing something to acting on it.</summary>
    public const float ReactionSeconds = 0.25f;

    /// <summary>How long a card that comes up on the way is read.</summary>
    private const float ReadingSeconds = 1;

    /// <summary>How long a quick press of a key lasts.</summary>
    public const float TapSeconds = 0.06f;

    private const float TapSpread = 0.04f;

    /// <summary>A thumb moves the stick every so often, not every frame.</summary>
    public const float LookSeconds = 0.15f;
    private const float WalkPush = 0.55f;
    private const float PushSpread = 0.1f;
    private const float AngleSpread = 12;
    private const float UnevenFrames = 0.35f;
    private const float StallChance = 0.03f;
    private const float StallLength = 3;

    /// <summary>How far from where a thing is it may look to be, seen slanted from above.</summary>
    private const float AimError = 0.3f;

    private readonly DrivenGame game;
    private readonly Random random;
    private readonly float slowness;
    private readonly Queue<(float At, Vector2 Stick)> thumb = new();
    private readonly Queue<(float At, InputButton Button, bool Down)> finger = new();

    /// <summary>Plays the game at a frame rate, and draws its shakes and slips from a seed.</summary>
    public Person(DrivenGame game, long seed, int framesPerSecond = 60)
    {
        this.game = game;
        random = new Random((int)seed);
        slowness = 1 / (framesPerSecond * DrivenGame.FrameSeconds);
        game.Stepping += () =>
        {
            var uneven = 1 + UnevenFrames * (2 * random.NextSingle() - 1);
            game.Slowness = slowness * (random.NextSingle() < StallChance ? StallLength : uneven);
        };
        game.Stepped += () => Seconds += DrivenGame.FrameSeconds * game.Slowness;
    }

    /// <summary>Pushes the stick all the way, for a run, rather than half way, for a walk.</summary>
    public bool Runs { get; set; }

    /// <summary>How far it pushes the stick on its way.</summary>
    public float Reach => Runs ? 1 : WalkPush;

    /// <summary>Walks with the arrow keys, in eight ways, rather than with the stick.</summary>
    public bool UsesKeys { get; set; }

    /// <summary>Seconds of the game's clock since it took the controls.</summary>
    public float Seconds { get; private set; }

    /// <summary>Whether the on-screen button of an action reads so, as the player would read it.</summary>
    public static bool Sees(ActionsDescrition action) =>
        UIInterface.instance?.ActionOn(1) == action || UIInterface.instance?.ActionOn(0) == action;

    /// <summary>Lets the game run.</summary>
    public void Wait(float seconds)
    {
        for (var end = Seconds + seconds; Seconds < end; )
            Frame();
    }

    /// <summary>Waits until something shows, and then for the time it takes to react; tells whether it showed.</summary>
    public bool WaitFor(Func<bool> cue, float seconds = 10)
    {
        for (var end = Seconds + seconds; !cue(); )
        {
            if (Seconds > end)
                return false;
            Frame();
        }
        Wait(ReactionSeconds);
        return true;
    }

    /// <summary>A quick press and release.</summary>
    public void Tap(InputButton button) => Hold(button, TapSeconds + TapSpread * (2 * random.NextSingle() - 1));

    public void Hold(InputButton button, float seconds)
    {
        game.Hold(button);
        Wait(seconds);
        game.Release(button);
        Frame();
    }

    /// <summary>
    /// Heads for where a thing looks to be, until it sees that it has got there. It lets go only a reaction later, so it
    /// may stop past the spot, as people do. On the way it may tap a key once, a reaction after a cue shows, without
    /// letting go of the stick: a roll before a foe, a blow at a pot. Tells whether it got there in time.
    /// </summary>
    public bool WalkTo(
        Func<Vector3> where,
        Func<bool> arrived,
        float seconds = 20,
        Func<bool>? cue = null,
        InputButton? key = null
    )
    {
        var angle = random.NextSingle() * MathF.Tau;
        var error = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (AimError * random.NextSingle());
        var end = Seconds + seconds;
        var reached = false;
        while (!reached && Seconds < end)
        {
            // A card about something he took on the way stops the game: he reads it, puts it away and goes on.
            var met = Seconds;
            if (PutAwayCard())
            {
                end += Seconds - met;
                continue;
            }
            reached = arrived();
            Push(reached ? Vector3.Zero : where() + error - Hero.Position);
            if (key is { } button && cue?.Invoke() == true)
            {
                TapLater(button);
                cue = null;
            }
            for (var look = Seconds + LookSeconds; Seconds < look; )
                Frame();
        }
        LetGo();
        return reached;
    }

    /// <summary>Reads a card about something he took, if one is up, and puts it away; tells whether one was.</summary>
    public bool PutAwayCard()
    {
        if (UIInterface.instance?.messageModal is not { IsActive: true })
            return false;
        LetGo();
        Wait(ReadingSeconds);
        Tap(Key.Space);
        return true;
    }

    /// <summary>A short tap toward a point, as when lining up with something.</summary>
    public void StepToward(Vector3 point)
    {
        Push(point - Hero.Position, TapSeconds);
        Push(Vector3.Zero);
        LetGo();
    }

    /// <summary>Decides to push the stick along a way, or to let go of it with zero, and goes on at once; the thumb follows a reaction later.</summary>
    public void Steer(Vector3 way) => Push(way);

    /// <summary>
    /// Rolls along a way, as a person does on seeing a blow come: a reaction after it saw the blow, its thumb swings
    /// the stick that way and the roll key goes down with it.
    /// </summary>
    public void Roll(Vector3 way, float sawAt)
    {
        Push(way, at: MathF.Max(Seconds, sawAt + ReactionSeconds));
        while (thumb.Count > 0)
            Frame();
        Tap(Key.LeftShift);
        LetGo();
    }

    /// <summary>Lets go of the stick and the keys, a reaction after deciding to.</summary>
    public void LetGo()
    {
        Push(Vector3.Zero);
        while (thumb.Count > 0 || finger.Count > 0)
            Frame();
        Frame();
    }

    private static Player Hero => Player.instance ?? throw new PlayFailure($"{Scene.Name} has no hero.");

    // Decides on a push now, which the thumb makes a reaction later and holds for a while.
    private void Push(Vector3 way, float holdFor = 0, float? at = null)
    {
        var stick = Vector2.Zero;
        if (way.Flat() != Vector3.Zero)
        {
            var up = Stick.ScreenUp;
            var flat = way.Flat().Normalized();
            var screen = new Vector2(flat.X * up.Z - flat.Z * up.X, Vector3.Dot(flat, up));
            var tilt = MathF.PI / 180 * AngleSpread * (random.NextSingle() + random.NextSingle() - 1);
            var (sin, cos) = MathF.SinCos(tilt);
            screen = new Vector2(screen.X * cos - screen.Y * sin, screen.X * sin + screen.Y * cos);
            stick = screen * (Runs || UsesKeys ? 1 : WalkPush + PushSpread * (2 * random.NextSingle() - 1));
        }
        thumb.Enqueue((at ?? Seconds + ReactionSeconds, stick));
        if (holdFor > 0)
        {
            while (thumb.Count > 0)
                Frame();
            Wait(holdFor);
        }
    }

    private void TapLater(InputButton button)
    {
        var at = Seconds + ReactionSeconds;
        finger.Enqueue((at, button, true));
        finger.Enqueue((at + TapSeconds + TapSpread * (2 * random.NextSingle() - 1), button, false));
    }

    private void Frame()
    {
        while (thumb.TryPeek(out var next) && next.At <= Seconds)
            Apply(thumb.Dequeue().Stick);
        while (finger.TryPeek(out var next) && next.At <= Seconds)
            game.Devices.Set(finger.Dequeue().Button, next.Down);
        game.RunFrames();
    }

    private void Apply(Vector2 stick)
    {
        if (!UsesKeys)
        {
            game.Devices.LeftStick = stick;
            return;
        }
        // Of the eight ways, the nearest.
        const float diagonal = 0.38f;
        var way = stick == Vector2.Zero ? Vector2.Zero : stick.Normalized();
        Press(Key.D, way.X > diagonal);
        Press(Key.A, way.X < -diagonal);
        Press(Key.W, way.Y > diagonal);
        Press(Key.S, way.Y < -diagonal);
    }

    private void Press(Key key, bool down) => game.Devices.Set(key, down);
}
