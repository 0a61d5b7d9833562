using SkiaSharp;

namespace Tairuva.Engine;

/// <summary>RGBA pixels, top row first, with colour premultiplied by alpha. They lie outside the collected heap.</summary>
public sealed class Bitmap(int width, int height) : IDisposable
{
    private readonly SKBitmap pixels = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    public int Width => width;
    public int Height => height;
    public Span<byte> Pixels => pixels.GetPixelSpan();

    public void Dispose() => pixels.Dispose();

    internal static Bitmap Draw(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new Bitmap(width, height);
        using var canvas = new SKCanvas(bitmap.pixels);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }
}
