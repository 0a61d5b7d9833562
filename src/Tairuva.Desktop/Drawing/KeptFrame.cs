namespace Tairuva.Desktop;

/// <summary>
/// The last picture of a still world, alone and with the interface over it, for the frames in which the world is not
/// drawn again: copying a picture costs a small part of drawing it without a graphics card.
/// </summary>
internal sealed class KeptFrame : IDisposable
{
    private GlTarget? world;
    private GlTarget? finished;

    /// <summary>Whether there are pictures of this many pixels to show.</summary>
    public bool Holds(Cell pixels) => world is { } kept && kept.Width == pixels.X && kept.Height == pixels.Y;

    /// <summary>Keeps the world that the window holds now, before the interface is drawn over it.</summary>
    public void KeepWorld(Cell pixels)
    {
        if (!Holds(pixels))
        {
            Forget();
            (world, finished) = (GlTarget.ForCopies(pixels.X, pixels.Y), GlTarget.ForCopies(pixels.X, pixels.Y));
        }
        world!.CopyFromWindow();
    }

    /// <summary>Keeps the whole picture that the window holds now.</summary>
    public void KeepFinished() => finished?.CopyFromWindow();

    public void ShowWorld() => Show(world);

    public void ShowFinished() => Show(finished);

    public void Forget()
    {
        world?.Dispose();
        finished?.Dispose();
        (world, finished) = (null, null);
    }

    public void Dispose() => Forget();

    private static void Show(GlTarget? picture)
    {
        if (picture is null)
            return;
        picture.Bind();
        picture.CopyToWindow();
    }
}
