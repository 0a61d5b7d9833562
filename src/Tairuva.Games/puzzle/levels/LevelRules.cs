/// <summary>What makes a level fair. To a player a board looks solved when its path joins the markers.</summary>
public static class LevelRules
{
    /// <summary>The first rule that the level breaks, or null.</summary>
    public static string? FaultOf(TilesPuzzlePreset level) => Malformed(level) ?? Unfair(level) ?? BadShuffle(level);

    /// <summary>Equal for two levels that pose the same puzzle in other scenery.</summary>
    public static string Essence(TilesPuzzlePreset level) =>
        $"{level.puzzleSizeX} {level.startPositionIndex} {level.endPositionIndex} "
        + string.Join(',', level.tileDetail.Select((tile, k) => level.IsStone(k) ? "stone" : tile.Piece.ToString()));

    private static string? Malformed(TilesPuzzlePreset level)
    {
        var count = level.TileCount;
        bool IsTile(int number) => number >= 1 && number <= count;
        (bool Holds, string Rule)[] rules =
        [
            (level is { puzzleSizeX: >= 2, puzzleSizeY: >= 2 }, "at least two columns and two rows"),
            (level.tileDetail.Count == count, "one picture for each tile"),
            (
                level.tileDetail.All(tile => tile.idleAnimation.Count >= level.tileDetail[0].frames),
                "as many frames on every tile as on the first"
            ),
            (level.tilesHeight.Count <= count, "no more heights than tiles"),
            (!level.haveStone || level.stonePositions.Count == count, "one stone entry for each tile"),
            (level.Overlays.All(layer => layer.Positions.Count == count), "one overlay entry for each tile"),
            (level.alternativeSolution.All(pair => IsTile(pair.X) && IsTile(pair.Y)), "pairs of its own tiles"),
            (level.shuffleOrder.All(IsTile), "a shuffle of its own tiles"),
            (IsTile(level.emptyTilePosition), "a hole on the board"),
            (
                level is { timelineAsset: not null, wallSprite: not null, borderSprite: not null },
                "a sequence, a wall and a border"
            ),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => $"a level needs {rule.Rule}").FirstOrDefault();
    }

    // With only one possible path, a board looks solved exactly when every cell holds its own kind of piece.
    private static string? Unfair(TilesPuzzlePreset level)
    {
        var tiles = level.tileDetail;
        var hole = level.emptyTilePosition - 1;
        if (tiles[hole].Piece is not null || level.IsStone(hole))
            return "the hole can't be path or stone";
        if (
            LevelPaths.Solved(level).Count(step => !level.IsStone(level.IndexOf(step.Cell))) is var length
            && (length == 0 || length != tiles.Count(tile => tile.Piece is not null))
        )
            return "the pieces don't form one path from the start marker to the end marker";
        if (LevelPaths.CountPossible(level) > 1)
            return "the pieces can be laid as a second path, which would be refused";

        var solutions = level.Solutions();
        bool Suits(int tile, int cell) =>
            tile == cell || (tiles[tile].Piece == tiles[cell].Piece && !level.IsStone(tile) && !level.IsStone(cell));
        if (solutions.Any(cells => cells.Where((cell, tile) => !Suits(tile, cell - 1)).Any()))
            return "it accepts an arrangement whose path is broken";
        var alike = tiles.Where((_, k) => !level.IsStone(k)).GroupBy(tile => tile.Piece);
        var lookingSolved = alike
            .SelectMany(group => Enumerable.Range(1, group.Count()))
            .Aggregate(1.0, (product, factor) => product * factor);
        return solutions.Count < lookingSolved ? "it refuses an arrangement whose path is whole" : null;
    }

    private static string? BadShuffle(TilesPuzzlePreset level)
    {
        var cells = Enumerable.Range(1, level.TileCount).ToArray();
        var (hole, last) = (level.emptyTilePosition - 1, -1);
        foreach (var tile in level.shuffleOrder.Select(number => number - 1))
        {
            var (from, to) = (level.CellOf(cells[tile] - 1), level.CellOf(cells[hole] - 1));
            if (tile == last || level.IsStone(tile) || Math.Abs(from.X - to.X) + Math.Abs(from.Y - to.Y) != 1)
                return $"the shuffle can't move tile {tile + 1}";
            (cells[tile], cells[hole], last) = (cells[hole], cells[tile], tile);
        }
        return level.Solutions().Exists(cells.SequenceEqual) ? "the shuffle leaves it solved" : null;
    }
}
