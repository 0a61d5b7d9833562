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
    private readonly ScreenAreas own = new(MostAreas);
    private Cell screen;

    /// <summary>After a call, the first of its quads that differs from the call before; as many as it had when none did.</summary>
    public int FirstChanged { get; private set; }

    /// <summary>Compares the quads with those of the last call, and keeps them for the next.</summary>
    public ReadOnlySpan<Rect> Find(ReadOnlySpan<UiQuad> quads, Cell size)
    {
        own.Begin(size);
        Find(quads, own);
        return own.Areas;
    }

    /// <summary>Adds the areas that changed since the last call to others, on a screen of their size.</summary>
    public void Find(ReadOnlySpan<UiQuad> quads, ScreenAreas areas)
    {
        if (areas.Screen != screen)
        {
            screen = areas.Screen;
            areas.AddWhole();
            FirstChanged = 0;
        }
        else
            FirstChanged = Compare(CollectionsMarshal.AsSpan(before), quads, areas);
        before.Clear();
        before.AddRange(quads);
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

    /// <summary>
    /// Two upright boxes of one plain colour that cover the same part of the screen, such as a dimming backdrop far
    /// wider than the screen while its card swells in.
    /// </summary>
    private static bool LooksTheSame(in UiQuad old, in UiQuad now, Cell screen)
    {
        if (old.Color != now.Color || !RoundedCorners.IsPlain(old.Stamp) || !RoundedCorners.IsPlain(now.Stamp))
            return false;
        var seen = new Rect(0, 0, screen.X, screen.Y);
        return IsUpright(old) && IsUpright(now) && Bounds(old).Intersect(seen) == Bounds(now).Intersect(seen);
    }

    /// <summary>Whether its sides run along the screen's, so that it covers its bounds and no more.</summary>
    private static bool IsUpright(in UiQuad quad)
    {
        var (a, b, c, d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        return (a.X == b.X && b.Y == c.Y && c.X == d.X && d.Y == a.Y)
            || (a.Y == b.Y && b.X == c.X && c.Y == d.Y && d.X == a.X);
    }

    /// <summary>
    /// With as many quads as before, those that differ; else all but the runs that begin and end both lists. Returns
    /// the first that differs.
    /// </summary>
    private static int Compare(ReadOnlySpan<UiQuad> old, ReadOnlySpan<UiQuad> now, ScreenAreas areas)
    {
        if (old.Length == now.Length)
        {
            var first = now.Length;
            for (var i = 0; i < now.Length; i++)
                if (old[i] != now[i] && !LooksTheSame(old[i], now[i], areas.Screen))
                {
                    areas.Add(Bounds(old[i]), Margin);
                    areas.Add(Bounds(now[i]), Margin);
                    first = Math.Min(first, i);
                }
            return first;
        }
        var (head, tail) = (0, 0);
        while (head < old.Length && head < now.Length && old[head] == now[head])
            head++;
        while (tail < old.Length - head && tail < now.Length - head && old[^(tail + 1)] == now[^(tail + 1)])
            tail++;
        foreach (var quad in old[head..^tail])
            areas.Add(Bounds(quad), Margin);
        foreach (var quad in now[head..^tail])
            areas.Add(Bounds(quad), Margin);
        return head;
    }
}
