/*
 * Turns a file into one XML tree whose colours are plain hex and whose includes are merged in.
 * Each file gets a reader of its own, which parses, collects colour names, prepares the elements
 * and only then reads its includes through further readers. An included reader starts with a copy
 * of the includer's names and a shade that tints the colours not taken from a name. What is merged
 * has thus been resolved already by its own reader and isn't resolved again.
 */
using System.Xml;
using System.Xml.Linq;

namespace Tairuva.Engine;

/// <summary>Reads an SVG file into plain SVG: named colours filled in, and included sheets merged into it.</summary>
internal sealed class SvgReader
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private const int DeepestInclude = 8;
    private static readonly (string Color, string? Opacity)[] Paints =
    [
        ("fill", "fill-opacity"),
        ("stroke", "stroke-opacity"),
        ("stop-color", "stop-opacity"),
        ("flood-color", "flood-opacity"),
        ("color", null),
    ];

    private readonly ContentFile file;
    private readonly Dictionary<string, Color> names;
    private readonly Color shade;
    private readonly int depth;

    private SvgReader(ContentFile file, Dictionary<string, Color> names, Color shade, int depth) =>
        (this.file, this.names, this.shade, this.depth) = (file, new(names), shade, depth);

    public static XElement Read(ContentFile file) => new SvgReader(file, [], Color.White, 0).Read();

    private static string[] Take(XElement root, string attribute, char separator)
    {
        // The attribute is removed once read, so it reaches neither the result nor, through Merge,
        // an including sheet. A missing one gives an empty array.
        var text = root.Attribute(attribute)?.Value ?? "";
        root.SetAttributeValue(attribute, null);
        return text.Split(separator, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
    }

    private static string Hex(Color color)
    {
        // Alpha is left out, so callers carry it separately. A channel of 0.5 becomes 127.5,
        // rounds to 128 and is written as 80.
        var bytes = Vector4.Round(Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * byte.MaxValue);
        return $"#{(int)bytes.X:x2}{(int)bytes.Y:x2}{(int)bytes.Z:x2}";
    }

    /// <summary>Takes over the definitions, symbols and root attributes that the including sheet doesn't have itself.</summary>
    private static void Merge(XElement root, XElement included)
    {
        // Ids are collected anew for each merge, so the sheet's own definitions win over included
        // ones, and an earlier include wins over a later one. Elements without an id are left
        // behind.
        var taken = root.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        bool IsNew(XElement element) => element.Attribute("id") is { } id && !taken.Contains(id.Value);
        root.Add(
            new XElement(Svg + "defs", included.Elements(Svg + "defs").Elements().Where(IsNew)),
            included.Elements(Svg + "symbol").Where(IsNew)
        );
        root.Add(included.Attributes().Where(attribute => root.Attribute(attribute.Name) is null).ToArray());
    }

    private XElement Read()
    {
        var root = Parse();
        foreach (var entry in Take(root, "data-colors", ';'))
            if (entry.Split(':', StringSplitOptions.TrimEntries) is [var name, var value])
                names.TryAdd(name, Resolve(value, root));
            else
                throw Fault(root, $"'{entry}' isn't a name, a colon and a colour");
        foreach (var element in root.DescendantsAndSelf())
            Prepare(element);

        // Resolving the tint applies this reader's own shade unless the tint is a name, so nested
        // shades multiply. Without the attribute the present shade is passed on.
        var includedShade = Take(root, "data-shade", ' ') is [var tint] ? Resolve(tint, root) : shade;
        // These come first, so their ids win over those of shaded includes; white also drops any
        // shade this sheet was given.
        Include(root, "data-unshaded", Color.White);
        Include(root, "data-include", includedShade);
        return root;
    }

    private void Include(XElement root, string attribute, Color tint)
    {
        foreach (var path in Take(root, attribute, ' '))
        {
            var other = file.Pack.File(path + ".svg") ?? throw Fault(root, $"there is no picture '{path}'");
            // The file first read has depth 0, so a file eight levels down may not include more.
            // This ends a circle of includes.
            if (depth == DeepestInclude)
                throw Fault(root, "it includes itself");
            Merge(root, new SvgReader(other, names, tint, depth + 1).Read());
        }
    }

    private XElement Parse()
    {
        try
        {
            return XElement.Parse(file.Text, LoadOptions.SetLineInfo);
        }
        catch (XmlException failure)
        {
            throw file.Fault(failure.Message, failure.LineNumber);
        }
    }

    private void Prepare(XElement element)
    {
        // Files may leave out the SVG namespace; lookups such as Svg + "defs" find their elements
        // only once it is set.
        element.Name = Svg + element.Name.LocalName;
        if (element.Name.LocalName == "text")
            throw Fault(element, "a picture can't hold text; use a label");
        foreach (var (name, opacity) in Paints)
        {
            if (
                element.Attribute(name) is not { Value: not ("none" or "currentColor" or "inherit") } paint
                || paint.Value.Contains('(')
            )
                continue;
            var color = Resolve(paint.Value, element);
            paint.Value = Hex(color);
            if (color.A < 1 && opacity is not null)
                element.SetAttributeValue(opacity, color.A);
        }
    }

    private Color Resolve(string text, XElement where)
    {
        var name = text.Split('*', '/')[0];
        var isOwn = names.TryGetValue(name, out var own);
        // An own name is replaced by its hex, and the text from the first '*' or '/' on stays for
        // the palette to parse. The hex has lost the name's alpha, so that is multiplied back in
        // below. The shade is left out there, as the name's value was shaded, if at all, when it
        // was defined.
        if (!file.Pack.Palette.TryParse(isOwn ? Hex(own) + text[name.Length..] : text, out var color))
            throw Fault(where, $"unknown colour '{text}'");
        return isOwn ? color with { A = color.A * own.A } : color * shade;
    }

    private ContentException Fault(XElement element, string what) =>
        file.Fault(what, ((IXmlLineInfo)element).LineNumber);
}
