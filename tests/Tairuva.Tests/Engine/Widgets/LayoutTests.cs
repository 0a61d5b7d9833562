/*
 * Checks where widgets land on the screen, how text fits its box, and that a settled interface
 * costs no memory to draw. Each test writes a small scene as YAML, lets TestGame load it, runs
 * frames where the layout needs them, then reads the result through Ui.ScreenBox, a Label or a
 * UiDrawList. Boxes are in screen pixels with y going up from the bottom edge, and AssertBox
 * compares them with a small tolerance.
 */
namespace Tairuva.Tests;

public class LayoutTests
{
    /// <summary>
    /// The layout is scaled by the smaller of width / 1280 and height / 720. At 2560 by 1440 that
    /// is 2, so the left edge is 2560 - 2 * (20 + 100) = 2320; at 1280 by 960 it stays 1 and the
    /// bar is 1280 - 10 - 30 = 1240 wide. In the last case 100 by 50 doubles to 200 by 100, and the
    /// quarter turn swaps the sides about the centre (640, 360).
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "at: [-20, 10], UiRect: {anchor: BottomRight, size: [100, 50]}", 1160, 10, 100, 50)]
    [InlineData(2560, 1440, "at: [-20, 10], UiRect: {anchor: BottomRight, size: [100, 50]}", 2320, 20, 200, 100)]
    [InlineData(1280, 960, "UiRect: {anchor: FillTop, size: [0, 40], margin: [10, 0, 30, 0]}", 10, 920, 1240, 40)]
    [InlineData(1680, 720, "UiRect: {span: [0.5, 0, 1, 0.5]}", 840, 0, 840, 360)]
    [InlineData(1280, 720, "turn: [0, 0, 90], scale: 2, UiRect: [100, 50]", 590, 260, 100, 200)]
    public void Anchors_follow_the_window(int width, int height, string keys, float x, float y, float wide, float high)
    {
        using var game = TestGame.With($"- {{name: Ui, Canvas: {{}}, children: [{{name: Box, {keys}}}]}}");
        game.RunFrames();
        Screen.SetResolution(width, height, false);
        game.RunFrames();
        AssertBox(new Rect(x, y, wide, high), Ui.ScreenBox(game.Find("Box"))!.Value);
        AssertBox(new Rect(x, y, wide, high), game.Find<UiRect>("Box").ScreenBox);
    }

    [Fact]
    public void Layouts_skip_inactive_children_share_spare_room_and_fit_their_content()
    {
        using var game = TestGame.With(
            """
            - name: Ui
              Canvas: {}
              children:
                - name: List
                  UiRect: { anchor: TopLeft, size: [320, 0] }
                  Column: { gap: 10, padding: 10, stretch: true, fit: true }
                  children:
                    - { name: Off, active: false, UiRect: [0, 99] }
                    - name: Line
                      UiRect: [0, 40]
                      Row: { stretch: true }
                      children: [{ name: A, UiRect: [100, 0] }, { name: B, UiRect: { size: 0, grow: 1 } }]
                    - name: Cells
                      UiRect: {}
                      Grid: { cell: 100, fit: true }
                      children: [{ name: C$i, UiRect: {}, repeat: { count: 4 } }]
            """
        );
        AssertBox(new Rect(0, 450, 320, 270), Ui.ScreenBox(game.Find("List"))!.Value);
        // Line is 320 - 2 * 10 = 300 wide; A takes 100 and B grows into the other 200.
        AssertBox(new Rect(110, 670, 200, 40), Ui.ScreenBox(game.Find("B"))!.Value);
        // Three cells of 100 fill the 300, so the fourth starts the second row.
        AssertBox(new Rect(10, 460, 100, 100), Ui.ScreenBox(game.Find("C3"))!.Value);
    }

    [Fact]
    public void A_grid_sets_its_groups_of_cells_apart_within_each_row()
    {
        using var game = TestGame.With(
            "- { name: Ui, Canvas: {}, children: [{ name: Cells, UiRect: { anchor: TopLeft, size: [400, 100] }, "
                + "Grid: { cell: 10, columns: 6, group: 3, groupGap: 5, align: TopLeft }, "
                + "children: [{ name: C$i, UiRect: {}, repeat: { count: 8 } }] }] }"
        );
        game.RunFrames();
        var lefts = Enumerable.Range(0, 8).Select(i => Ui.ScreenBox(game.Find($"C{i}"))!.Value.X);
        // The extra 5 comes once, between the third and fourth cell (20 + 10 + 5 = 35), and the
        // seventh cell starts a new row at 0 again.
        Assert.Equal([0, 10, 20, 35, 45, 55, 0, 10], lefts);
    }

    [Theory]
    [InlineData("one <b>two</b> <color=#f00>three</color> 1<2", 400, 30, false, "one two three 1<2")]
    [InlineData("wraps onto a second line", 150, 60, false, null)]
    [InlineData("shrinks to fit the box", 170, 26, false, null)]
    [InlineData("far too long for so small a box", 120, 26, true, null)]
    [InlineData("Unbreakablewordthatiswide", 100, 200, true, null)]
    public void Text_wraps_and_shrinks_before_it_overflows(
        string text,
        int width,
        int height,
        bool overflows,
        string? shown
    )
    {
        using var game = TestGame.With($"- {{name: Text, UiRect: [{width}, {height}], Label: '{text}'}}");
        var label = game.Find<Label>();
        // A null in the data means that the text is shown unaltered; the first case loses its tags
        // but keeps the "<" of "1<2", which opens none.
        Assert.Equal((overflows, shown ?? text), (label.Overflows, label.ShownText));
    }

    [Fact]
    public void A_steady_frame_is_laid_out_and_drawn_without_allocating()
    {
        using var game = TestGame.With(
            """
            - name: Ui
              Canvas: {}
              Column: {}
              FocusPanel: {}
              children:
                - { UiRect: {}, Image: { round: 8, shadow: 4 }, Label: { text: <b>Go</b> on, outline: 2, fit: Height }, Button: {} }
                - { UiRect: {}, Slider: {} }
                - { UiRect: {}, Label: {}, Dropdown: { options: [a, b] } }
            """
        );
        var list = new UiDrawList();
        // These frames and the first Build let caches and buffers fill before the count is taken;
        // without them their first-time allocations would fail the test.
        game.RunFrames(3);
        Assert.NotEqual(0, list.Build().Length);
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.RunFrames(3);
        list.Build();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_world_canvas_faces_the_camera_shrinks_with_distance_and_is_gone_behind_it()
    {
        using var game = TestGame.With(
            """
            - { name: Eye, Camera: { fieldOfView: 90 } }
            - { name: Bar, at: [2, 0, 4], turn: 70, scale: 0.01, Canvas: { world: true }, UiRect: [200, 100] }
            """
        );
        // With a 90 degree view, 720 pixels span 8 units at depth 4, which is 90 pixels a unit.
        // The bar is 2 by 1 units, so 180 by 90 pixels, centred at 640 + 2 * 90 = 820; its turn of
        // 70 does not narrow it.
        AssertBox(new Rect(730, 315, 180, 90), Ui.ScreenBox(game.Find("Bar"))!.Value);
        game.Find("Bar").Position = new Vector3(0, 0, -4);
        Assert.Null(Ui.ScreenBox(game.Find("Bar")));
    }

    private static void AssertBox(Rect expected, Rect actual) =>
        Assert.True((expected.Min - actual.Min).Length() + (expected.Size - actual.Size).Length() < 0.01f, $"{actual}");
}
