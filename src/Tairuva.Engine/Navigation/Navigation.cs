namespace Tairuva.Engine;

/// <summary>Questions about the scene's walkable surface.</summary>
public static class Navigation
{
    /// <summary>The nearest walkable point within a radius, if there is one.</summary>
    public static Vector3? Nearest(Vector3 point, float radius, string? area = null)
    {
        var system = NavSystem.Current;
        if (system.Grid is not { } grid || area is not null && area != system.Surface!.Area)
            return null;
        return grid.Nearest(point, radius) is { } found ? grid.ToWorld(found, point) : null;
    }

    /// <summary>Fills a list with the corners of the way to a goal, or to the point nearest to it. True when the goal is reached.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (NavSystem.Current.Grid is not { } grid || grid.Nearest(from, float.MaxValue) is not { } start)
            return false;
        var (goal, way) = (grid.Reachable(start, grid.ToPlane(to)), new List<Vector2>());
        grid.Search.Find(start, goal, way);
        for (var i = way.Count - 1; i >= 0; i--)
            corners.Add(grid.ToWorld(way[i], from));
        return Vector2.Distance(goal, grid.ToPlane(to)) <= grid.CellSize * 2;
    }
}
