/*
 * Builds the command that plays one walk of a game and turns its outcome into an exit code. Create
 * declares the arguments and picks the walk by its route, and Run opens the game and hooks its
 * events before it plays, so printing, pictures and drawing happen while Play is still running.
 * The exit code is 0 only if Play returns and the world's log holds no errors.
 */
using System.CommandLine;

namespace Tairuva.Dev;

/// <summary><c>./dev walk</c>: plays a game from its title to its credits.</summary>
internal static class WalkCommand
{
    /// <summary>A watched walk draws one frame in so many, which is still enough to follow it.</summary>
    private const int FramesPerPicture = 30;
    private const int LogLinesShown = 12;

    public static Command Create()
    {
        var game = new Argument<string>("game");
        game.AcceptOnlyFromAmong([.. GameCatalog.Names]);
        var seed = new Option<long>("--seed") { DefaultValueFactory = _ => 1 };
        var route = new Option<string>("--route") { DefaultValueFactory = _ => Walk.MainRoute };
        var window = new Option<bool>("--window") { Description = "Shows the walk in a window." };
        var shots = new Option<string>("--shots") { Description = "A folder for a picture of each key moment." };
        var command = new Command("walk", "Plays a game from its title to its credits.")
        {
            game,
            seed,
            route,
            window,
            shots,
        };
        command.SetAction(parsed =>
        {
            var walks = Walk.Of(parsed.GetValue(game)!);
            if (walks.Find(walk => walk.Route == parsed.GetValue(route)) is { } chosen)
                return Run(chosen, parsed.GetValue(seed), parsed.GetValue(window), parsed.GetValue(shots));
            // Walk.Of sorts the main route first, so it leads this list.
            Console.Error.WriteLine($"The routes are: {string.Join(", ", walks.Select(walk => walk.Route))}");
            return 1;
        });
        return command;
    }

    private static int Run(Walk walk, long seed, bool watched, string? shots)
    {
        // Pictures need a window even when nobody watches. The handlers below use it only under
        // the same two conditions, so it isn't null there.
        using var window = watched || shots is not null ? VirtualScreen.OpenWindow(walk.Game, new(1280, 720)) : null;
        using var game = walk.Open(seed);
        var moments = 0;
        game.Marked += moment =>
        {
            Console.WriteLine($"{game.Frames, 7} {moment}");
            // Numbering starts at 001, so a third moment named "door" becomes 003-door.png and the
            // files sort in the order of play.
            if (shots is not null)
                window!.Save(
                    game.World,
                    Path.Combine(Directory.CreateDirectory(shots).FullName, $"{++moments:000}-{moment}.png")
                );
        };
        game.Stepped += () =>
        {
            // With pictures alone, the window is not drawn here.
            if (watched && game.Frames % FramesPerPicture == 0)
                window!.Draw(game.World);
        };
        try
        {
            walk.Play(game);
            Console.WriteLine($"{walk.Game} finished: {game.Frames} frames, {game.World.Log.Errors.Count} errors");
            return game.World.Log.Errors.Count == 0 ? 0 : 1;
        }
        catch (PlayFailure failure)
        {
            // Only a PlayFailure becomes exit code 1 here; other exceptions leave this method.
            game.Mark("failure");
            foreach (var line in game.World.Log.Lines.TakeLast(LogLinesShown))
                Console.Error.WriteLine($"log: {line.Text}");
            Console.Error.WriteLine(failure);
            Console.WriteLine($"{walk.Game} failed after {game.Frames} frames");
            return 1;
        }
    }
}
