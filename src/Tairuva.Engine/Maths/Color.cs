/*
 * Holds a colour as four floats and makes one from bytes, vectors, hex text or content nodes.
 * Blending and reading from lists go through Vector4, where X to W stand for red, green, blue and
 * alpha.
 */
using System.Globalization;

namespace Tairuva.Engine;

/// <summary>A colour as it looks on screen, each channel within 0 and 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1) : IReadable<Color>
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Yellow => new(1, 0.92f, 0.016f);

    /// <summary>
    /// Multiplies the alpha too, unlike the product with a number: two alphas of 0.5 leave 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Darker or brighter; the alpha stays.</summary>
    public static Color operator *(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, c.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color Lerp(Color from, Color to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        // Set first, so that a failed parse hands back a clear colour.
        color = default;
        if (
            text is not ['#', .. { Length: 3 or 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)
        )
            return false;
        // Eight digits can fill the sign bit, which is why the last case below masks its top byte
        // as well: a right shift of a negative int brings in ones.
        var n = (int)bits;
        // A single digit times 17 is that digit doubled, so "#f80" gives 255, 136, 0, the same as
        // "#ff8800". Three and six digits leave the alpha at 255.
        color = digits.Length switch
        {
            3 => FromBytes((n >> 8) * 17, (n >> 4 & 15) * 17, (n & 15) * 17),
            6 => FromBytes(n >> 16, n >> 8 & 255, n & 255),
            _ => FromBytes(n >> 24 & 255, n >> 16 & 255, n >> 8 & 255, n & 255),
        };
        return true;
    }

    /// <summary>
    /// A list of three numbers is opaque and any other list is read as four. What is not a list
    /// goes to the palette of the node's pack by its text, and a text that the palette refuses is a
    /// fault.
    /// </summary>
    public static Color Read(ContentNode node) =>
        node.Kind switch
        {
            NodeKind.List when node.Items.Count == 3 => From(new Vector4(node.As<Vector3>(), 1)),
            NodeKind.List => From(node.As<Vector4>()),
            _ => node.File.Pack.Palette.TryParse(node.Text, out var color)
                ? color
                : throw node.Fault($"unknown colour '{node.Text}'"),
        };

    public Vector4 ToVector() => new(R, G, B, A);
}
