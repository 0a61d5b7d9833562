namespace Tairuva.Dev;

/// <summary>How a step grows with the number of foes that chase the hero round the open field.</summary>
internal static class CrowdBench
{
    private const string Chaser = "Prefabs/Characters/Foes/Skeleton";
    private const int Few = 20;
    private const int Many = 200;
    private const int Frames = 900;
    private const float FieldRadius = 12;
    private const float LapRadius = 9;
    private const float DegreesPerFrame = 0.6f;

    public static IEnumerable<Figure> Measure(string name)
    {
        if (name != GameCatalog.Adventure)
            yield break;
        // The first run only lets the runtime optimise the code.
        MedianStep(Many);
        var (few, many) = (MedianStep(Few), MedianStep(Many));
        yield return new("crowd_step_ms", many, name);
        yield return new("scale_ratio", many / few, name);
    }

    private static double MedianStep(int foes)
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
        var (life, steps) = (pilot.Hero.life, new double[Frames]);
        for (var frame = 0; frame < Frames; frame++)
        {
            pilot.Hero.life = 1000 * life;
            pilot.Steer(
                Rotations.Euler(0, frame * DegreesPerFrame, 0).Rotate(Axes.Forward * LapRadius) - pilot.Position
            );
            steps[frame] = Timing.Of(() => game.RunFrames());
        }
        if (
            !pilot.Hero._isAlive
            || Autopilot.LivingFoes.Count(foe => pilot.DistanceTo(foe.Position) < 2 * FieldRadius) < foes
        )
            throw new PlayFailure("The chase did not last.");
        return steps.Median();
    }
}
