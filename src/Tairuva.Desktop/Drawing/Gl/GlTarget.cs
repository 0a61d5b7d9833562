namespace Tairuva.Desktop;

/// <summary>
/// Somewhere to draw other than the window: a shadow map, a picture that is still to be smoothed, or one kept to be
/// shown again.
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
        var target = new GlTarget(width, height);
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

    /// <summary>A picture that is only copied from the window and back.</summary>
    public static GlTarget ForCopies(int width, int height)
    {
        var target = new GlTarget(width, height);
        target.Attach(Gl.ColorAttachment0, Gl.Rgba8, samples: 0);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        return target;
    }

    public void Bind()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, id);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Copies the picture of this target, which must be bound, and leaves the window bound.</summary>
    public void CopyToWindow() => Copy(0, Gl.ColorBit);

    /// <summary>Takes in the picture that the window holds, and leaves the window bound.</summary>
    public void CopyFromWindow()
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, 0);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, id);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    /// <summary>Copies an area of this target's picture to another framebuffer, and leaves that one bound.</summary>
    public void CopyPictureTo(uint framebuffer, Pixels area)
    {
        Gl.BindFramebuffer(Gl.ReadFramebuffer, id);
        Copy(framebuffer, Gl.ColorBit, area);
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
