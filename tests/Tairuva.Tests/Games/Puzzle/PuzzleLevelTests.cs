/*
 * Checks the rules of a level without starting the game: how pairs of exchangeable tiles grow into
 * arrangements, whether a board counts as solved, and which faults LevelRules finds. The levels
 * come from the puzzle's content pack or from PuzzleGame.Level with some keys changed. The last
 * test watches a pack's own record of loads to see that a level brings its tiles' frames with it.
 */
namespace Tairuva.Tests;

public class PuzzleLevelTests
{
    /// <summary>
    /// The pair (2, 1) repeats (1, 2), and (3, 3) changes nothing, so two exchanges are left, which
    /// make 2 × 2 = 4 boards.
    /// </summary>
    [Fact]
    public void Pairs_give_each_combination_once_with_the_solved_board_first() =>
        Assert.Equal(
            ["1234", "2134", "1243", "2143"],
            GameController
                .SetupSolutions([new(1, 2), new(2, 1), new(3, 3), new(3, 4)], 4)
                .Select(cells => string.Concat(cells))
        );

    [Fact]
    public void A_board_is_solved_exactly_when_it_is_among_its_levels_arrangements()
    {
        var pack = TestGame.Pack(GameCatalog.Puzzle);
        // A fixed seed, so that a failure can be repeated.
        var luck = new Random(1);
        foreach (
            var (world, level) in Enumerable
                .Range(0, 4 * TilesPuzzlePreset.LevelsInWorld)
                .Select(n => Math.DivRem(n, TilesPuzzlePreset.LevelsInWorld))
        )
        {
            var preset = pack.Load<TilesPuzzlePreset>(
                TilesPuzzlePreset.Folder + TilesPuzzlePreset.NameOf(world, level)
            );
            var solutions = preset.Solutions();
            var accepted = solutions.Select(cells => string.Join(',', cells)).ToHashSet();
            // Each arrangement, each with two cells exchanged at random, and boards laid at random.
            var boards = solutions
                .Concat(solutions.Select(cells => Exchanged(cells, luck)))
                .Concat(Enumerable.Range(0, 50).Select(_ => Shuffled(solutions[0], luck)));
            // IsSolution must agree both ways, so it does no harm if an exchange picks the same
            // cell twice or happens to give another accepted arrangement.
            foreach (var board in boards)
                Assert.True(
                    accepted.Contains(string.Join(',', board)) == preset.IsSolution(board),
                    $"{preset}: {string.Join(',', board)}"
                );
        }

        static int[] Exchanged(int[] cells, Random luck)
        {
            int[] board = [.. cells];
            var (a, b) = (luck.Next(board.Length), luck.Next(board.Length));
            (board[a], board[b]) = (board[b], board[a]);
            return board;
        }

        static int[] Shuffled(int[] cells, Random luck)
        {
            int[] board = [.. cells];
            luck.Shuffle(board);
            return board;
        }
    }

    /// <summary>
    /// A null fault stands for a fair level. Tile 2 can't start the shuffle because the hole is in
    /// cell 4, which touches tile 1 above it but not tile 2.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("emptyTilePosition: 7", "a hole on the board")]
    [InlineData("stonePositions: [true]", "one stone entry")]
    [InlineData("endPositionIndex: 0", "one path")]
    [InlineData("haveMultipleSolutions: false", "refuses an arrangement")]
    [InlineData("alternativeSolution: [[3, 4], [1, 2]]", "path is broken")]
    [InlineData("shuffleOrder: [2]", "can't move tile 2")]
    [InlineData("shuffleOrder: []", "leaves it solved")]
    [InlineData(
        "haveStone: false, endPositionIndex: 1, tileDetail: [Forest#ew, Forest#sw, Forest#plain-a, Forest#plain-b, Forest#ne, Forest#ew]",
        "second path"
    )]
    public void The_rules_find_an_unfair_level(string changes, string? fault)
    {
        var found = LevelRules.FaultOf(PuzzleGame.Level(changes));
        Assert.True(fault is null ? found is null : found?.Contains(fault) == true, found);
    }

    [Fact]
    public void A_levels_tile_frames_are_among_the_pictures_loaded_so_that_they_are_read_ahead()
    {
        // A fresh pack, so that pictures loaded by another test can't pass for ones that this
        // level loaded.
        var pack = new ContentPack(ContentPack.FindRoot(), GameCatalog.Puzzle, typeof(GameCatalog).Assembly);
        var before = pack.Loads;
        var level = pack.Load<TilesPuzzlePreset>(TilesPuzzlePreset.Folder + TilesPuzzlePreset.NameOf(3, 5));
        var frames = level.tileDetail.SelectMany(tile => tile.idleAnimation).ToList();

        Assert.True(pack.Loads > before);
        Assert.NotEmpty(frames);
        Assert.Empty(frames.Except(pack.Loaded<Picture>()));
    }
}
