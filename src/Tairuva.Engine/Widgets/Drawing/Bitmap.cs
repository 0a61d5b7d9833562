using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tairuva.Engine;

/// <summary>RGBA pixels, top row first.</summary>
public sealed record Bitmap(int Width, int Height, byte[] Pixels)
{
    internal static Bitmap Draw(int width, int height, bool premultiplied, Action<SKCanvas> draw)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        draw(surface.Canvas);
        var pixels = new byte[format.BytesSize];
        var pinned = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        surface.ReadPixels(
            premultiplied ? format : format.WithAlphaType(SKAlphaType.Unpremul),
            pinned.AddrOfPinnedObject(),
            format.RowBytes,
            0,
            0
        );
        pinned.Free();
        return new Bitmap(width, height, pixels);
    }
}
