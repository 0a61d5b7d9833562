using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>
/// Where a picture kept from frame to frame is drawn, so that only what changed is drawn again. Without a graphics card
/// the window's own back buffer keeps what was drawn on it when it is shown, so it is drawn there and nothing is
/// copied: a copy of the whole screen costs as much as showing it. A pixel read as a frame ends and as the next begins
/// tells whether it did keep it. With a graphics card a texture is drawn on, and copied to the window each frame.
/// </summary>
internal sealed unsafe class KeptCanvas : IDisposable
{
    private RenderTexture2D texture;
    private Cell size;
    private uint middle;
    private bool holds;

    /// <summary>The framebuffer that is drawn on.</summary>
    public uint Framebuffer => Gl.IsSoftware ? 0 : texture.Id;

    /// <summary>Binds it, and tells whether it still holds the last frame's picture, or must be drawn whole.</summary>
    public bool Begin(Cell size)
    {
        var kept = holds && size == this.size;
        (this.size, holds) = (size, true);
        if (Gl.IsSoftware)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, 0);
            Gl.Viewport(0, 0, size.X, size.Y);
            return kept && Middle() == middle;
        }
        if (texture.Texture.Width != size.X || texture.Texture.Height != size.Y)
        {
            Release();
            texture = Raylib.LoadRenderTexture(size.X, size.Y);
            kept = false;
        }
        Raylib.BeginTextureMode(texture);
        return kept;
    }

    /// <summary>Ends the frame's drawing, and brings the picture to the window.</summary>
    public void End()
    {
        Rlgl.DrawRenderBatchActive();
        if (Gl.IsSoftware)
        {
            middle = Middle();
            return;
        }
        Raylib.EndTextureMode();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, texture.Id);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.BlitFramebuffer(0, 0, size.X, size.Y, 0, 0, size.X, size.Y, Gl.ColorBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    /// <summary>Makes the next frame be drawn whole, as after something else drew over it.</summary>
    public void Forget() => holds = false;

    public void Dispose() => Release();

    private uint Middle()
    {
        uint pixel;
        Gl.ReadPixels(size.X / 2, size.Y / 2, 1, 1, Gl.Rgba, Gl.UnsignedByte, &pixel);
        return pixel;
    }

    private void Release()
    {
        if (texture.Id != 0)
            Raylib.UnloadRenderTexture(texture);
        texture = default;
    }
}
