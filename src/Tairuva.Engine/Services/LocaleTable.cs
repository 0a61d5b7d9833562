using System.Text;
using System.Text.Json;

namespace Tairuva.Engine;

/// <summary>One language's texts by key: a JSON object of strings. A game's table adds to the common one.</summary>
[Asset(Folder, ".json")]
public sealed class LocaleTable : IFileAsset<LocaleTable>
{
    public const string Folder = "Locales/";

    private readonly Dictionary<string, string> texts = [];

    public IReadOnlyDictionary<string, string> Texts => texts;

    public static LocaleTable Load(ContentFile file, string? fragment)
    {
        var table = new LocaleTable();
        var json = Encoding.UTF8.GetBytes(file.Text);
        var reader = new Utf8JsonReader(json);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw file.Fault("expected an object of texts");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var key = reader.GetString()!;
                var fault =
                    !reader.Read() || reader.TokenType != JsonTokenType.String ? "is not a text"
                    : !table.texts.TryAdd(key, reader.GetString()!) ? "is given twice"
                    : null;
                if (fault is not null)
                    throw file.Fault(
                        $"'{key}' {fault}",
                        json.AsSpan(0, (int)reader.TokenStartIndex).Count((byte)'\n') + 1
                    );
            }
        }
        catch (JsonException failure)
        {
            throw file.Fault(failure.Message, (int)(failure.LineNumber ?? 0) + 1);
        }
        foreach (var (key, text) in file.Beneath is { } common ? Load(common, null).texts : [])
            table.texts.TryAdd(key, text);
        return table;
    }
}
