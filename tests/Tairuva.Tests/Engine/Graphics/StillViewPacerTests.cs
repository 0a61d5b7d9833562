namespace Tairuva.Tests;

/// <summary>A still view's picture is kept between its draws at the camera's rate, and never once anything moved.</summary>
public sealed class StillViewPacerTests
{
    private const float Rate = 20;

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

    [Theory]
    [InlineData(Rate, 1 / 60f, true)]
    [InlineData(Rate, 0.04f, true)]
    [InlineData(Rate, 0.05f, false)]
    [InlineData(Rate, 0.1f, false)]
    [InlineData(0, 1 / 60f, false)]
    public void A_picture_is_kept_only_while_frames_come_faster_than_the_rate(
        float rate,
        float lastFrame,
        bool worth
    ) => Assert.Equal(worth, StillViewPacer.IsWorthKeeping(rate, lastFrame));

    [Fact]
    public void After_a_change_of_scene_the_next_picture_is_drawn()
    {
        var pacer = new StillViewPacer();
        Assert.False(pacer.MayKeep(View(0, 1280), Rate, 0));
        pacer.Drawn(View(0, 1280), 0);
        pacer.Forget();
        Assert.False(pacer.MayKeep(View(0, 1280), Rate, 0.01));
    }

    private static View View(float moved, int width) =>
        new(new Vector3(3.6f + moved, 4.4f, -11), Quaternion.Identity, 0.36f, false, 0.3f, 300, new(width, 720));
}
