/*
 * Rasterises each picture when it is first asked for and keeps the texture until disposal, so
 * callers only borrow what For returns.
 */
namespace Tairuva.Desktop;

/// <summary>The textures of the pictures that sprites and materials show.</summary>
internal sealed class PictureTextures : IDisposable
{
    private const float PixelsPerUnit = 2;
    private const float LongestSide = 2048;

    private readonly Dictionary<Picture, GlTexture> textures = [];

    public GlTexture For(Picture picture)
    {
        if (textures.TryGetValue(picture, out var texture))
            return texture;
        // Two pixels per unit, unless the longer side would pass 2048: 100 by 50 becomes 200 by
        // 100, but 4096 by 1024 is halved to 2048 by 512. A very thin side is kept at 1 pixel or
        // more.
        var size = picture.Size * MathF.Min(PixelsPerUnit, LongestSide / MathF.Max(picture.Size.X, picture.Size.Y));
        var (width, height) = (Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y));
        using var bitmap = picture.Rasterise(width, height);
        return textures[picture] = new GlTexture(width, height, bitmap.Pixels);
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            texture.Dispose();
        textures.Clear();
    }
}
