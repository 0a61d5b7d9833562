/*
 * Creates a texture with its filtering and wrapping set, then gives it either RGBA bytes or an
 * empty square of depths, working through the Loading unit so that the textures bound for drawing
 * stay where they are.
 */
namespace Tairuva.Desktop;

/// <summary>A picture on the graphics card.</summary>
internal sealed unsafe class GlTexture : IDisposable
{
    public GlTexture(int width, int height, ReadOnlySpan<byte> rgba, bool repeats = false)
        : this(repeats ? Gl.Repeat : Gl.ClampToEdge)
    {
        // Empty data pins as null, which allocates the storage without filling it;
        // GlTarget.ForFiltering relies on this.
        fixed (byte* pixels = rgba)
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
    }

    private GlTexture(uint wrap)
    {
        Bind(TextureSlot.Loading);
        // Only level 0 is given, and the default minifying filter would need mipmaps.
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, wrap);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, wrap);
    }

    public uint Id { get; } = Gl.Make(Gl.GenTextures);

    /// <summary>A square of depths that answers how much of a point is lit.</summary>
    public static GlTexture ForShadows(int size)
    {
        var texture = new GlTexture(Gl.ClampToEdge);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.DepthComponent16, size, size, 0, Gl.DepthComponent, Gl.Float, null);
        // Sampling now compares instead of returning a depth: a reference of 0.4 against a stored
        // 0.5 gives 1.
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureCompareMode, Gl.CompareRefToTexture);
        Gl.TexParameteri(Gl.Texture2D, Gl.TextureCompareFunc, Gl.LessOrEqual);
        return texture;
    }

    public void Bind(TextureSlot slot)
    {
        Gl.ActiveTexture(Gl.Texture0 + (uint)slot);
        Gl.BindTexture(Gl.Texture2D, Id);
    }

    public void Dispose() => Gl.Free(Gl.DeleteTextures, Id);
}
