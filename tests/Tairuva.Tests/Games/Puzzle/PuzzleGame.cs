/*
 * Gives the puzzle tests their way into the game: Open starts the scene at the level selector,
 * Play takes one of the game's own levels through its shuffle until tiles can be moved, and Level
 * makes a small preset to hand to the board. Board, Progress and Notice read the running scene, so
 * they need an open game.
 */
namespace Tairuva.Tests;

/// <summary>Opens the real puzzle scene for a test.</summary>
internal static class PuzzleGame
{
    public static GameController Board => PuzzlePlayer.Board;

    public static SaveManager Progress => Board.saveManager!;

    public static string Notice => Scene.Find("Notification/message")?.Get<Label>()!.Text ?? "";

    /// <summary>At the level selector, as a player who has been here before.</summary>
    public static TestGame Open()
    {
        var game = TestGame.Empty(GameCatalog.Puzzle);
        Settings.SetInt(GameController.HasPlayedKey, 1);
        game.World.Start(nameof(Scenes.Stage1));
        game.RunFrames(3);
        return game;
    }

    public static void Play(this TestGame game, int world, int level)
    {
        Board.ToMainMenu();
        Board.SetupPuzzle(world, level);
        Board.StartGame();
        new PuzzlePlayer(game).AwaitPlay();
    }

    /// <summary>A forest level of three by two, with keys changed or added.</summary>
    public static TilesPuzzlePreset Level(string changes)
    {
        var pack = TestGame.Pack(GameCatalog.Puzzle);
        var level = pack.Parse(
            """
            puzzleSizeX: 3
            puzzleSizeY: 2
            tileDetail: [Forest#ew, Forest#sw, Forest#plain-a, Forest#plain-b, Forest#ns, Forest#stone]
            endPositionIndex: 6
            emptyTilePosition: 4
            haveStone: true
            stonePositions: [false, false, false, false, false, true]
            haveMultipleSolutions: true
            alternativeSolution: [[3, 4]]
            shuffleOrder: [1]
            wallSprite: Images/Forest#wall
            borderSprite: Images/Forest#edge
            timelineAsset: Sequences/Solved
            """
        );
        // The changes go between braces as one more mapping, so they are parted by commas, and an
        // empty string changes nothing. A list is replaced whole: "stonePositions: [true]" leaves
        // a single entry.
        return level.Overlaid(pack.Parse($"{{{changes}}}")).As<TilesPuzzlePreset>();
    }
}
