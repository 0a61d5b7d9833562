using System.Globalization;

namespace Tairuva.Engine;

/// <summary>The named colours of a pack.</summary>
public sealed class Palette
{
    private readonly Dictionary<string, Color> colours = new()
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["clear"] = Color.Clear,
    };

    /// <summary>Reads a name or hex colour, with an optional <c>*brightness</c> and then an optional <c>/alpha</c>.</summary>
    public bool TryParse(string text, out Color color)
    {
        var cut = text.LastIndexOfAny(['*', '/']);
        if (cut < 0)
            return colours.TryGetValue(text, out color) || Color.TryParseHex(text, out color);
        if (
            !TryParse(text[..cut], out color)
            || !float.TryParse(text.AsSpan(cut + 1), CultureInfo.InvariantCulture, out var amount)
        )
            return false;
        color = text[cut] == '*' ? color * amount : color with { A = amount };
        return true;
    }

    internal void Add(ContentNode entries)
    {
        foreach (var (name, node) in entries.Entries)
            colours[name] = node.As<Color>();
    }
}
