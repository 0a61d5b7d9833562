namespace Tairuva;

/// <summary>
/// Gives each page of a told story its own take of the camera's sequence: a take of <see cref="SecondsPerPage"/>
/// seconds begins when its page does, and its last picture stays while the page is still being read.
/// </summary>
public sealed class PageShots : Component
{
    // The take stops this short of its end, so that the next take's first picture never shows.
    private const float HoldBeforeEnd = 0.1f;

    public float SecondsPerPage = 30;

    private StoryScreen? screen;
    private int page = -1;

    protected override void OnFirstFrame() => screen = Scene.Find<StoryScreen>();

    protected override void OnFrame()
    {
        if (screen is null || Get<SequencePlayer>() is not { } player)
            return;
        if (screen.Page != page)
        {
            page = screen.Page;
            player.Speed = 1;
            player.PlayFrom(page * SecondsPerPage);
        }
        if (player.Time >= (page + 1) * SecondsPerPage - HoldBeforeEnd)
            player.Speed = 0;
    }
}
