using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>
/// The first of an interface's quads, drawn once, for a screen on which only later ones change, such as a figure that
/// breathes over a painted landscape: the area round what changes is copied from it, and only the quads from there on
/// are drawn over it. It holds as many quads as the lowest that changed in a while stood above. To go deeper it takes
/// the whole picture and draws again only where later quads lie.
/// </summary>
internal sealed unsafe class UiBackdrop : IDisposable
{
    /// <summary>So many frames without a change beneath a deeper place make the backdrop that deep.</summary>
    private const int SettlingFrames = 30;

    private RenderTexture2D texture;
    private int lowest = int.MaxValue;
    private int frames;

    /// <summary>How many of the first quads it holds; none when something beneath them changed.</summary>
    public int Holds { get; private set; }

    /// <summary>
    /// Takes in the first quad that changed in this frame, and returns how many quads it should hold once this frame
    /// is drawn, if more than now.
    /// </summary>
    public int? Follow(int firstChanged, int quads, Cell size)
    {
        if (
            firstChanged < Holds
            || texture.Id != 0 && (texture.Texture.Width != size.X || texture.Texture.Height != size.Y)
        )
            Holds = 0;
        if (firstChanged < quads)
            lowest = Math.Min(lowest, firstChanged);
        if (++frames < SettlingFrames)
            return null;
        var deeper = lowest == int.MaxValue ? Holds : lowest;
        (frames, lowest) = (0, int.MaxValue);
        return deeper <= Holds || deeper > quads ? null : deeper;
    }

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
        Holds = quads;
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
    public void Forget() => (Holds, lowest, frames) = (0, int.MaxValue, 0);

    public void Dispose() => Release();

    private void Release()
    {
        if (texture.Id != 0)
            Raylib.UnloadRenderTexture(texture);
        texture = default;
    }
}
