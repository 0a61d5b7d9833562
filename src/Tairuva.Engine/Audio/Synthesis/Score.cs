/*
 * Turns a recipe's text notation into a flat list of timed notes, then renders that list into a
 * stereo mix. All parsing happens in the constructor, which must know the tempo, swing and chords
 * before it reads the tracks, because each track's words are placed and pitched by them. AddTo can
 * then run on the finished list: it plays each distinct sound through its instrument, adds it at
 * each note that shares it, and frees its buffer.
 */
namespace Tairuva.Engine;

/// <summary>The music of a recipe: its tracks, worked out into timed notes.</summary>
internal sealed class Score
{
    public static readonly string[] Keys = ["tempo", "beats", "swing", "chords", "tracks"];

    private const float StrumSeconds = 0.012f;

    private readonly List<Note> notes = [];
    private readonly int[][] chords;
    private readonly float barSeconds;
    private readonly float swing;

    public Score(ContentNode recipe)
    {
        // Beats times seconds per beat: 4 beats at tempo 100 make a bar of 2.4 seconds.
        barSeconds = recipe.Get("beats", 4) * 60 / recipe.Get("tempo", 100f);
        swing = recipe.Get("swing", 0f);
        // Bar signs count only as spaces here, so each chord name takes one whole bar however the
        // line is divided.
        chords =
        [
            .. Words(recipe["chords"]?.Text.Replace('|', ' ') ?? "")
                .Select(name => Notation.Chord(name) ?? throw recipe["chords"]!.Fault($"unknown chord '{name}'")),
        ];
        foreach (var track in recipe["tracks"]?.Items ?? [])
            AddTrack(track.Allow("play", "notes", "gain", "pan", "octave", "bars"));
        // The cast to a nullable float makes Max return null for an empty list instead of
        // throwing, so a score without chords or notes has length 0.
        Length =
            chords.Length > 0 ? chords.Length * barSeconds : notes.Max(note => note.Start + note.Length as float?) ?? 0;
    }

    /// <summary>One bar for each chord; without chords, up to the end of the last note.</summary>
    public float Length { get; }

    /// <summary>
    /// Owns the sounds while they are held. Add takes out those it has finished with, so the
    /// finally block frees only what is left when playing throws.
    /// </summary>
    public void AddTo(Span<Vector2> mix, RandomStream random)
    {
        var played = new Dictionary<(Instrument, int, int), SoundBuffer>();
        try
        {
            Add(mix, random, played);
        }
        finally
        {
            foreach (var sound in played.Values)
                sound.Dispose();
        }
    }

    /// <summary>
    /// Each sound is played once and added for every note that it serves. The notes come track by track, so a sound is
    /// let go after its last note, and no more than one track's sounds are held at once.
    /// </summary>
    private void Add(Span<Vector2> mix, RandomStream random, Dictionary<(Instrument, int, int), SoundBuffer> played)
    {
        // Later notes overwrite earlier ones, which leaves the index of the last note for each
        // key.
        var lastNote = new Dictionary<(Instrument, int, int), int>();
        for (var i = 0; i < notes.Count; i++)
            lastNote[KeyOf(notes[i])] = i;
        for (var i = 0; i < notes.Count; i++)
        {
            var (note, key) = (notes[i], KeyOf(notes[i]));
            if (!played.TryGetValue(key, out var sound))
                played[key] = sound = note.Instrument.Play(
                    Instrument.MiddleC * MathF.Pow(2, note.Pitch / 12f),
                    note.Length,
                    random
                );
            // No player is perfectly even.
            Signal.Add(
                mix,
                sound.Span,
                note.Start + random.Range(0, 0.006f),
                note.Gain * random.Range(0.85f, 1f),
                note.Pan
            );
            // Removed from the dictionary as well as disposed, so that AddTo does not dispose it
            // again.
            if (lastNote[key] == i && played.Remove(key))
                sound.Dispose();
        }
    }

