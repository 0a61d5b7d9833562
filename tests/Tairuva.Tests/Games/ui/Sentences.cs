using System.Text.RegularExpressions;

namespace Tairuva.Tests;

/// <summary>Finds where a message put together from fixed texts and inserted ones fails to read as a sentence.</summary>
internal static partial class Sentences
{
    private const string Breaks = ".!?:\n¿¡";

    /// <summary>The faults of a message in one language; the inserted texts are named in the order they appear.</summary>
    public static List<string> FaultsOf(string language, string message, params string[] inserted) =>
        FaultsOf(language, message, caption: false, inserted);

    /// <summary>A caption is held to the same rules, but for the full stop at its end.</summary>
    public static List<string> FaultsOf(string language, string message, bool caption, params string[] inserted)
    {
        var faults = new List<string>();
        var shown = Tag().Replace(message, "");
        if (Tag().Matches(message).Count(tag => !tag.Value.StartsWith("</")) * 2 != Tag().Matches(message).Count)
            faults.Add("an emphasis left open");
        if (shown.Contains("  ") || shown.Split('\n').Any(line => line.Length == 0 || line.Trim() != line))
            faults.Add("a stray space or an empty line");
        if ((language.StartsWith("fr") ? FrenchSpacing() : Spacing()).Match(shown) is { Success: true } spacing)
            faults.Add($"a space out of place at '{spacing.Value}'");
        if (LowerStart().Match(shown) is { Success: true } start)
            faults.Add($"a sentence that begins in lower case at '{start.Value.Trim()}'");
        if (Doubled().Match(shown) is { Success: true } doubled)
            faults.Add($"a doubled word '{doubled.Value}'");
        if (!caption && !FullStop().IsMatch(shown))
            faults.Add("no full stop at the end");
        if (language.StartsWith("es"))
            foreach (var sentence in SentenceOf().Matches(shown).Select(match => match.Value))
                if (
                    sentence.EndsWith('?') && !sentence.Contains('¿')
                    || sentence.EndsWith('!') && !sentence.Contains('¡')
                )
                    faults.Add($"'{sentence.Trim()}' lacks its opening mark");
        var from = 0;
        foreach (var part in inserted)
        {
            var at = message.IndexOf(part, from, StringComparison.Ordinal);
            if (at < 0)
            {
                faults.Add($"'{part}' is missing");
                continue;
            }
            from = at + part.Length;
            var before = Tag().Replace(message[..at], "").TrimEnd(' ');
            var emphasised = message[..at].Split("<b>").Length > message[..at].Split("</b>").Length;
            if (char.IsUpper(part[0]) && before.Length > 0 && !Breaks.Contains(before[^1]) && !emphasised)
                faults.Add($"'{part}' runs on from '{before[Math.Max(0, before.Length - 12)..]}'");
        }
        return faults;
    }

    [GeneratedRegex("</?(b|i|color)(=[^>]*)?>")]
    private static partial Regex Tag();

    [GeneratedRegex(@"\s[.,!?:;]")]
    private static partial Regex Spacing();

    /// <summary>French sets a space before its two-part marks, and none before a full stop or a comma.</summary>
    [GeneratedRegex(@"\s[.,]|[^\s?!][?!:;]")]
    private static partial Regex FrenchSpacing();

    [GeneratedRegex(@"(^|[.!?…]\s+|\n)[¿¡«""(]*\p{Ll}")]
    private static partial Regex LowerStart();

    [GeneratedRegex(@"\b(\p{L}+)\s+\1\b", RegexOptions.IgnoreCase)]
    private static partial Regex Doubled();

    [GeneratedRegex(@"[.!?…][»"")]*$")]
    private static partial Regex FullStop();

    [GeneratedRegex(@"[^.!?\n]+[.!?]")]
    private static partial Regex SentenceOf();
}
