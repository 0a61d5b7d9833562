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

    /// <summary>How far past a difference the lists are searched for where they agree again.</summary>
    private const int LookAhead = 24;

    /// <summary>Steps of that search allowed for each quad compared, so that a fade of everything costs little.</summary>
    private const int SearchBudget = 2;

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
    /// The quads of either list that the other lacks, found by walking both together and, where they part, looking
    /// a little ahead for where they meet again: a quad put in or taken out, as when a sliding tile gains its shadow,
    /// leaves those after it alone, however far they moved in the list. Returns the first that differs.
    /// </summary>
    private static int Compare(ReadOnlySpan<UiQuad> old, ReadOnlySpan<UiQuad> now, ScreenAreas areas)
    {
        var (i, j, first) = (0, 0, now.Length);
        var budget = SearchBudget * (old.Length + now.Length);
        while (i < old.Length && j < now.Length)
        {
            if (Same(old[i], now[j], areas.Screen))
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }
            first = Math.Min(first, j);
            var (gone, come) = Rejoin(old[i..], now[j..], areas.Screen, ref budget);
            Cover(old.Slice(i, gone), areas);
            Cover(now.Slice(j, come), areas);
            (i, j) = (i + gone, j + come);
        }
        if (i < old.Length || j < now.Length)
            first = Math.Min(first, j);
        Cover(old[i..], areas);
        Cover(now[j..], areas);
        return first;
    }

    /// <summary>
    /// How many quads of each list to leave before they agree again: the fewest, whether changed, taken out or put
    /// in. Where nothing agrees close ahead, or the search has cost enough, as in a fade, one of each changed.
    /// </summary>
    private static (int Gone, int Come) Rejoin(
        ReadOnlySpan<UiQuad> old,
        ReadOnlySpan<UiQuad> now,
        Cell screen,
        ref int budget
    )
    {
        for (var ahead = 1; ahead <= LookAhead && budget > 0; ahead++, budget--)
        {
            var (inOld, inNow) = (ahead < old.Length, ahead < now.Length);
            if (inOld && Same(old[ahead], now[0], screen))
                return (ahead, 0);
            if (inNow && Same(old[0], now[ahead], screen))
                return (0, ahead);
            if (inOld && inNow && Same(old[ahead], now[ahead], screen))
                return (ahead, ahead);
            if (!inOld && !inNow)
                break;
        }
        return (1, 1);
    }

    private static bool Same(in UiQuad old, in UiQuad now, Cell screen) => old == now || LooksTheSame(old, now, screen);

    /// <summary>Adds the areas that the quads may touch.</summary>
    public static void Cover(ReadOnlySpan<UiQuad> quads, ScreenAreas areas)
    {
        foreach (ref readonly var quad in quads)
            areas.Add(Bounds(quad), Margin);
    }
}