    /// <summary>
    /// Length counts in steps of a fiftieth of a second, cut down: 0.31 and 0.319 seconds both give
    /// 15 and share the sound made for whichever comes first.
    /// </summary>
    private static (Instrument, int, int) KeyOf(Note note) => (note.Instrument, note.Pitch, (int)(note.Length * 50));

    private static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The written bars repeat until the track's last bar. The words of a bar share its time equally.</summary>
    private void AddTrack(ContentNode track)
    {
        var player = track.Require("play");
        // The pattern for the track's notes, with the octave in semitones. Pan is clamped because
        // Signal.Add takes the square roots of 1 - pan and 1 + pan.
        var voice = new Note(
            track.File.Pack.TryLoad<Instrument>(Instrument.Folder + player.Text)
                ?? throw player.Fault($"unknown instrument '{player.Text}'"),
            Pitch: track.Get("octave", 0) * 12,
            track.Get("gain", 1f),
            Math.Clamp(track.Get("pan", 0f), -1, 1)
        );
        var written = track.Require("notes");
        var bars = written.Text.Split('|').Select(Words).Where(words => words.Length > 0).ToArray();
        // Bars are counted from 1 and the last is included. By default a track spans all chords,
        // or plays once through when there are none.
        var (first, last) = track.Get("bars", new Cell(1, chords.Length > 0 ? chords.Length : bars.Length));
        // Index of the first note of the latest word. Starting at the end of the list keeps a
        // leading "-" from lengthening the previous track's notes.
        var sounding = notes.Count;
        for (var bar = first - 1; bar < last; bar++)
        {
            // Counted from the track's own first bar: with two written bars and first = 3, bars 3,
            // 4 and 5 take written bars 0, 1 and 0.
            var words = bars[(bar - first + 1) % bars.Length];
            var step = barSeconds / words.Length;
            for (var i = 0; i < words.Length; i++)
            {
                if (words[i] == "-")
                {
                    // Lengthens every note of the latest word, even across a bar line. After a "."
                    // this range is empty, so the rest simply goes on.
                    for (var held = sounding; held < notes.Count; held++)
                        notes[held] = notes[held] with { Length = notes[held].Length + step };
                    continue;
                }
                sounding = notes.Count;
                // Swing delays every second word, and only in bars of eight words or more: with a
                // step of 0.3 and swing 0.2, the second word starts at 0.36 instead of 0.3.
                var start = bar * barSeconds + (i + (words.Length >= 8 ? i % 2 * swing : 0)) * step;
                AddWord(words[i], voice with { Start = start, Length = step }, chords.ElementAtOrDefault(bar), written);
            }
        }
    }

    private void AddWord(string word, Note voice, int[]? chord, ContentNode written)
    {
        // A note name is tried before a chord degree. "*" takes the chord's entries 1 to 3 and
        // leaves out entry 0; where the bar has no chord, it goes to the lookups below like any
        // other word.
        int[] pitches = word switch
        {
            "." => [],
            "x" or "o" => [0],
            "*" when chord is not null => [chord[1], chord[2], chord[3]],
            _ =>
            [
                Notation.Note(word)
                    ?? (chord is null ? null : Notation.Degree(word, chord))
                    ?? throw written.Fault($"'{word}' is no note, degree of a chord or stroke"),
            ],
        };
        var gain = voice.Gain * (word is "o" or "*" ? 0.5f : 1);
        // Pitches of one word start one after another like a strum: the third comes 0.024 seconds
        // after the first.
        for (var i = 0; i < pitches.Length; i++)
            notes.Add(
                voice with
                {
                    Pitch = voice.Pitch + pitches[i],
                    Start = voice.Start + i * StrumSeconds,
                    Gain = gain,
                }
            );
    }

    private readonly record struct Note(
        Instrument Instrument,
        int Pitch,
        float Gain,
        float Pan,
        float Start = 0,
        float Length = 0
    );
}
