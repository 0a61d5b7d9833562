/*
 * Pins down when a picture of the scenery may be reused and when it must be drawn anew. The tests
 * report a draw through Drawn with the view and its time, then ask MayKeep or ShowsAgain about a
 * later moment. The pacer holds state between those calls, so a test has to call Drawn just when
 * it counts a picture as drawn.
 */
namespace Tairuva.Tests;

/// <summary>A still view's scenery is kept between its draws at the camera's rate, and never once the view moved.</summary>
public sealed class StillViewPacerTests
{
    /// <summary>
    /// Twenty pictures a second make a picture due 0.05 seconds after the last draw.
    /// </summary>
    private const float Rate = 20;

    /// <summary>
    /// At 0.04 the picture is kept, but 0.048 already counts as due, a little before the full 0.05.
    /// A rate of 0, a clock that ran backwards (0.49 after 0.5), a move of 0.001 and one more pixel
    /// of width all forbid keeping.
    /// </summary>
    [Theory]
    [InlineData(Rate, 0.0, 0.02, true)]
    [InlineData(Rate, 0.0, 0.04, true)]
    [InlineData(Rate, 0.0, 0.048, false)]
    [InlineData(Rate, 0.0, 0.07, false)]
    [InlineData(0, 0.0, 0.001, false)]
    [InlineData(Rate, 0.5, 0.49, false)]
    [InlineData(Rate, 0.0, 0.01, false, 0.001f)]
    [InlineData(Rate, 0.0, 0.01, false, 0, 1281)]
    public void A_picture_is_kept_only_while_nothing_of_the_view_changed_and_it_is_not_yet_due(
        float rate,
        double drawnAt,
        double now,
        bool kept,
        float moved = 0,
        int width = 1280
    )
    {
        var pacer = new StillViewPacer();
        var view = View(0, 1280);
        pacer.Drawn(view, drawnAt);

        Assert.Equal(kept, pacer.MayKeep(View(moved, width), rate, now));
    }

    /// <summary>Frames at even steps, with the view still: D draws the picture, S shows it again.</summary>
    [Theory]
    [InlineData(1 / 60.0, "DSSDSSDSS")]
    [InlineData(1 / 30.0, "DSDSDS")]
    [InlineData(1 / 10.0, "DSDSDS")]
    public void A_still_view_is_drawn_at_the_rate_and_each_picture_is_shown_again_at_least_once(
        double frame,
        string expected
    )
    {
        // At 1/60 the frames at 0.017 and 0.033 are repeats and 0.05 is due, giving DSS. At 1/10
        // the next frame is overdue already, yet ShowsAgain still grants one repeat, giving DS.
        var pacer = new StillViewPacer();
        var seen = "";
        for (var i = 0; i < expected.Length; i++)
        {
            var now = i * frame;
            if (pacer.ShowsAgain(View(0, 1280), Rate, now))
                seen += "S";
            else
            {
                pacer.Drawn(View(0, 1280), now);
                seen += "D";
            }
        }
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void A_moving_view_is_drawn_every_frame()
    {
        var pacer = new StillViewPacer();
        for (var i = 0; i < 4; i++)
        {
            Assert.False(pacer.ShowsAgain(View(i * 0.01f, 1280), Rate, i / 60.0));
            pacer.Drawn(View(i * 0.01f, 1280), i / 60.0);
        }
        // With nothing drawn yet there is no picture to show again.
        Assert.False(new StillViewPacer().ShowsAgain(View(0, 1280), 0, 0));
    }

    [Fact]
    public void After_a_change_of_scene_the_next_picture_is_drawn()
    {
        var pacer = new StillViewPacer();
        Assert.False(pacer.MayKeep(View(0, 1280), Rate, 0));
        pacer.Drawn(View(0, 1280), 0);
        // The view is unchanged and only 0.01 seconds pass, so Forget alone is what forces the
        // draw.
        pacer.Forget();
        Assert.False(pacer.MayKeep(View(0, 1280), Rate, 0.01));
    }

    private static View View(float moved, int width) =>
        new(new Vector3(3.6f + moved, 4.4f, -11), Quaternion.Identity, 0.36f, false, 0.3f, 300, new(width, 720));
}
