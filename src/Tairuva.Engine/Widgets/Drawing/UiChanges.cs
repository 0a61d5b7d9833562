using System.Runtime.InteropServices;

namespace Tairuva.Engine;

/// <summary>
/// Where the interface looks different from the frame before: the areas, in whole pixels from the bottom left, that a
/// painter that keeps its last picture must draw again.
/// </summary>
public sealed class UiChanges
{
    /// <summary>Each area costs a pass over the quads, so past so many the two that waste least when joined are.</summary>
    public const int MostAreas = 6;

    /// <summary>Filtering reaches half a pixel beyond a quad's edge.</summary>
    private const int Margin = 1;

    private readonly List<UiQuad> before = new(UiDrawList.RoomForQuads);
    private readonly List<Rect> areas = [];
    private Cell screen;

    /// <summary>Compares the quads with those of the last call, and keeps them for the next.</summary>
    public ReadOnlySpan<Rect> Find(ReadOnlySpan<UiQuad> quads, Cell size)
    {
        areas.Clear();
        if (size != screen)
        {
            screen = size;
            areas.Add(new Rect(0, 0, size.X, size.Y));
        }
        else
            Compare(CollectionsMarshal.AsSpan(before), quads);
        before.Clear();
        before.AddRange(quads);
        return CollectionsMarshal.AsSpan(areas);
    }

    /// <summary>Makes the next call find the whole screen changed, as after something else drew over it.</summary>
    public void Forget() => screen = default;

    private static Rect Bounds(in UiQuad quad)
    {
        var min = Vector2.Min(
            Vector2.Min(quad.A.Position, quad.B.Position),
            Vector2.Min(quad.C.Position, quad.D.Position)
        );
        var max = Vector2.Max(
            Vector2.Max(quad.A.Position, quad.B.Position),
            Vector2.Max(quad.C.Position, quad.D.Position)
        );
        return new Rect(min, max - min);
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

    /// <summary>With as many quads as before, those that differ; else all but the runs that begin and end both lists.</summary>
    private void Compare(ReadOnlySpan<UiQuad> old, ReadOnlySpan<UiQuad> now)
    {
        if (old.Length == now.Length)
        {
            for (var i = 0; i < now.Length; i++)
                if (old[i] != now[i])
                {
                    Add(Bounds(old[i]));
                    Add(Bounds(now[i]));
                }
            return;
        }
        var (head, tail) = (0, 0);
        while (head < old.Length && head < now.Length && old[head] == now[head])
            head++;
        while (tail < old.Length - head && tail < now.Length - head && old[^(tail + 1)] == now[^(tail + 1)])
            tail++;
        foreach (var quad in old[head..^tail])
            Add(Bounds(quad));
        foreach (var quad in now[head..^tail])
            Add(Bounds(quad));
    }

    private void Add(Rect area)
    {
        var min = Vector2.Max(
            new Vector2(MathF.Floor(area.X), MathF.Floor(area.Y)) - new Vector2(Margin),
            Vector2.Zero
        );
        var max = Vector2.Min(
            new Vector2(MathF.Ceiling(area.Max.X), MathF.Ceiling(area.Max.Y)) + new Vector2(Margin),
            new Vector2(screen.X, screen.Y)
        );
        if (max.X > min.X && max.Y > min.Y)
            Keep(new Rect(min, max - min));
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
        if (areas.Count > MostAreas)
            JoinLeastWasteful();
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
