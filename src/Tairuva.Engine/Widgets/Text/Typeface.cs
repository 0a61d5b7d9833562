/*
 * Loads a font from the assembly's resources and hands out its glyphs, each read on first request
 * and then kept. Shapes are taken at one large size and scaled when drawn.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tairuva.Engine;

/// <summary>One weight of the interface's font.</summary>
internal sealed class Typeface
{
    /// <summary>The font size at which shapes are taken.</summary>
    public const float ShapeSize = 256;

    /// <summary>Height of a capital letter, in font sizes.</summary>
    public const float CapHeight = 0.714f;

    public static readonly Typeface Regular = new("OpenSans-Regular.ttf");
    public static readonly Typeface Bold = new("OpenSans-Bold.ttf");

    private readonly ConcurrentDictionary<char, Glyph> glyphs = new();
    private readonly SKFont font;

    private Typeface(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource);
        using var data = SKData.Create(stream);
        // Hinting would fit the shapes to this one size, so it is off.
        font = new SKFont(SKTypeface.FromData(data), ShapeSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }

    public Glyph this[char letter] => glyphs.GetOrAdd(letter, static (key, face) => face.Read(key), this);

    private Glyph Read(char letter)
    {
        // GetOrAdd may run Read on several threads at once, and they share this font.
        lock (font)
        {
            var id = font.GetGlyph(letter);
            // Glyph 0 marks a letter that the font lacks. An advance of 128 becomes 0.5 font
            // sizes.
            return new Glyph(font.GetGlyphPath(id), font.GetGlyphWidths([id])[0] / ShapeSize, id == 0);
        }
    }
}
