namespace Tairuva.Desktop;

/// <summary>
/// The picture and depths of a still view's scenery, for the frames in which only what moves by itself is drawn again,
/// over a copy of them: copying a picture costs a small part of drawing it without a graphics card.
/// </summary>
internal sealed class KeptScenery : IDisposable
{
    private GlTarget? kept;
    private (DrawList? List, int Version, int Quality, long Mark) of;

    /// <summary>
    /// Whether what is kept shows this list's scenery, at its quality, in a target of this kind, and was kept with this
    /// mark of whatever else it depends on.
    /// </summary>
    public bool Holds(DrawList list, GlTarget like, long mark = 0) =>
        of == (list, list.SceneryVersion, Screen.Quality, mark) && Fits(like);

    /// <summary>Keeps what the target holds now, and leaves it bound.</summary>
    public void Keep(DrawList list, GlTarget from, long mark = 0)
    {
        if (!Fits(from))
        {
            Forget();
            kept = GlTarget.Like(from);
        }
        of = (list, list.SceneryVersion, Screen.Quality, mark);
        from.CopyWholeTo(kept!);
        from.Bind();
    }

    /// <summary>Puts what is kept back into the target, and leaves it bound.</summary>
    public void Restore(GlTarget into)
    {
        kept!.CopyWholeTo(into);
        into.Bind();
    }

    private bool Fits(GlTarget like) =>
        kept is { } picture
        && picture.Width == like.Width
        && picture.Height == like.Height
        && picture.Samples == like.Samples;

    public void Forget()
    {
        kept?.Dispose();
        (kept, of) = (null, default);
    }

    public void Dispose() => Forget();
}
