using Tairuva.Desktop;

namespace Tairuva.Dev;

/// <summary>How a step, and a whole drawn frame, grow with the number of foes that chase the hero round the open field.</summary>
internal static class CrowdBench
{
    private const string Chaser = "Prefabs/Characters/Foes/Skeleton";
    private const int Few = 20;
    private const int Many = 200;
    private const int Frames = 900;
    private const float FieldRadius = 12;
    private const float LapRadius = 9;
    private const float DegreesPerFrame = 0.6f;

    /// <summary>Where <c>--shots</c> asks for a picture of the chase's last frame, with few foes and many, at each quality.</summary>
    public static string? ShotsTo { get; set; }

    public static IEnumerable<Figure> Measure(string name)
    {
        if (name != GameCatalog.Adventure)
            yield break;
        using var window = VirtualScreen.OpenWindow(name, GameWindow.UsualSize);
        if (ShotsTo is { } folder)
        {
            foreach (var (foes, quality) in ((int[])[Few, Many]).SelectMany(_ => (int[])[0, 1], (foes, q) => (foes, q)))
                yield return new($"crowd_frame_ms_{foes}_q{quality}", Chase(foes, window, quality, folder).Whole, name);
            yield break;
        }
        // The first run only lets the runtime optimise the code.
        Chase(Many, window);
        var (few, many) = (Chase(Few, window), Chase(Many, window));
        yield return new("crowd_step_ms", many.Step, name);
        yield return new("scale_ratio", many.Step / few.Step, name);
        yield return new("crowd_frame_ms", many.Whole, name);
        yield return new("crowd_ratio", many.Whole / few.Whole, name);
    }

    /// <summary>The median step and the median whole frame, at the default quality unless a picture is asked for.</summary>
    private static (double Step, double Whole) Chase(
        int foes,
        GameWindow window,
        int quality = 1,
        string? pictures = null
    )
    {
        using var game = new DrivenGame(GameCatalog.Open(GameCatalog.Adventure));
        game.World.Start(nameof(Scenes.StageFour));
        var pilot = new Autopilot(game);
        pilot.AwaitControl();
        Autopilot.LivingFoes.ForEach(foe => foe.Owner.Destroy());
        pilot.Hero.Position = Navigation.Nearest(Vector3.Zero, FieldRadius)!.Value;
        for (var i = 0; i < foes; i++)
        {
            var spot = Navigation.Nearest((Rng.InUnitCircle * FieldRadius).AtHeight(0), FieldRadius)!.Value;
            Assets.Load<Template>(Chaser).Spawn(spot).Get<AI.NPC>()!.distanteToPorsuit = 10 * FieldRadius;
        }
        var frames = pictures is null ? Frames : Frames / 6;
        var (life, steps, wholes) = (pilot.Hero.life, new double[frames], new double[frames]);
        for (var frame = 0; frame < frames; frame++)
        {
            pilot.Hero.life = 1000 * life;
            // The game's settings apply theirs as the scene comes up.
            Screen.Quality = quality;
            pilot.Steer(
                Rotations.Euler(0, frame * DegreesPerFrame, 0).Rotate(Axes.Forward * LapRadius) - pilot.Position
            );
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            game.RunFrames();
            steps[frame] = Timing.Since(start);
            window.Draw(game.World);
            wholes[frame] = Timing.Since(start);
        }
        if (pictures is not null)
            window.Save(game.World, Path.Combine(pictures, $"crowd-{foes}-q{quality}.png"));
        if (
            !pilot.Hero._isAlive
            || Autopilot.LivingFoes.Count(foe => pilot.DistanceTo(foe.Position) < 2 * FieldRadius) < foes
        )
            throw new PlayFailure("The chase did not last.");
        return (steps.Median(), wholes.Median());
    }
}
