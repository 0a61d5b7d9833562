using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>
/// The first of an interface's quads, drawn once, for a screen on which only later ones change, such as a figure that
/// breathes over a painted landscape: the area round what changes is copied from it, and only the quads from there on
/// are drawn over it. How many it holds is its <see cref="UiDepth"/>'s to say. To go deeper it takes the whole picture
/// and draws again only where later quads lie.
/// </summary>
internal sealed unsafe class UiBackdrop : IDisposable
{
    private readonly UiDepth depth = new();
    private RenderTexture2D texture;

    /// <summary>How many of the first quads it holds; none when something beneath them changed.</summary>
    public int Holds => depth.Holds;

    /// <summary>
    /// Takes in the first quad that changed in this frame, and returns how many quads it should hold once this frame
    /// is drawn, if more than now.
    /// </summary>
    public int? Follow(int firstChanged, int quads, Cell size, bool drawsMost) =>
        depth.Follow(
            firstChanged,
            quads,
            drawsMost,
            resized: texture.Id != 0 && (texture.Texture.Width != size.X || texture.Texture.Height != size.Y)
        );

    /// <summary>
    /// Starts to hold so many quads, and leaves itself bound: copies the whole picture from a framebuffer if one is
    /// given, else all is to be drawn afresh.
    /// </summary>
    public void Begin(int quads, uint? picture, Cell size)
    {
        if (texture.Texture.Width != size.X || texture.Texture.Height != size.Y)
        {
            Release();
            texture = Raylib.LoadRenderTexture(size.X, size.Y);
        }
        depth.Hold(quads);
        Rlgl.DrawRenderBatchActive();
        if (picture is not { } copied)
        {
            Raylib.BeginTextureMode(texture);
            return;
        }
        Gl.BindFramebuffer(Gl.ReadFramebuffer, copied);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, texture.Id);
        Gl.BlitFramebuffer(0, 0, size.X, size.Y, 0, 0, size.X, size.Y, Gl.ColorBit, Gl.Nearest);
        Raylib.BeginTextureMode(texture);
    }

    public void End() => Raylib.EndTextureMode();

    /// <summary>Copies an area of it to a framebuffer, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer, Rect area)
    {
        var (left, bottom, right, top) = ((int)area.X, (int)area.Y, (int)area.Max.X, (int)area.Max.Y);
        Gl.BindFramebuffer(Gl.ReadFramebuffer, texture.Id);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, framebuffer);
        Gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, Gl.ColorBit, Gl.Nearest);
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
    }

    /// <summary>Makes it hold nothing, as after the screen changed beneath it.</summary>
    public void Forget() => depth.Forget();

    public void Dispose() => Release();

    private void Release()
    {
        if (texture.Id != 0)
            Raylib.UnloadRenderTexture(texture);
        texture = default;
    }
}
