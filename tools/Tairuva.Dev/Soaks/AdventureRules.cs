/*
 * Plays the adventure by mixing walks to things, aimless runs and the random player's own acts,
 * one of them per call of Play. Those steps run the game, and CheckFrame is called after each
 * frame, so a PlayFailure can come out of the middle of a walk. CheckFrame judges where the hero
 * stands, while Responds, asked by ProveNotStuck, judges whether he can still walk. The pilot
 * turns directions into steering, and framesAstray carries a misplacement over from one look to
 * the next.
 */
namespace Tairuva.Dev;

/// <summary>Sends the hero to things and has him do anything there. He must stay in the world and out of its scenery.</summary>
internal sealed class AdventureRules(RandomPlayer player) : SoakRules(player)
{
    /// <summary>He may be somewhere odd for this long, as while he arrives or climbs.</summary>
    private const int GraceFrames = 90;

    private const int FramesBetweenLooks = 6;
    private const float ChestHeight = 1.1f;
    private const float DeepestDrop = 12;
    private const float SmallestWalk = 1;
    private const float SlowestRun = 5;
    private const float LongestLeg = 6;
    private const float BesideReach = 1.5f;
    private const float LiftSeconds = 1;

    /// <summary>
    /// Repeats weight the draw: Space fills three of the fifteen places and E two.
    /// </summary>
    private static readonly InputButton[] Actions =
    [
        Key.Space,
        Key.Space,
        Key.Space,
        Key.E,
        Key.E,
        Key.Q,
        Key.Tab,
        Key.F,
        Key.X,
        Key.LeftShift,
        Key.LeftControl,
        PadButton.South,
        PadButton.East,
        PadButton.West,
        PadButton.North,
    ];

    private readonly Autopilot pilot = new(player.Game);
    private readonly List<Vector3> corners = [];
    /// <summary>
    /// Grows by six for each bad look in a row, so fifteen looks reach 90 and are forgiven, and the
    /// sixteenth, at 96, fails. One good look, or one out of play, sets it back to zero.
    /// </summary>
    private int framesAstray;

    protected override bool IsInPlay => Autopilot.HasControl && Clock.Scale > 0;

    public override void Play()
    {
        // One draw serves both branches. In play it gives 40% visits, 40% romps and 20% random
        // acts; out of play, 40% tries to get on and 60% random acts.
        var choice = Luck.Value;
        if (!IsInPlay)
        {
            if (choice < 0.4f)
                TryToGetOn();
            else
                Player.Act();
        }
        else if (choice < 0.4f)
            Visit();
        else if (choice < 0.8f)
            Romp();
        else
            Player.Act();
    }

    public override void CheckFrame()
    {
        if (Game.Frames % FramesBetweenLooks != 0)
            return;
        var fault = IsInPlay ? Misplacement() : null;
        framesAstray = fault is null ? 0 : framesAstray + FramesBetweenLooks;
        if (framesAstray > GraceFrames)
            throw new PlayFailure($"In {Scene.Name}, the hero is {fault} at {pilot.Position}.");
    }

    // Hemmed in by a stone that he threw, he lifts it out of his way, as a patient player would.
    protected override bool Responds()
    {
        if (Walks())
            return true;
        // Checked again because the walk itself may have taken him out of play, where Q would not
        // mean a lift.
        if (!IsInPlay || !Autopilot.OffersLift)
            return false;
        Game.Tap(Key.Q);
        Game.RunSeconds(LiftSeconds);
        return Walks();
    }

    private bool Walks()
    {
        // Tries up to four headings at right angles, for example 30, 120, 210 and 300 degrees.
        // Distance is measured from the one starting point, so a wall on one side does not fail
        // him.
        var (start, turn) = (pilot.Position, Luck.Range(0f, 360f));
        for (var side = 0; side < 4 && IsInPlay && pilot.DistanceTo(start) < SmallestWalk; side++)
        {
            pilot.Steer(Rotations.Euler(0, turn + side * 90, 0).Rotate(Axes.Forward));
            Game.TryRunUntil(() => !IsInPlay || pilot.DistanceTo(start) >= SmallestWalk, 1);
        }
        pilot.Steer(Vector3.Zero);
        return IsInPlay && pilot.DistanceTo(start) >= SmallestWalk;
    }

