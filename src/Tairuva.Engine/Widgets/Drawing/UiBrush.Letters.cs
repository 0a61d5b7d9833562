namespace Tairuva.Engine;

internal sealed partial class UiBrush
{
    /// <summary>Draws one letter, or its outline, with its pen on the base line.</summary>
    public void Letter(Glyph glyph, Vector2 pen, float size, float outline, Color color)
    {
        var phase = 0;
        if (Math.Abs(toScreen.M11 - density) < Tolerance && Math.Abs(toScreen.M22 - density) < Tolerance)
        {
            // At rest a letter lies on whole pixels, and is drawn shifted within them to keep the spacing even.
            var exact = Vector2.Transform(pen, toScreen);
            var steps = (int)MathF.Round(exact.X * Glyph.Phases);
            var whole = new Vector2(MathF.Floor((float)steps / Glyph.Phases), MathF.Round(exact.Y));
            phase = steps - (int)whole.X * Glyph.Phases;
            pen += (whole - exact) / density;
        }
        var stamp = glyph.Stamp(size * density, outline * density, phase);
        var pixels = glyph.PixelBox(stamp);
        Quad(stamp, new Rect(pen + pixels.Min / density, pixels.Size / density), Whole, color, snap: false);
    }
}
