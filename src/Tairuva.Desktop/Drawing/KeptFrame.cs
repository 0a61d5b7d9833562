namespace Tairuva.Desktop;

/// <summary>
/// The last picture of a still world, for the frames in which it is not drawn again: copying a picture costs a small
/// part of drawing it without a graphics card.
/// </summary>
internal sealed class KeptFrame : IDisposable
{
    public GlTarget? World { get; private set; }

    /// <summary>Whether there is a picture of this many pixels to show.</summary>
    public bool Holds(Cell pixels) => World is { } kept && kept.Width == pixels.X && kept.Height == pixels.Y;

    /// <summary>Keeps the world that the window holds now, before the interface is drawn over it.</summary>
    public GlTarget Keep(Cell pixels)
    {
        if (!Holds(pixels))
        {
            Forget();
            World = GlTarget.ForCopies(pixels.X, pixels.Y);
        }
        World!.CopyFromWindow();
        return World;
    }

    public void Forget()
    {
        World?.Dispose();
        World = null;
    }

    public void Dispose() => Forget();
}
