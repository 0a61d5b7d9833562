/*
 * Records the game's walk, plans bouts over it and plays them one after another, each in a game
 * that is disposed before the next opens. A PlayFailure ends its own bout only; it is counted and
 * reported, and the run goes on. The closing line sums up the frames, the errors and a hash of the
 * final states, by which two runs can be compared.
 */
using System.CommandLine;

namespace Tairuva.Dev;

/// <summary><c>./dev soak</c>: plays a game at random, in bouts that begin at its title or somewhere along its walk.</summary>
internal static class SoakCommand
{
    private const int LogLinesShown = 6;

    public static Command Create()
    {
        var game = new Argument<string>("game");
        game.AcceptOnlyFromAmong([.. GameCatalog.Names]);
        var minutes = new Option<int>("--minutes") { DefaultValueFactory = _ => 10 };
        var seed = new Option<long>("--seed") { DefaultValueFactory = _ => 1 };
        var only = new Option<int?>("--bout") { Description = "Plays only the bout of this number." };
        var shots = new Option<string>("--shots") { Description = "A folder for a picture of each failure." };
        var command = new Command("soak", "Plays a game with random input.") { game, minutes, seed, only, shots };
        command.SetAction(parsed =>
            Run(
                parsed.GetValue(game)!,
                parsed.GetValue(minutes),
                parsed.GetValue(seed),
                parsed.GetValue(only),
                parsed.GetValue(shots)
            )
        );
        return command;
    }

    private static int Run(string name, int minutes, long seed, int? only, string? shots)
    {
        using var window = shots is null ? null : VirtualScreen.OpenWindow(name, new(1280, 720));
        var walk = new WalkMoments(Walk.Of(name)[0]);
        var (frames, errors, state) = (0, 0, 0UL);
        // A broken walk counts as an error, yet the bouts are still planned and played.
        if (walk.Failure is not null)
        {
            Console.Error.WriteLine($"The walk broke off: {walk.Failure.Message}");
            errors++;
        }
        // Filtered after planning, so a single bout keeps the start and seed that it has in the
        // full run, provided that minutes and seed are the same.
        foreach (var bout in Bout.Plan(walk, minutes, seed).Where(bout => only is null || bout.Number == only))
        {
            using var game = bout.Open();
            // A game opened at a moment of the walk may already have frames behind it, so only the
            // difference is counted.
            var first = game.Frames;
            try
            {
                bout.Play(game);
                Console.WriteLine($"{bout} to {Scene.Name}");
            }
            catch (PlayFailure failure)
            {
                errors++;
                Console.Error.WriteLine($"{bout} failed after {game.Frames - first} frames: {failure.Message}");
                foreach (
                    var line in game.World.Log.Lines.Where(line => line.Level != LogLevel.Error).TakeLast(LogLinesShown)
                )
                    Console.Error.WriteLine($"log: {line.Text}");
                window?.Save(game.World, Path.Combine(shots!, $"{name}-{seed}-{bout.Number}.png"));
            }
            frames += game.Frames - first;
            // Rotating before the xor makes the order of bouts matter and keeps two equal hashes
            // in a row from simply cancelling out. Failed bouts are mixed in too.
            state = BitOperations.RotateLeft(state, 7) ^ game.World.StateHash();
        }
        Console.WriteLine($"{frames} frames, {errors} errors, state {state:x16}");
        return errors == 0 ? 0 : 1;
    }
}
