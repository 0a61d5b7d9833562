/*
 * Parses the command line and hands the choices to `Play`, whose result becomes the exit code: 0
 * once the loop ends, 1 after a failure. `Play` opens the content pack and prepares the first
 * scene on pool threads while its own thread opens the window, then joins the two before the loop
 * runs.
 */
using System.CommandLine;

namespace Tairuva.Desktop;

/// <summary>The game's entry point.</summary>
internal static class Program
{
    private const int Failed = 1;

    private static int Main(string[] arguments)
    {
        var game = new Argument<string>("game")
        {
            Description = "Which game to play.",
            DefaultValueFactory = _ => GameCatalog.Adventure,
        };
        game.AcceptOnlyFromAmong([.. GameCatalog.Names]);
        var data = new Option<string>("--data")
        {
            Description = "The folder of saves and settings, in place of the usual one.",
            HelpName = "DIR",
        };
        var trace = new Option<bool>("--trace")
        {
            Description = "Prints the developer log, each change of scene and each press.",
        };
        var root = new Command("play", "Opens one of Tairuva's three games.")
        {
            game,
            data,
            trace,
            new System.CommandLine.Help.HelpOption(),
        };
        root.SetAction(parsed =>
            Play(parsed.GetValue(game)!, parsed.GetValue(data) ?? DataFolder.UsualPath, parsed.GetValue(trace))
        );
        // A null timeout turns off the library's own handling of Ctrl+C and termination signals,
        // so they end the process in the usual way.
        return root.Parse(arguments).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static int Play(string game, string dataPath, bool traced)
    {
        DeveloperLog? log = null;
        // Reaches crashes on other threads, which the catch blocks below can't. The lambda
        // captures the variable `log`, so it passes null until the world exists and the real log
        // afterwards.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            CrashLog.Report(crash.ExceptionObject, dataPath, log);
        try
        {
            StartUpHeap.Hold();
            WarmUp.Begin();
            // The pack opens, and then its first scene is read, while the window opens; it is named and shown once
            // the pack knows the game's name.
            var opening = Task.Run(() => GameCatalog.Open(game));
            // Runs even when opening failed; `GetResult` then rethrows the original exception, not
            // an `AggregateException`.
            var title = opening.ContinueWith(
                _ => SceneFile.Named(opening.GetAwaiter().GetResult(), GameCatalog.FirstScene).Prepared(),
                TaskScheduler.Default
            );
            // Opened hidden, as its title comes from the pack. Declared before the world and
            // speakers, so it is disposed after them.
            using var window = new GameWindow(null, GameWindow.UsualSize);
            var pack = opening.GetAwaiter().GetResult();
            window.Show(pack.Title);
            using var world = new World(
                pack,
                new WorldOptions
                {
                    DataPath = dataPath,
                    Seed = Environment.TickCount64,
                    Language = SystemLanguage.Find(),
                    IsLive = true,
                }
            );
            log = world.Log;
            log.Written += ShowErrors;
            using var speakers = new Speakers();
            var loop = new GameLoop(world, window, traced ? new Tracer(log) : null);
            // Compiles shaders until the scene is ready or none are left; `GetResult` below waits
            // out any remainder.
            window.PrepareUntil(title);
            world.Start(GameCatalog.FirstScene, title.GetAwaiter().GetResult());
            loop.Run();
            return 0;
        }
        catch (NoDisplayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return Failed;
        }
        catch (Exception failure)
        {
            // By now the `using` declarations above have been disposed, so the window is already
            // closed.
            CrashLog.Report(failure, dataPath, log);
            return Failed;
        }
    }

    private static void ShowErrors(LogLine line)
    {
        if (line.Level == LogLevel.Error)
            Console.Error.WriteLine(line.Text);
    }
}