    protected override string Describe() =>
        Tairuva.Player.instance is { } hero
            ? $"the hero is at {pilot.Position}, can move: {hero._canMove}, travels: {hero._detctionBhv!.IsTravelling}, "
                + $"interrupted: {InputController.IsInterrupted}, talks: {TairuvaConversation.IsOpen}, "
                + $"beside him are [{string.Join(", ", Beside(hero))}], {base.Describe()}"
            : base.Describe();

    // What hems him in, if anything does.
    private static IEnumerable<string> Beside(Tairuva.Player hero) =>
        Physics
            .OverlapSphere(hero.Position + Axes.Up * ChestHeight, BesideReach, triggers: false)
            .ToArray()
            .Where(thing => !thing.Owner.IsWithin(hero.Owner.Root))
            .Select(thing => $"{thing.Owner.Path} at {thing.Owner.Position}");

    private string? Misplacement()
    {
        // Measured from the chest with a tiny sphere, so that the ground under his feet does not
        // count as scenery that he is inside.
        var chest = pilot.Position + Axes.Up * ChestHeight;
        foreach (var touched in Physics.OverlapSphere(chest, 0.05f, triggers: false))
            if (touched.IsScenery && !touched.Owner.IsWithin(pilot.Hero.Owner.Root))
                return $"inside {touched.Owner.Path}";
        if (Physics.SphereCast(chest, 0.2f, -Axes.Up, DeepestDrop) is null)
            return "above nothing";
        // Skipped indoors, and where no solid terrain with a landscape exists. The chest is first
        // brought into the terrain's own space, since the land's outline is tested there.
        if (
            !pilot.Hero._detctionBhv!.isInsideAPlace
            && Scene.Find<Terrain>() is { Solid: true, Landscape: { } land } terrain
            && !land.Encloses(terrain.Owner.ToLocal(chest).XZ())
        )
            return "beyond the edge of the land";
        return null;
    }

    // The nearer of two things, so that he sees both his surroundings and the far corners.
    private void Visit()
    {
        var things = Scene
            .FindAll<ColliderBase>()
            .FindAll(thing => thing.Tag != SceneObject.Untagged && thing.Owner.Root != pilot.Hero.Owner.Root);
        if (things.Count == 0)
        {
            Romp();
            return;
        }
        var goal = pilot.Nearest([Luck.Pick(things), Luck.Pick(things)], "a thing").Position;
        corners.Clear();
        Navigation.FindPath(pilot.Position, goal, corners);
        // The goal is added as the last corner, so there is a leg to walk even if the path comes
        // back empty.
        corners.Add(goal);
        foreach (var corner in corners)
        {
            // A leg gets the time that a run at 5 units a second needs, plus 0.3, up to 6: 10
            // units get 2.3 and 40 units get 6. Running out of time ends the walk but not the
            // visit, so he still mashes buttons wherever he got to.
            if (
                !IsInPlay
                || !Game.TryRunUntil(
                    () => !IsInPlay || Nears(corner),
                    MathF.Min(pilot.DistanceTo(corner) / SlowestRun + 0.3f, LongestLeg)
                )
            )
                break;
        }
        if (Luck.Value < 0.6f)
            Game.Devices.LeftStick = default;
        Player.Mash(Actions, Luck.Range(2, 90));
        Player.Pause();
    }

    /// <summary>
    /// Steers as well as tests. As the condition of a run it is asked again and again, which keeps
    /// turning him towards the corner.
    /// </summary>
    private bool Nears(Vector3 corner)
    {
        pilot.Steer(corner - pilot.Position);
        return pilot.DistanceTo(corner) < 0.6f;
    }

    private void Romp()
    {
        Game.Devices.LeftStick = Luck.InUnitCircle.Normalized();
        Game.RunFrames(Luck.Range(0, 60));
        Player.Mash(Actions, Luck.Range(2, 120));
    }
}
