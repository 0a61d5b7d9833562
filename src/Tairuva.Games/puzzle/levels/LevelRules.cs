/// <summary>What makes a level fair. To a player a board looks solved when its path joins the markers.</summary>
public static class LevelRules
{
    /// <summary>The first rule that the level breaks, or null.</summary>
    public static string? FaultOf(TilesPuzzlePreset level) => Find(level)?.What;

    /// <summary>The first rule that the level breaks, with where it breaks it, or null.</summary>
    public static LevelFault? Find(TilesPuzzlePreset level) => Malformed(level) ?? Unfair(level) ?? BadShuffle(level);

    /// <summary>Equal for two levels that pose the same puzzle in other scenery.</summary>
    public static string Essence(TilesPuzzlePreset level) =>
        $"{level.puzzleSizeX} {level.startPositionIndex} {level.endPositionIndex} "
        + string.Join(',', level.tileDetail.Select((tile, k) => level.IsStone(k) ? "stone" : tile.Piece.ToString()));

    /// <summary>
    /// Runs first because the later checks index the tile, stone and hole data without testing
    /// their bounds.
    /// </summary>
    private static LevelFault? Malformed(TilesPuzzlePreset level)
    {
        var count = level.TileCount;
        // Level files number tiles from 1, so with 9 tiles 1 to 9 pass and 0 or 10 fail.
        bool IsTile(int number) => number >= 1 && number <= count;
        (bool Holds, string Rule, string Field)[] rules =
        [
            (level is { puzzleSizeX: >= 2, puzzleSizeY: >= 2 }, "at least two columns and two rows", "puzzleSizeX"),
            (level.tileDetail.Count == count, "one picture for each tile", "tileDetail"),
            (
                level.tileDetail.All(tile => tile.idleAnimation.Count >= level.tileDetail[0].frames),
                "as many frames on every tile as on the first",
                "tileDetail"
            ),
            (level.tilesHeight.Count <= count, "no more heights than tiles", "tilesHeight"),
            (
                !level.haveStone || level.stonePositions.Count == count,
                "one stone entry for each tile",
                "stonePositions"
            ),
            (
                level.Overlays.All(layer => layer.Positions.Count == count),
                "one overlay entry for each tile",
                "tileDetail"
            ),
            (
                level.alternativeSolution.All(pair => IsTile(pair.X) && IsTile(pair.Y)),
                "pairs of its own tiles",
                "alternativeSolution"
            ),
            (level.shuffleOrder.All(IsTile), "a shuffle of its own tiles", "shuffleOrder"),
            (IsTile(level.emptyTilePosition), "a hole on the board", "emptyTilePosition"),
            (
                level is { timelineAsset: not null, wallSprite: not null, borderSprite: not null },
                "a sequence, a wall and a border",
                "timelineAsset"
            ),
        ];
        // Each condition was already evaluated when the array was built, so each must cope with a
        // level that breaks the others. The array's order decides which fault is reported.
        return rules
            .Where(rule => !rule.Holds)
            .Select(rule => new LevelFault($"a level needs {rule.Rule}", rule.Field))
            .FirstOrDefault();
    }

    // With only one possible path, a board looks solved exactly when every cell holds its own kind of piece.
    private static LevelFault? Unfair(TilesPuzzlePreset level)
    {
        var tiles = level.tileDetail;
        // From a number to an index: tile 9 is entry 8 of the list.
        var hole = level.emptyTilePosition - 1;
        if (tiles[hole].Piece is not null || level.IsStone(hole))
            return new("the hole can't be path or stone", "emptyTilePosition");
        // Solved gives an empty route when the path doesn't arrive, hence the test for 0. Stones
        // are left out of the length but not out of the count of pieces, so a stone whose art
        // shows path also fails here.
        if (
            LevelPaths.Solved(level).Count(step => !level.IsStone(level.IndexOf(step.Cell))) is var length
            && (length == 0 || length != tiles.Count(tile => tile.Piece is not null))
        )
            return LevelPaths.Break(level) is var tile and >= 0
                ? new(
                    $"the pieces don't form one path from the start marker to the end marker: it breaks at tile {tile + 1}",
                    "tileDetail",
                    tile
                )
                : new("the pieces don't form one path from the start marker to the end marker", "tileDetail");
        // The solved path is itself one of those counted, so a second one is what makes the count
        // exceed 1.
        if (LevelPaths.CountPossible(level) > 1)
            return new("the pieces can be laid as a second path, which would be refused", "tileDetail");

        var solutions = level.Solutions();
        // A tile suits its own cell, or the cell of a tile with an equal piece if neither is
        // stone. Two tiles without path count as equal, the hole among them.
        bool Suits(int tile, int cell) =>
            tile == cell || (tiles[tile].Piece == tiles[cell].Piece && !level.IsStone(tile) && !level.IsStone(cell));
        // In a solution the position is the tile's index and the value is its cell's number, hence
        // the 1 taken off.
        if (solutions.Any(cells => cells.Where((cell, tile) => !Suits(tile, cell - 1)).Any()))
            return new("it accepts an arrangement whose path is broken", "alternativeSolution");
        var alike = tiles.Where((_, k) => !level.IsStone(k)).GroupBy(tile => tile.Piece);
        // Multiplies the factorials of the group sizes: three tiles without path and two equal
        // pieces give 6 * 2 = 12 arrangements that look solved. Starting from 1.0 keeps the
        // product in floating point, where large groups don't overflow an int.
        var lookingSolved = alike
            .SelectMany(group => Enumerable.Range(1, group.Count()))
            .Aggregate(1.0, (product, factor) => product * factor);
        // The check above has shown that every solution looks solved, so too few of them means
        // that some whole path isn't accepted.
        return solutions.Count < lookingSolved
            ? new("it refuses an arrangement whose path is whole", "alternativeSolution")
            : null;
    }

    /// <summary>
    /// Replays the shuffle from the solved board, one swap with the hole at a time.
    /// </summary>
    private static LevelFault? BadShuffle(TilesPuzzlePreset level)
    {
        // Indexed by tile, each entry holding the number of the cell where that tile stands now.
        var cells = Enumerable.Range(1, level.TileCount).ToArray();
        var (hole, last) = (level.emptyTilePosition - 1, -1);
        // The step is passed on as the fault's entry, which lets LevelCheck point at that item of
        // the list.
        foreach (var (step, tile) in level.shuffleOrder.Select(number => number - 1).Index())
        {
            var (from, to) = (level.CellOf(cells[tile] - 1), level.CellOf(cells[hole] - 1));
            // The distance must be exactly 1, which also rules out the hole itself at distance 0.
            // Moving the last tile again would only undo its move. On a board 3 wide with the hole
            // in cell 9, tile 8 can move, but not a second time straight after.
            if (tile == last || level.IsStone(tile) || Math.Abs(from.X - to.X) + Math.Abs(from.Y - to.Y) != 1)
                return new($"the shuffle can't move tile {tile + 1}", "shuffleOrder", step);
            (cells[tile], cells[hole], last) = (cells[hole], cells[tile], tile);
        }
        // Compares against the accepted arrangements too, since swapped lookalikes would also
        // count as solved.
        return level.Solutions().Exists(cells.SequenceEqual)
            ? new("the shuffle leaves it solved", "shuffleOrder")
            : null;
    }
}
