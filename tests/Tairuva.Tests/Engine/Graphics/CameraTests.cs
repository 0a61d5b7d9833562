/*
 * Checks camera projection, the choice of the active camera and the cell lookup of tile grids
 * against results worked out by hand. Each test loads a small YAML scene through TestGame, then
 * asks the camera statics or the grid found in it. Screen positions are in pixels with y growing
 * upward, and their z is the depth.
 */
namespace Tairuva.Tests;

public sealed class CameraTests
{
    /// <summary>
    /// The turn points the eye along +X, so the point lies 10 ahead, 2 right and 1 up. At 90
    /// degrees half the height spans 10 units there, 360 / 10 = 36 pixels a unit; orthographicSize
    /// 4 gives 360 / 4 = 90.
    /// </summary>
    [Theory]
    [InlineData("fieldOfView: 90", 640 + 72, 360 + 36)]
    [InlineData("orthographic: true, orthographicSize: 4", 640 + 180, 360 + 90)]
    public void Screen_and_world_points_convert_both_ways(string lens, float x, float y)
    {
        using var game = TestGame.With($"- {{ name: Eye, at: [1, 2, 3], turn: 90, Camera: {{ {lens} }} }}");
        var (camera, point) = (Camera.Main!, new Vector3(11, 3, 1));

        var onScreen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(new Vector4(point, 1), camera.View.ToClip);
        var ray = camera.ScreenRay(new Vector2(x, y));

        AssertNear(new Vector3(x, y, 10), onScreen);
        AssertNear(new Vector3(x / 640 - 1, y / 360 - 1, 0), new Vector3(clip.X, clip.Y, 0) / clip.W);
        AssertNear(point, camera.ScreenToWorld(onScreen));
        AssertNear(point, ray.Origin + ray.Direction * Vector3.Distance(ray.Origin, point));
    }

    [Fact]
    public void The_view_passes_to_the_camera_that_is_left_running()
    {
        using var game = TestGame.With(
            "- { name: Top, Camera: { priority: 1 } }\n- { name: Side, Camera: { isMain: false } }"
        );
        Assert.Equal("Top", Camera.Active!.Name);
        Camera.Main!.Enabled = false;
        Assert.Equal("Side", Camera.Active!.Name);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void A_tile_grid_finds_its_cells_on_both_sides_of_its_origin()
    {
        using var game = TestGame.With(
            "- { name: Grid, at: [10, 0, 0], TileGrid: { cellSize: 2, origin: [-1, -1], rows: ['.#', '#'] } }"
        );
        var grid = game.Find<TileGrid>();
        // The last row lies at the origin's y of -1 and the first one above it.
        Assert.Equal([new Cell(-1, -1), new Cell(0, 0)], grid.Tiles);
        // (9.9 - 10) / 2 = -0.05 has to round down to -1; dropping the fraction would give 0.
        Assert.Equal(new Cell(-1, 0), grid.WorldToCell(new Vector3(9.9f, 0.1f, 5)));
        Assert.Equal(new Vector3(9, -1, 0), grid.CellCenter(new Cell(-1, -1)));
        Assert.False(grid.HasTile(new Cell(0, -1)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
