/*
 * Checks how two successive lists of quads are compared to find the least that must be drawn
 * again. UiChanges keeps the list from the last Find, so a test first hands it a starting list and
 * then a changed one, and reads the returned areas and FirstChanged. ScreenAreas, which joins
 * areas, is also tried by itself. With and Quad build the lists, and Pad stands behind their
 * stamps.
 */
namespace Tairuva.Tests;

public class UiChangesTests
{
    private static readonly Cell Screen = new(400, 300);

    /// <summary>A backdrop over the whole screen, two buttons at the left and right, and a label between them.</summary>
    private static readonly UiQuad[] Menu =
    [
        Quad(0, 0, 400, 300),
        Quad(10, 10, 60, 30),
        Quad(330, 10, 60, 30),
        Quad(150, 200, 100, 20, glyph: 7),
    ];

    /// <summary>What changed, the areas to draw again, and the first quad that differs.</summary>
    public static TheoryData<string, UiQuad[], Rect[], int> Changes =>
        new()
        {
            { "nothing", Menu, [], 4 },
            { "a button moved", With(1, Quad(12, 10, 60, 30)), [new(9, 9, 64, 32)], 1 },
            { "a button darkened", With(2, Quad(330, 10, 60, 30, shade: 0.5f)), [new(329, 9, 62, 32)], 2 },
            { "a letter changed", With(3, Quad(150, 200, 100, 20, glyph: 8)), [new(149, 199, 102, 22)], 3 },
            {
                "a button at each side",
                With(1, Quad(10, 12, 60, 30), 2, Quad(330, 8, 60, 30)),
                [new(9, 9, 62, 34), new(329, 7, 62, 34)],
                1
            },
            { "a quad put in", [.. Menu[..2], Quad(100, 100, 20, 20), .. Menu[2..]], [new(99, 99, 22, 22)], 2 },
            { "a quad taken out", [Menu[0], Menu[2], Menu[3]], [new(9, 9, 62, 32)], 1 },
            {
                "one taken out and one put in further on",
                [Menu[0], Menu[2], Quad(100, 100, 20, 20), Menu[3]],
                [new(9, 9, 62, 32), new(99, 99, 22, 22)],
                1
            },
            {
                "two put in apart",
                [Menu[0], Quad(100, 100, 20, 20), .. Menu[1..3], Quad(200, 50, 10, 10), Menu[3]],
                [new(99, 99, 22, 22), new(199, 49, 12, 12)],
                1
            },
            { "one off the screen", With(2, Quad(390, -50, 60, 30)), [new(329, 9, 62, 32)], 2 },
        };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_what_changed_is_drawn_again(string what, UiQuad[] next, Rect[] expected, int first)
    {
        var changes = new UiChanges();
        // Nothing is known before the first Find, so it answers with the whole screen.
        Assert.Equal([new Rect(0, 0, Screen.X, Screen.Y)], changes.Find(Menu, Screen).ToArray());
        Assert.Equal(0, changes.FirstChanged);
        Assert.True(expected.SequenceEqual(changes.Find(next, Screen).ToArray()), what);
        Assert.Equal(first, changes.FirstChanged);
        // The second Find must have stored the new list; comparing it with itself leaves nothing
        // to draw.
        Assert.Empty(changes.Find(next, Screen).ToArray());
        Assert.Equal(next.Length, changes.FirstChanged);
    }

    /// <summary>
    /// The screen has 120,000 pixels. The two large parts come to 2 * 58,800 = 117,600 and stay
    /// apart; the corner's 4,800 brings the sum to 122,400, and all become one whole area.
    /// </summary>
    [Theory]
    [InlineData("two that cover less than the screen", 2, 2)]
    [InlineData("a third small one that makes them as large as the screen", 3, 1)]
    public void Areas_as_large_as_the_screen_together_are_drawn_as_one_whole(string what, int added, int left)
    {
        // Two that overlap in the middle, and a corner of neither: joined two by two they would each cover more.
        Rect[] parts = [new(0, 0, 280, 210), new(120, 90, 280, 210), new(0, 240, 80, 60)];
        var areas = new ScreenAreas(UiChanges.MostAreas);
        areas.Begin(Screen);
        foreach (var part in parts[..added])
            areas.Add(part, 0);
        Assert.True(areas.Areas.Length == left, what);
        Assert.Equal(left == 1, areas.IsWhole);
    }

    [Fact]
    public void Many_scattered_changes_are_joined_into_few_areas_that_still_cover_them_all()
    {
        var changes = new UiChanges();
        // Integer division puts the dots in four rows of five, 80 apart across and 70 apart
        // upwards, so that joining all of them would cover most of the screen.
        UiQuad[] dots = [.. Enumerable.Range(0, 20).Select(i => Quad(i % 5 * 80, i / 5 * 70, 4, 4))];
        changes.Find(dots, Screen);
        UiQuad[] moved = [.. dots.Select(dot => dot with { Color = Color.Red })];
        var areas = changes.Find(moved, Screen).ToArray();
        Assert.InRange(areas.Length, 2, UiChanges.MostAreas);
        // The point tested is the centre of each 4 by 4 dot, as corner A is its lower left.
        Assert.All(moved, dot => Assert.Contains(areas, area => area.Contains(dot.A.Position + new Vector2(2))));
        Assert.True(areas.Sum(area => area.Width * area.Height) < Screen.X * Screen.Y / 2);
    }

    [Fact]
    public void After_another_painter_or_at_another_size_the_whole_screen_is_drawn()
    {
        var changes = new UiChanges();
        changes.Find(Menu, Screen);
        // The list that follows is the same as before, so the full redraw can come from Forget
        // alone.
        changes.Forget();
        Assert.Equal([new Rect(0, 0, Screen.X, Screen.Y)], changes.Find(Menu, Screen).ToArray());
        Assert.Equal([new Rect(0, 0, 640, 480)], changes.Find(Menu, new Cell(640, 480)).ToArray());
    }

    /// <summary>
    /// Takes pairs of an index and the quad to put there. It works on a copy, since Menu is shared
    /// by all the cases and must stay as it is.
    /// </summary>
    private static UiQuad[] With(params object[] changes)
    {
        UiQuad[] quads = [.. Menu];
        for (var i = 0; i < changes.Length; i += 2)
            quads[(int)changes[i]] = (UiQuad)changes[i + 1];
        return quads;
    }

    /// <summary>
    /// Corners run from lower left to lower right, upper right and upper left. The second
    /// coordinate of the texture is 1 - up because it counts downwards while the screen counts
    /// upwards.
    /// </summary>
    private static UiQuad Quad(float x, float y, float width, float height, int glyph = 0, float shade = 1)
    {
        UiCorner Corner(float across, float up) =>
            new(new Vector2(x + across * width, y + up * height), new(across, 1 - up));
        return new UiQuad(
            new Stamp(Pad.Instance, glyph, 0),
            Corner(0, 0),
            Corner(1, 0),
            Corner(1, 1),
            Corner(0, 1),
            new Color(shade, shade, shade, 1)
        );
    }

    private sealed class Pad : IStampSource
    {
        /// <summary>
        /// One shared instance gives all quads the same stamp source, so they differ just in what a
        /// case sets.
        /// </summary>
        public static readonly Pad Instance = new();

        public Bitmap Draw(Stamp stamp) => new(1, 1);
    }
}
