/*
 * Measures whether memory grows as a game changes scenes again and again. Measure drives the game
 * through a fixed round with Enter, and calls Weigh after an early and a late change. The growth
 * figures are the percentage by which the second weighing exceeds the first, so 40 MB that become
 * 44 MB give 10.
 */
using Tairuva.Desktop;

namespace Tairuva.Dev;

/// <summary>Goes round a game's scenes in a window, and weighs what is still alive after the 20th and the 200th change.</summary>
internal static class GrowthBench
{
    private const int Early = 20;
    private const int Late = 200;
    private const int FramesInEach = 240;
    private const int FramesPerPicture = 60;

    public static IEnumerable<Figure> Measure(string name)
    {
        using var window = VirtualScreen.OpenWindow(name, GameWindow.UsualSize);
        using var game = new DrivenGame(GameCatalog.Open(name));
        game.World.Start(GameCatalog.FirstScene);
        game.RunFrames(FramesInEach);
        // Runs after each step but draws on every 60th frame only, so the 240 frames of a visit
        // include four pictures.
        game.Stepped += () =>
        {
            if (game.Frames % FramesPerPicture == 0)
                window.Draw(game.World);
        };
        // Their numbers divide the changes between the two weighings, so both fall in the same scene.
        Scenes[] round =
            name == GameCatalog.Adventure
                ? [.. Enumerable.Range(0, 9).Select(place => Scenes.StageOne + place)]
                : [Scenes.Stage1, Scenes.Credits, Scenes.TitleMenu];
        (long Live, long Process) early = default;
        // Both 20 and 200 leave a remainder of 2 when divided by 9 or by 3, so each weighing falls
        // on round[2].
        for (var change = 1; change <= Late; change++)
        {
            Enter(game, round[change % round.Length]);
            if (change == Early)
                early = Weigh();
        }
        var late = Weigh();
        return
        [
            new("live_mb", late.Live / (double)(1 << 20), name),
            new("growth_percent", 100.0 * late.Live / early.Live - 100, name),
            new("process_growth_percent", 100.0 * late.Process / early.Process - 100, name),
        ];
    }

    private static void Enter(DrivenGame game, Scenes scene)
    {
        // With a hero present, the change goes through the game manager, with his life refilled
        // first; scenes without one are loaded directly.
        if (Player.instance is { } hero)
        {
            hero.life = hero.basicStates.startLife;
            GameManager.instance!.LoadNextLevel(scene);
        }
        else
            scene.Load();
        game.RunUntil(() => Scene.Name == scene.ToString());
        game.RunFrames(FramesInEach);
    }

    private static (long Live, long Process) Weigh()
    {
        // Garbage has to be gone before the live bytes are read. The aggressive, compacting
        // collection also gives freed memory back to the system, which the working set would
        // otherwise still include.
        GC.GetTotalMemory(forceFullCollection: true);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (GC.GetTotalMemory(forceFullCollection: false), Environment.WorkingSet);
    }
}
