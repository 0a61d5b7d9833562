namespace Tairuva.Engine;

/// <summary>One agent's way to its goal, kept up as the goal, the agent and the grid change, with as few searches as will do.</summary>
internal sealed class Route
{
    private const float ReviewSeconds = 0.3f;

    /// <summary>The cells that all agents together may search in one frame; the rest wait their turn.</summary>
    private const int EffortAFrame = 1500;

    // The end first, the next corner last.
    private readonly List<Vector2> corners = [];
    private Vector2 plannedFor;
    private float untilReview;
    private int version;
    private bool isDue;

    public bool IsEmpty => corners.Count == 0;
    public Vector2 Next => corners[^1];

    public void Clear() => corners.Clear();

    /// <summary>The length of the way, or of the straight line while the way to this goal is still to be found.</summary>
    public float Length(Vector2 from, Vector2 goal)
    {
        if (IsEmpty || Vector2.Distance(goal, plannedFor) > 1)
            return Vector2.Distance(from, goal);
        var length = Vector2.Distance(from, Next);
        for (var i = 1; i < corners.Count; i++)
            length += Vector2.Distance(corners[i - 1], corners[i]);
        return length;
    }

    public void Follow(NavGrid? grid, Vector2 at, Vector2 goal, float delta)
    {
        if (grid is null)
        {
            GoStraight(goal, goal);
            return;
        }
        untilReview -= delta;
        if (
            IsEmpty
            || untilReview <= 0
            || version != grid.Version
            || Vector2.Distance(goal, plannedFor) > grid.CellSize
        )
            Review(grid, at, goal);
        while (corners.Count > 1 && (Vector2.Distance(at, Next) < grid.CellSize / 4 || grid.IsClear(at, corners[^2])))
            corners.RemoveAt(corners.Count - 1);
    }

    private void Review(NavGrid grid, Vector2 at, Vector2 goal)
    {
        var end = grid.Reachable(at, goal);
        // A way that is only ever mended at its end would trail after a goal that has long since come round.
        isDue |= IsEmpty || version != grid.Version || Vector2.Distance(end, corners[0]) > grid.CellSize * 4;
        if (grid.IsClear(at, end))
            GoStraight(end, goal);
        else if (!isDue && corners.Count > 1 && grid.IsClear(corners[1], end) && grid.IsClear(at, Next))
            corners[0] = end;
        else if (grid.Search.Effort < EffortAFrame)
            grid.Search.Find(at, end, corners);
        else
            return;
        (plannedFor, version, untilReview, isDue) = (goal, grid.Version, ReviewSeconds, false);
    }

    private void GoStraight(Vector2 end, Vector2 goal)
    {
        corners.Clear();
        corners.Add(end);
        plannedFor = goal;
    }
}
