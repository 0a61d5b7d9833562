namespace Tairuva.Desktop;

/// <summary>
/// Where the world is drawn so that its edges come out smooth. A graphics card takes several samples of each pixel;
/// without one that triples the cost of a frame, so the finished picture is filtered instead.
/// </summary>
internal sealed unsafe class EdgeSmoother : IDisposable
{
    private const int Samples = 4;

    private readonly ShaderFamily filter = new("smooth");
    private readonly uint noVertices = Gl.Make(Gl.GenVertexArrays);
    private GlTarget? target;
    private (int Width, int Height, Smoothing Smoothing) made;

    /// <summary>Where the world is drawn until <see cref="End"/>: none when it goes straight to the window.</summary>
    public GlTarget? Target => target;

    /// <summary>Whether the picture is filtered on its way to the window, rather than copied there.</summary>
    public bool Filters => target?.Texture is not null;

    public IEnumerable<GlProgram> Prepare() => [filter.Use(ShaderFeatures.None), filter.Use(ShaderFeatures.Picture)];

    public void Begin(int width, int height, Smoothing smoothing)
    {
        if (made != (width, height, smoothing))
        {
            made = (width, height, smoothing);
            target?.Dispose();
            target =
                smoothing == Smoothing.None ? null
                : smoothing == Smoothing.Affordable && Gl.IsSoftware ? GlTarget.ForFiltering(width, height)
                : GlTarget.Multisampled(width, height, Samples);
        }
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, width, height);
        target?.Bind();
    }

    /// <summary>Brings the picture to the window.</summary>
    public void End()
    {
        if (target?.Texture is null)
        {
            target?.CopyToWindow();
            return;
        }
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Filter();
        Gl.Flush();
    }

    /// <summary>
    /// Brings an area of the picture to another framebuffer, which is bound and cut to that area; when it is filtered,
    /// with a sheet of premultiplied colours over it.
    /// </summary>
    public void End(Pixels area, uint framebuffer, uint sheet = 0)
    {
        if (target?.Texture is null)
            target?.CopyTo(framebuffer, area);
        else
            Filter(sheet);
    }

    private void Filter(uint sheet = 0)
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Blend);
        target!.Texture!.Bind(TextureSlot.Picture);
        if (sheet != 0)
        {
            Gl.ActiveTexture(Gl.Texture0 + (uint)TextureSlot.Sheet);
            Gl.BindTexture(Gl.Texture2D, sheet);
        }
        filter.Use(sheet == 0 ? ShaderFeatures.None : ShaderFeatures.Picture);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.Enable(Gl.Blend);
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, noVertices);
        target?.Dispose();
        filter.Dispose();
    }
}
