using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>
/// The interface alone, drawn over nothing and kept from frame to frame, for the edge filter to lay over a still
/// view's world as it brings it to the screen: one pass where each of the quads would cost one of its own, over every
/// area that the world changed in. Only where the quads changed is it drawn again.
/// </summary>
internal sealed class InterfaceSheet : IDisposable
{
    private RenderTexture2D texture;

    public uint Texture => texture.Texture.Id;

    /// <summary>Binds it, and tells whether it still holds what was drawn on it, or must be drawn whole.</summary>
    public bool Begin(Cell size)
    {
        var kept = texture.Id != 0 && texture.Texture.Width == size.X && texture.Texture.Height == size.Y;
        if (!kept)
        {
            Release();
            texture = Raylib.LoadRenderTexture(size.X, size.Y);
        }
        Raylib.BeginTextureMode(texture);
        return kept;
    }

    public void End() => Raylib.EndTextureMode();

    public void Dispose() => Release();

    private void Release()
    {
        if (texture.Id != 0)
            Raylib.UnloadRenderTexture(texture);
        texture = default;
    }
}
