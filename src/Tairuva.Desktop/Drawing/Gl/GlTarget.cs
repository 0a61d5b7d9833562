namespace Tairuva.Desktop;

/// <summary>
/// Somewhere to draw other than the window: a shadow map, a picture that is still to be smoothed, or one kept to be
/// drawn over again.
/// </summary>
internal sealed unsafe class GlTarget : IDisposable
{
    private readonly uint id = Gl.Make(Gl.GenFramebuffers);
    private readonly List<uint> storage = [];

    private GlTarget(int width, int height)
    {
        (Width, Height) = (width, height);
        Gl.BindFramebuffer(Gl.Framebuffer, id);
    }

    public int Width { get; }
    public int Height { get; }
    public int Samples { get; private init; }
    public GlTexture? Texture { get; private init; }

    public static GlTarget ForShadows(int size)
    {
        var target = new GlTarget(size, size) { Texture = GlTexture.ForShadows(size) };
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, target.Texture.Id, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        return target;
    }

    public static GlTarget Multisampled(int width, int height, int samples)
    {
        var target = new GlTarget(width, height) { Samples = samples };
        target.Attach(Gl.ColorAttachment0, Gl.Rgba8, samples);
        target.Attach(Gl.DepthAttachment, Gl.DepthComponent24, samples);
        return target;
    }

    public static GlTarget ForFiltering(int width, int height)
    {
        var target = new GlTarget(width, height) { Texture = new GlTexture(width, height, []) };
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment0, Gl.Texture2D, target.Texture.Id, 0);
        target.Attach(Gl.DepthAttachment, Gl.DepthComponent24, samples: 0);
        return target;
    }

    /// <summary>One that a picture and depths of the other can be copied to and back, as they are.</summary>
    public static GlTarget Like(GlTarget other) => Multisampled(other.Width, other.Height, other.Samples);

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, id);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies the picture of this target, which must be bound, and leaves the window bound.</summary>
    public void CopyToWindow() => Copy(0, Gl.ColorBit);

    /// <summary>Copies an area of the picture to another framebuffer, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer, Pixels area)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, id);
        Copy(framebuffer, Gl.ColorBit, area);
    }

    /// <summary>Copies the picture and the depths of this target to another of the same size and kind.</summary>
    public void CopyWholeTo(GlTarget other)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, id);
        Copy(other.id, Gl.ColorBit | Gl.DepthBit);
    }

    /// <summary>Copies the depths of this target, which must be bound, and leaves the other one bound.</summary>
    public void CopyTo(GlTarget other) => CopyTo(other, new Pixels(0, 0, Width, Height));

    /// <summary>Copies the depths of an area alone.</summary>
    public void CopyTo(GlTarget other, Pixels area)
    {
        if (!area.IsEmpty)
            Copy(other.id, Gl.DepthBit, area);
        Gl.BindFramebuffer(Gl.Framebuffer, other.id);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteFramebuffers, id);
        foreach (var buffer in storage)
            Gl.Free(Gl.DeleteRenderbuffers, buffer);
        Texture?.Dispose();
    }

    private void Copy(uint to, uint what) => Copy(to, what, new Pixels(0, 0, Width, Height));

    private void Copy(uint to, uint what, Pixels area)
    {
        Gl.BindFramebuffer(Gl.DrawFramebuffer, to);
        var (left, bottom, right, top) = area;
        Gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, what, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, to);
    }

    private void Attach(uint attachment, uint format, int samples)
    {
        storage.Add(Gl.Make(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(Gl.Renderbuffer, storage[^1]);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, storage[^1]);
    }
}
