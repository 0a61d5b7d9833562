/*
 * Checks dragging with the pointer, for a panel on a canvas and for an object in the world.
 * Game.Drag takes a starting point and then the pointer's steps, all in pixels. The world test
 * fixes an orthographic camera so that pixels turn into known distances.
 */
namespace Tairuva.Tests;

public sealed class DraggingTests
{
    [Fact]
    public void A_panel_follows_the_pointer_but_skips_a_step_that_would_take_it_off_the_screen()
    {
        using var game = TestGame.With(
            "- { Canvas: {}, children: [{ name: Note, UiRect: [200, 200], Image: {}, MouseDragBehaviour: {} }] }"
        );
        game.RunFrames(2);
        // The 300 step would take the panel off the screen and must be skipped whole, while the
        // -40 after it still counts.
        game.Drag(Screen.Size / 2, new(20, 0), new(100, 0), new(0, 300), new(0, -40));
        var moved = game.Find("Note").Position.XY() - Screen.Size / 2;
        Assert.Equal(-40, moved.Y);
        Assert.InRange(moved.X, 100, 120);
    }

    [Fact]
    public void A_thing_in_the_world_is_dragged_by_the_point_that_was_grabbed_and_its_probe_notes_where_it_stood()
    {
        using var game = TestGame.With(
            """
            - { name: Camera, at: [0, 0, -10], Camera: { orthographic: true, orthographicSize: 3.6 } }
            - { name: Crate, at: [1, 0, 0], BoxCollider: { size: 4 }, DragBehavior: { screenPoint: [0, 0, 10] }, ObjectClickHandler: {} }
            """
        );
        game.RunFrames(3);
        // At 100 pixels to a unit the crate goes from (1, 0, 0) to (3, 1, 0). It is grabbed one
        // unit off its centre, and that offset must be kept.
        game.Drag(Screen.Size / 2, new Vector2(200, 100));
        Assert.InRange(Vector3.Distance(new(3, 1, 0), game.Find("Crate").Position), 0, 0.01f);
        Assert.Equal(Axes.Right, ObjectClickHandler.currentClickedObjectPosition);
    }
}
