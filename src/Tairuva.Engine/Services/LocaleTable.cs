/*
 * Parses a JSON object of strings into a table of texts and remembers where each key was given, so
 * that a later fault can point to its line. Load reads the file in one forward pass, then calls
 * itself on the file beneath and takes over only the keys still missing. A malformed or repeated
 * entry makes the whole load fail.
 */
using System.Text;
using System.Text.Json;

namespace Tairuva.Engine;

/// <summary>One language's texts by key: a JSON object of strings. A game's table adds to the common one.</summary>
[Asset(Folder, ".json")]
public sealed class LocaleTable : IFileAsset<LocaleTable>
{
    public const string Folder = "Locales/";

    private readonly Dictionary<string, string> texts = [];
    /// <summary>
    /// Has an entry for every key in texts, which the merge in Load relies on; an inherited key
    /// keeps its place in the file beneath.
    /// </summary>
    private readonly Dictionary<string, (string Location, int Line)> places = [];

    public IReadOnlyDictionary<string, string> Texts => texts;

    /// <summary>A fault at the line that gives a key, or at the file's top when it gives none.</summary>
    public ContentException FaultAt(string key, string what) =>
        places.TryGetValue(key, out var place) ? new(place.Location, place.Line, what) : new(location, 1, what);

    private string location = "";

    public static LocaleTable Load(ContentFile file, string? fragment)
    {
        var table = new LocaleTable { location = file.Location };
        var json = Encoding.UTF8.GetBytes(file.Text);
        var (line, counted) = (1, 0);
        var reader = new Utf8JsonReader(json);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw file.Fault("expected an object of texts");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                // Counts only the line breaks since the previous key: with two before the first
                // key, line goes from 1 to 3. Token offsets are UTF-8 bytes, so they index json,
                // not file.Text.
                line += json.AsSpan(counted, (int)reader.TokenStartIndex - counted).Count((byte)'\n');
                counted = (int)reader.TokenStartIndex;
                table.places.TryAdd(key, (file.Location, line));
                var fault =
                    !reader.Read() || reader.TokenType != JsonTokenType.String ? "is not a text"
                    : !table.texts.TryAdd(key, reader.GetString()!) ? "is given twice"
                    : null;
                // The reader has moved on to the value, so this line is the value's, which may be
                // below the key's.
                if (fault is not null)
                    throw file.Fault(
                        $"'{key}' {fault}",
                        json.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n') + 1
                    );
            }
        }
        catch (JsonException failure)
        {
            // JsonException numbers lines from zero.
            throw file.Fault(failure.Message, (int)(failure.LineNumber ?? 0) + 1);
        }
        // Merged last, so that TryAdd lets this file's own texts win.
        if (file.Beneath is { } common && Load(common, null) is var below)
            foreach (var (key, text) in below.texts)
                if (table.texts.TryAdd(key, text))
                    table.places.TryAdd(key, below.places[key]);
        return table;
    }
}
