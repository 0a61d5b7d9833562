using SkiaSharp;

namespace Tairuva.Engine;

/// <summary>Draws the smallest white rounded box that can be stretched to any size: filled, as a ring or blurred.</summary>
internal sealed class RoundedCorners : IStampSource
{
    private const float StepsPerPixel = 4;
    private const int Middle = 4;
    private static readonly RoundedCorners Source = new();

    /// <summary>Sizes are in pixels; a ring of 0 is a filled box.</summary>
    public static Stamp Stamp(float radius, float ring, float blur) =>
        new(Source, (int)radius, (int)MathF.Ceiling(ring * StepsPerPixel), (int)MathF.Ceiling(blur));

    /// <summary>Whether it is a filled box with square corners: white all through, however it is stretched.</summary>
    public static bool IsPlain(Stamp stamp) => stamp.Source == Source && stamp is { A: 0, B: 0, C: 0 };

    public static int Corner(Stamp stamp) =>
        Math.Max(stamp.A, (int)MathF.Ceiling(stamp.B / StepsPerPixel)) + 2 * stamp.C;

    public static int Side(Stamp stamp) => 2 * Corner(stamp) + Middle;

    public Bitmap Draw(Stamp stamp) =>
        Bitmap.Draw(
            Side(stamp),
            Side(stamp),
            canvas =>
            {
                var ring = stamp.B / StepsPerPixel;
                var inset = stamp.C + ring / 2;
                var radius = Math.Max(0, stamp.A - ring / 2);
                using var blur = stamp.C > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, stamp.C / 2.5f) : null;
                using var paint = new SKPaint
                {
                    Color = SKColors.White,
                    IsAntialias = true,
                    IsStroke = ring > 0,
                    StrokeWidth = ring,
                    MaskFilter = blur,
                };
                canvas.DrawRoundRect(
                    new SKRect(inset, inset, Side(stamp) - inset, Side(stamp) - inset),
                    radius,
                    radius,
                    paint
                );
            }
        );
}
