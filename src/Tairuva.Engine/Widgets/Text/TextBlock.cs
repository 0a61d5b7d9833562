using System.Runtime.InteropServices;

namespace Tairuva.Engine;

/// <summary>What a text is laid out from; the work is redone only when this changes.</summary>
internal readonly record struct TextRequest(
    string Text,
    bool Bold,
    bool Wrap,
    float FontSize,
    float MinFontSize,
    float LineSpacing,
    Vector2 Room
);

/// <summary>A text broken into lines at the largest size that fits its room.</summary>
internal sealed class TextBlock
{
    /// <summary>Height of a single line, in font sizes.</summary>
    public const float LineBox = 1.1f;
    private const float Tolerance = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];
    private TextRequest request;

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public bool Overflows { get; private set; }

    public float LineWidth(int line) => lineWidths[line] * FontSize;

    public void LayOut(TextRequest wanted)
    {
        if (wanted == request)
            return;
        request = wanted;
        RichText.Read(wanted.Text, wanted.Bold, letters);
        for (FontSize = wanted.FontSize; ; FontSize = Math.Max(wanted.MinFontSize, FontSize - 1))
        {
            var widest = Break(wanted.Wrap ? (wanted.Room.X + Tolerance) / FontSize : float.PositiveInfinity);
            Size = new Vector2(widest, LineBox + (lineWidths.Count - 1) * wanted.LineSpacing) * FontSize;
            Overflows = letters.Count > 0 && (Size.X > wanted.Room.X + Tolerance || Size.Y > wanted.Room.Y + Tolerance);
            if (!Overflows || FontSize <= wanted.MinFontSize)
                return;
        }
    }

    /// <summary>Places the letters, breaking after spaces and hyphens, and gives the width of the longest line.</summary>
    private float Break(float width)
    {
        var all = CollectionsMarshal.AsSpan(letters);
        lineWidths.Clear();
        lineWidths.Add(0);
        var (pen, widest) = (0f, 0f);
        for (var start = 0; start < all.Length; )
        {
            var (end, ink) = Word(all, start);
            if (pen > 0 && ink > 0 && pen + ink > width)
            {
                lineWidths.Add(0);
                pen = 0;
            }
            if (ink > 0)
                widest = Math.Max(widest, lineWidths[^1] = pen + ink);
            for (; start < end; start++)
            {
                (all[start].X, all[start].Line) = (pen, lineWidths.Count - 1);
                pen += all[start].Glyph.Advance;
            }
            if (all[end - 1].Character == '\n')
            {
                lineWidths.Add(0);
                pen = 0;
            }
        }
        return widest;
    }

    /// <summary>The end of the word that begins here, with the blank after it, and its width without that blank.</summary>
    private static (int End, float Width) Word(Span<Letter> all, int start)
    {
        var width = 0f;
        for (var i = start; i < all.Length; i++)
        {
            if (all[i].Character is ' ' or '\n')
                return (i + 1, width);
            width += all[i].Glyph.Advance;
            if (all[i].Character == '-' && i > start)
                return (i + 1, width);
        }
        return (all.Length, width);
    }
}
