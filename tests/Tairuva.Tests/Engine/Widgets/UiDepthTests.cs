/*
 * Checks when UiDepth asks for the lower quads to be kept as a finished picture, and how many.
 * Follow is called once a frame and returns either null or a number of quads to take; the caller
 * answers with Hold, and Holds tells what is kept. Frames calls Follow alone, without Hold.
 */
namespace Tairuva.Tests;

public class UiDepthTests
{
    [Fact]
    public void Once_something_beneath_changes_it_holds_what_lies_under_that_from_the_next_frame()
    {
        var depth = Holding(29);

        // The level's board goes, and a curtain fades in over the painted background and the buttons.
        Assert.Equal(1, depth.Follow(firstChanged: 1, quads: 26, drawsMost: true));
        // Follow drops the old 29 at once, but nothing counts as held until Hold is called.
        Assert.Equal(0, depth.Holds);
        depth.Hold(1);
        Assert.All(Frames(depth, 18, firstChanged: 1, quads: 26), Assert.Null);
        Assert.Equal(1, depth.Holds);
    }

    [Fact]
    public void Where_little_changes_beneath_it_waits_to_settle_instead_of_drawing_all_beneath_at_once()
    {
        var depth = Holding(29);
        Assert.Null(depth.Follow(firstChanged: 20, quads: 40, drawsMost: false));
        Assert.Equal(0, depth.Holds);
        // The frame that dropped the picture is the first of the settling time, so one fewer is
        // left to run.
        var settling = Frames(depth, UiDepth.SettlingFrames - 1, firstChanged: 20, quads: 40, drawsMost: false);
        Assert.Equal(20, settling[^1]);
    }

    [Fact]
    public void It_goes_deeper_only_once_nothing_beneath_changed_for_a_while()
    {
        var depth = Holding(1);
        var settling = Frames(depth, UiDepth.SettlingFrames, firstChanged: 25, quads: 26);
        Assert.Equal([.. Enumerable.Repeat<int?>(null, UiDepth.SettlingFrames - 1), 25], settling);
    }

    [Fact]
    public void What_changes_beneath_every_other_frame_is_taken_no_more_often_than_it_settles()
    {
        var depth = new UiDepth();
        var taken = 0;
        // The first changed quad alternates between 0 and 5, so the quads beneath never rest for
        // long.
        for (var frame = 0; frame < 4 * UiDepth.SettlingFrames; frame++)
            if (depth.Follow(firstChanged: frame % 2 * 5, quads: 40, drawsMost: true) is { } quads)
            {
                depth.Hold(quads);
                taken++;
            }
        Assert.InRange(taken, 0, 4);
    }

    private static UiDepth Holding(int quads)
    {
        var depth = new UiDepth();
        depth.Hold(quads);
        return depth;
    }

    private static int?[] Frames(UiDepth depth, int count, int firstChanged, int quads, bool drawsMost = true) =>
        [.. Enumerable.Range(0, count).Select(_ => depth.Follow(firstChanged, quads, drawsMost))];
}
