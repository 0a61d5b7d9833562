/*
 * Walks the events of the YAML parser and builds a tree of content nodes, each with its line for
 * later faults. Read opens the document and calls ReadNode, which calls itself through ReadItems
 * and ReadEntries; each consumes exactly the events of its own node, so the next call starts at
 * the right place. Parser failures leave as faults of the file.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tairuva.Engine;

/// <summary>Turns a file's text into nodes, with anchors, aliases and <c>&lt;&lt;</c> merges resolved.</summary>
internal sealed class YamlReader(ContentFile file)
{
    private readonly Parser parser = new(new StringReader(file.Text));
    private readonly Dictionary<AnchorName, ContentNode> anchors = [];

    public static ContentNode Read(ContentFile file)
    {
        var reader = new YamlReader(file);
        try
        {
            reader.parser.Consume<StreamStart>();
            // A text without a document, such as an empty file, gives a node with null text
            // instead of a fault.
            if (!reader.parser.TryConsume<DocumentStart>(out _))
                return new(file, 1, text: null);
            var root = reader.ReadNode();
            reader.parser.Consume<DocumentEnd>();
            return root;
        }
        catch (YamlException failure)
        {
            throw file.Fault(failure.Message, (int)failure.Start.Line);
        }
        catch (InvalidOperationException)
        {
            throw file.Fault("this is not well-formed YAML", (int)(reader.parser.Current?.End.Line ?? 1));
        }
    }

    private ContentNode ReadNode()
    {
        // An alias is not a NodeEvent, so it must be tried before the Consume below. It yields the
        // very node that was anchored, not a copy.
        if (parser.TryConsume<AnchorAlias>(out var alias))
            return anchors.GetValueOrDefault(alias.Value)
                ?? throw file.Fault($"unknown anchor '{alias.Value}'", (int)alias.Start.Line);
        var start = parser.Consume<NodeEvent>();
        var line = (int)start.Start.Line;
        // Only unquoted text can mean null: a quoted "null" or "" stays text. The last case is the
        // start of a map.
        var node = start switch
        {
            Scalar { Style: ScalarStyle.Plain, Value: "" or "~" or "null" } => new ContentNode(file, line, text: null),
            Scalar scalar => new ContentNode(file, line, scalar.Value),
            SequenceStart => new ContentNode(file, line, ReadItems()),
            _ => new ContentNode(file, line, ReadEntries()),
        };
        // Stored only once the content is read, so an alias cannot refer to the node that contains
        // it. An anchor used again stands for the newer node from there on.
        if (!start.Anchor.IsEmpty)
            anchors[start.Anchor] = node;
        return node;
    }

    private List<ContentNode> ReadItems()
    {
        var items = new List<ContentNode>();
        while (!parser.TryConsume<SequenceEnd>(out _))
            items.Add(ReadNode());
        return items;
    }

    private List<(string Key, ContentNode Value)> ReadEntries()
    {
        var entries = new List<(string Key, ContentNode Value)>();
        var inherited = new List<(string Key, ContentNode Value)>();
        var keys = new HashSet<string>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = ReadNode();
            var value = ReadNode();
            if (key.Text == "<<")
                inherited.AddRange(value.Many.SelectMany(map => map.Entries));
            else if (keys.Add(key.Text))
                entries.Add((key.Text, value));
            else
                throw key.Fault($"'{key.Text}' is given twice");
        }
        // Merged entries are added after the map's own keys are known, so its own win wherever the
        // << stands, and of several merged maps the first wins. With a: 1 and b: 2 merged into b:
        // 3, the result is a: 1, b: 3. Inherited entries go in front, which matters to readers
        // that apply keys in order.
        entries.InsertRange(0, inherited.FindAll(entry => keys.Add(entry.Key)));
        return entries;
    }
}
