/*
 * Scans the text once, keeping a bold depth and a stack of colours, and refills the caller's list
 * with a glyph and colour for each letter. TextBlock places the letters afterwards.
 */
namespace Tairuva.Engine;

/// <summary>Reads a text with bold and colour tags into letters. Anything else in angle brackets is plain text.</summary>
internal static class RichText
{
    private const string ColorTag = "color=";
    private const int DeepestColor = 8;

    public static void Read(string text, bool bold, List<Letter> letters)
    {
        Span<Color> colors = stackalloc Color[DeepestColor];
        var (colorDepth, boldDepth) = (0, bold ? 1 : 0);
        letters.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i];
            // Without a closing bracket IndexOf gives -1 and the '<' is an ordinary letter.
            if (letter == '<' && text.IndexOf('>', i) is > 0 and var end)
            {
                var tag = text.AsSpan(i + 1, end - i - 1);
                var isTag = true;
                // Closing tags stop at the starting depth, so a stray one can't turn off a bold
                // label's weight.
                if (tag is "b")
                    boldDepth++;
                else if (tag is "/b")
                    boldDepth = Math.Max(bold ? 1 : 0, boldDepth - 1);
                else if (tag is "/color")
                    colorDepth = Math.Max(0, colorDepth - 1);
                else if (
                    tag.StartsWith(ColorTag)
                    && colorDepth < DeepestColor
                    && ColorNamed(tag[ColorTag.Length..].Trim("\"' ").ToString()) is { } color
                )
                    colors[colorDepth++] = color;
                else
                    isTag = false;
                // Otherwise only the '<' is added and reading goes on behind it, so "<<b>" shows
                // one '<' and then turns bold.
                if (isTag)
                {
                    i = end;
                    continue;
                }
            }
            if (letter == '\r')
                continue;
            var face = boldDepth > 0 ? Typeface.Bold : Typeface.Regular;
            // Control characters borrow the blank's glyph but keep their own character, since
            // TextBlock breaks lines at '\n'.
            letters.Add(
                new Letter(
                    letter,
                    face[char.IsControl(letter) ? ' ' : letter],
                    colorDepth > 0 ? colors[colorDepth - 1] : null
                )
            );
        }
    }

    private static Color? ColorNamed(string name) =>
        World.Current.Pack.Palette.TryParse(name, out var color) ? color : null;
}
