namespace Tairuva.Engine;

/// <summary>Finds ways across a grid by A* and pulls them straight.</summary>
internal sealed class PathSearch(NavGrid grid)
{
    /// <summary>Overrating what is left makes for far fewer cells visited and slightly longer ways.</summary>
    private const float Haste = 1.3f;
    private const float Diagonal = 1.4142f;

    private readonly (int Search, int From, float Cost, bool Done)[] visits = new (int, int, float, bool)[
        grid.Open.Length
    ];
    private readonly PriorityQueue<int, float> frontier = new();
    private int search;

    /// <summary>The cells visited since this was last set to zero.</summary>
    public int Effort { get; set; }

    /// <summary>Fills a list with the corners between two connected points, the goal first and the next corner last.</summary>
    public void Find(Vector2 start, Vector2 goal, List<Vector2> corners)
    {
        corners.Clear();
        corners.Add(goal);
        var (first, last) = (grid.CellAt(start), grid.CellAt(goal));
        if (grid.IsClear(start, goal) || !Explore(first, last))
            return;
        for (var cell = last; cell != first; cell = visits[cell].From)
        {
            var before = visits[cell].From;
            if (!grid.IsClear(grid.Middle(before), corners[^1]))
                corners.Add(grid.Middle(cell));
        }
        if (!grid.IsClear(start, corners[^1]))
            corners.Add(grid.Middle(first));
    }

    private bool Explore(int first, int last)
    {
        var (open, width) = (grid.Open, grid.Width);
        frontier.Clear();
        visits[first] = (++search, first, 0, false);
        frontier.Enqueue(first, 0);
        while (frontier.TryDequeue(out var cell, out _))
        {
            if (cell == last)
                return true;
            if (visits[cell].Done)
                continue;
            visits[cell].Done = true;
            Effort++;
            var (left, ahead) = (cell % width - last % width, cell / width - last / width);
            for (var y = -1; y <= 1; y++)
            for (var x = -1; x <= 1; x++)
            {
                var next = cell + y * width + x;
                if (!open[next] || !open[cell + x] || !open[cell + y * width])
                    continue;
                var cost = visits[cell].Cost + (x != 0 && y != 0 ? Diagonal : 1);
                if (visits[next].Search == search && (visits[next].Done || visits[next].Cost <= cost))
                    continue;
                visits[next] = (search, cell, cost, false);
                var (columns, rows) = (Math.Abs(left + x), Math.Abs(ahead + y));
                frontier.Enqueue(
                    next,
                    cost + Haste * (Math.Max(columns, rows) + (Diagonal - 1) * Math.Min(columns, rows))
                );
            }
        }
        return false;
    }
}
