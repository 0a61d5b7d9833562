namespace Tairuva.Engine;

/// <summary>Reads notes and chords. A pitch is counted in semitones from middle C.</summary>
internal static class Notation
{
    private const string Letters = "C D EF G A B";

    /// <summary>The third, fifth and seventh of each kind of chord; a chord of three notes has the octave for its seventh.</summary>
    private static readonly Dictionary<string, int[]> Chords = new()
    {
        [""] = [4, 7, 12],
        ["m"] = [3, 7, 12],
        ["7"] = [4, 7, 10],
        ["m7"] = [3, 7, 10],
        ["maj7"] = [4, 7, 11],
        ["6"] = [4, 7, 9],
        ["m6"] = [3, 7, 9],
        ["sus"] = [5, 7, 12],
        ["dim"] = [3, 6, 9],
    };

    /// <summary>Such as "C4", "F#5" or "Bb3".</summary>
    public static int? Note(string text) =>
        Root(text, out var rest) is { } root && int.TryParse(rest, out var octave) ? root + (octave - 4) * 12 : null;

    /// <summary>Such as "Am7": its root, third, fifth and seventh, the root within the octave from the F below middle C.</summary>
    public static int[]? Chord(string text)
    {
        if (Root(text, out var rest) is not { } root || !Chords.TryGetValue(rest, out var above))
            return null;
        root -= root >= 5 ? 12 : 0;
        return [root, .. above.Select(interval => root + interval)];
    }

    /// <summary>A chord's note by its degree: 1, 3, 5, 7, 8, 9, 10, 12 or 15, or -5 for the fifth below.</summary>
    public static int? Degree(string text, int[] chord) =>
        text switch
        {
            "-5" => chord[2] - 12,
            "1" => chord[0],
            "3" => chord[1],
            "5" => chord[2],
            "7" => chord[3],
            "8" => chord[0] + 12,
            "9" => chord[0] + 14,
            "10" => chord[1] + 12,
            "12" => chord[2] + 12,
            "15" => chord[0] + 24,
            _ => null,
        };

    private static int? Root(string text, out string rest)
    {
        var shift = text switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
        rest = text[(shift == 0 ? 1 : 2)..];
        return Letters.IndexOf(text[0]) is >= 0 and var letter ? letter + shift : null;
    }
}
