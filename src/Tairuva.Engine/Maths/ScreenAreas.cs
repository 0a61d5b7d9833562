using System.Runtime.InteropServices;

namespace Tairuva.Engine;

/// <summary>
/// Areas of a screen, in whole pixels from the bottom left, that a painter which keeps its last picture must draw
/// again. Each area costs a pass, so past a count the two that waste least when joined are; and areas that together
/// are as large as the screen are the whole screen, which is drawn once where they overlap.
/// </summary>
public sealed class ScreenAreas(int most)
{
    private readonly List<Rect> areas = [];

    public Cell Screen { get; private set; }
    public ReadOnlySpan<Rect> Areas => CollectionsMarshal.AsSpan(areas);
    public bool IsEmpty => areas.Count == 0;

    /// <summary>Whether one area covers the whole screen.</summary>
    public bool IsWhole => areas is [var only] && only == new Rect(0, 0, Screen.X, Screen.Y);

    /// <summary>Empties the list for a screen of this size.</summary>
    public void Begin(Cell screen)
    {
        areas.Clear();
        Screen = screen;
    }

    public void AddWhole()
    {
        areas.Clear();
        areas.Add(new Rect(0, 0, Screen.X, Screen.Y));
    }

    /// <summary>Adds an area grown to whole pixels and by a margin, and cut to the screen.</summary>
    public void Add(Rect area, float margin)
    {
        if (IsWhole)
            return;
        var min = Vector2.Max(new Vector2(MathF.Floor(area.X - margin), MathF.Floor(area.Y - margin)), Vector2.Zero);
        var max = Vector2.Min(
            new Vector2(MathF.Ceiling(area.Max.X + margin), MathF.Ceiling(area.Max.Y + margin)),
            new Vector2(Screen.X, Screen.Y)
        );
        if (max.X > min.X && max.Y > min.Y)
            Keep(new Rect(min, max - min));
    }

    public void Add(ScreenAreas other)
    {
        if (other.IsWhole)
            AddWhole();
        else
            foreach (var area in other.Areas)
                Add(area, 0);
    }

    private static Rect Join(Rect a, Rect b)
    {
        var min = Vector2.Min(a.Min, b.Min);
        return new Rect(min, Vector2.Max(a.Max, b.Max) - min);
    }

    private static float Waste(Rect a, Rect b)
    {
        var joined = Join(a, b);
        return joined.Width * joined.Height - a.Width * a.Height - b.Width * b.Height;
    }

    private void Keep(Rect area)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
            if (Waste(areas[i], area) <= 0)
            {
                area = Join(areas[i], area);
                areas.RemoveAt(i);
                i = areas.Count;
            }
        areas.Add(area);
        if (areas.Count > most)
            JoinLeastWasteful();
        else if (areas.Count > 1 && Covered() >= (float)Screen.X * Screen.Y)
            AddWhole();
    }

    private float Covered()
    {
        var covered = 0f;
        foreach (var area in areas)
            covered += area.Width * area.Height;
        return covered;
    }

    private void JoinLeastWasteful()
    {
        var (best, first, second) = (float.MaxValue, 0, 1);
        for (var i = 0; i < areas.Count; i++)
        for (var j = i + 1; j < areas.Count; j++)
            if (Waste(areas[i], areas[j]) is var waste && waste < best)
                (best, first, second) = (waste, i, j);
        var joined = Join(areas[first], areas[second]);
        areas.RemoveAt(second);
        areas.RemoveAt(first);
        Keep(joined);
    }
}
