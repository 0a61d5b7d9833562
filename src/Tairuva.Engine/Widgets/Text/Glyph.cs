/*
 * Turns a letter's outline into a bitmap for a given size, outline width and phase. Stamp rounds
 * these to a key, PixelBox finds the pixels that the key covers, and Draw fills exactly that box,
 * so the two must agree on scale and margin.
 */
using SkiaSharp;

namespace Tairuva.Engine;

/// <summary>The shape and width of one letter, in units of the font size.</summary>
internal sealed class Glyph(SKPath? shape, float advance, bool isMissing) : IStampSource
{
    /// <summary>Positions within a pixel at which a letter can be drawn.</summary>
    public const int Phases = 3;
    private const float StepsPerPixel = 4;

    private readonly SKRect bounds = shape?.Bounds ?? SKRect.Empty;

    public float Advance => advance;

    public bool IsMissing => isMissing;

    public bool IsBlank => bounds.IsEmpty;

    /// <summary>
    /// Sizes are rounded to quarter pixels, so close ones share a stamp: 22.1 gives 88, which is
    /// drawn at 22.
    /// </summary>
    public Stamp Stamp(float size, float outline, int phase) =>
        new(this, (int)MathF.Round(size * StepsPerPixel), (int)MathF.Round(outline * StepsPerPixel), phase);

    /// <summary>The pixels that a stamp covers, from the pen, with Y up.</summary>
    public Rect PixelBox(Stamp stamp)
    {
        var scale = stamp.A / StepsPerPixel / Typeface.ShapeSize;
        var margin = stamp.B / StepsPerPixel + 1;
        // Skia's Y points down, so the bottom edge is negated to become the low one.
        var low = new Vector2(MathF.Floor(bounds.Left * scale - margin), MathF.Floor(-bounds.Bottom * scale - margin));
        // The extra pixel on the right leaves room for the shift by phase.
        var high = new Vector2(
            MathF.Ceiling(bounds.Right * scale + margin + 1),
            MathF.Ceiling(-bounds.Top * scale + margin)
        );
        return new Rect(low, high - low);
    }

    public Bitmap Draw(Stamp stamp)
    {
        var box = PixelBox(stamp);
        var scale = stamp.A / StepsPerPixel / Typeface.ShapeSize;
        return Bitmap.Draw(
            (int)box.Width,
            (int)box.Height,
            canvas =>
            {
                // A stroke lies half inside the shape, hence twice the outline, divided by the
                // scale that the canvas applies afterwards.
                using var paint = new SKPaint
                {
                    Color = SKColors.White,
                    IsAntialias = true,
                    Style = stamp.B > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                    StrokeWidth = 2 * stamp.B / StepsPerPixel / scale,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                canvas.Translate((float)stamp.C / Phases - box.X, box.Max.Y);
                canvas.Scale(scale);
                canvas.DrawPath(shape, paint);
            }
        );
    }
}
