/// <summary>Follows and searches the paths of a level, from the start marker to the end marker.</summary>
public static class LevelPaths
{
    /// <summary>The cells of the solved board's path with the end by which each is left; empty when it doesn't arrive.</summary>
    public static List<(Cell Cell, PathEnd Exit)> Solved(TilesPuzzlePreset level)
    {
        var route = new List<(Cell, PathEnd)>();
        var (cell, entry) = (new Cell(0, level.startPositionIndex), PathPiece.West);
        while (level.IndexOf(cell) is >= 0 and var index && level.tileDetail[index].Piece?.ExitFor(entry) is { } exit)
        {
            route.Add((cell, exit));
            (cell, entry) = (exit.Beyond(cell), exit.Facing());
        }
        return Arrives(level, cell, entry) ? route : [];
    }

    /// <summary>
    /// The tile at which the solved board's path stops short, else the first piece that the path leaves out; -1 when it
    /// arrives with every piece, or leaves the board at once.
    /// </summary>
    public static int Break(TilesPuzzlePreset level)
    {
        var laid = new HashSet<int>();
        var (cell, entry, last) = (new Cell(0, level.startPositionIndex), PathPiece.West, -1);
        while (
            level.IndexOf(cell) is >= 0 and var index
            && level.tileDetail[index].Piece?.ExitFor(entry) is { } exit
            && laid.Add(index)
        )
            (cell, entry, last) = (exit.Beyond(cell), exit.Facing(), index);
        if (!Arrives(level, cell, entry))
            return level.IndexOf(cell) is >= 0 and var stop ? stop : last;
        return Enumerable
            .Range(0, level.TileCount)
            .FirstOrDefault(k => level.tileDetail[k].Piece is not null && !level.IsStone(k) && !laid.Contains(k), -1);
    }

    /// <summary>How many different paths could be laid with some or all of the level's pieces, around its stones.</summary>
    public static int CountPossible(TilesPuzzlePreset level)
    {
        var stock = level
            .tileDetail.Select(tile => tile.Piece)
            .OfType<PathPiece>()
            .CountBy(piece => piece)
            .ToDictionary();
        var kinds = stock.Keys.ToArray();
        var taken = Enumerable.Range(0, level.TileCount).Select(level.IsStone).ToArray();
        return From(new Cell(0, level.startPositionIndex), PathPiece.West);

        int From(Cell cell, PathEnd entry)
        {
            var index = level.IndexOf(cell);
            if (index < 0 || taken[index])
                return Arrives(level, cell, entry) ? 1 : 0;
            var count = 0;
            taken[index] = true;
            foreach (var piece in kinds)
            {
                if (stock[piece] == 0 || piece.ExitFor(entry) is not { } exit)
                    continue;
                stock[piece]--;
                count += From(exit.Beyond(cell), exit.Facing());
                stock[piece]++;
            }
            taken[index] = false;
            return count;
        }
    }

    private static bool Arrives(TilesPuzzlePreset level, Cell cell, PathEnd entry) =>
        cell == level.EndCell && !entry.IsRaised;
}
