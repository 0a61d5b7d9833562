/*
 * Splits a sheet into pictures that can each be drawn alone. The constructor reads the tree and
 * checks ids and references, so a broken one fails on loading rather than on drawing. Read then
 * makes a picture of each top-level symbol and last one of the root, which holds the others as its
 * elements. The SVG text of a picture is built by Standalone only when its shapes are first asked
 * for, from the tree that the sheet keeps.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Tairuva.Engine;

/// <summary>Reads an SVG file into a picture and one more for each top-level symbol.</summary>
internal sealed partial class SvgSheet
{
    private static readonly XNamespace Svg = SvgReader.Svg;
    /// <summary>
    /// Attributes that identify or frame an element; Styles leaves them out, as Standalone writes
    /// the size and view box itself.
    /// </summary>
    private static readonly string[] Frame = ["id", "viewBox", "width", "height", "data-slice", "preserveAspectRatio"];

    private readonly ContentFile file;
    private readonly XElement root;
    private readonly Dictionary<string, XElement> byId = [];

    private SvgSheet(ContentFile file)
    {
        this.file = file;
        root = SvgReader.Read(file);
        foreach (var element in root.Descendants())
            if (element.Attribute("id") is { } id && !byId.TryAdd(id.Value, element))
                throw Fault(element, $"the id '{id.Value}' is used twice");
        // A second pass, since an element may refer to an id further down the file.
        foreach (var element in root.Descendants())
            if (References(element).FirstOrDefault(id => !byId.ContainsKey(id)) is { } missing)
                throw Fault(element, $"nothing has the id '{missing}'");
    }

    public static Picture Read(ContentFile file)
    {
        var sheet = new SvgSheet(file);
        var symbols = sheet.root.Elements(Svg + "symbol").Select(symbol => sheet.PictureOf(symbol, [])).ToArray();
        return sheet.PictureOf(sheet.root, symbols);
    }

    [GeneratedRegex(@"url\(#([^)]+)\)")]
    private static partial Regex UrlReference();

    private static IEnumerable<string> References(XElement element) =>
        element
            .Attributes()
            .SelectMany(attribute =>
                attribute is { Name.LocalName: "href", Value: ['#', .. var id] }
                    ? [id]
                    : UrlReference().Matches(attribute.Value).Select(match => match.Groups[1].Value)
            );

    private Picture PictureOf(XElement source, Picture[] symbols)
    {
        var name =
            source == root ? file.Name : source.Attribute("id")?.Value ?? throw Fault(source, "a symbol needs an id");
        // A symbol without a view box takes the root's, and failing that a box at 0, 0 of the
        // root's width and height, with 1 for a missing side.
        float[] view =
            Numbers(source, "viewBox")
            ?? Numbers(root, "viewBox")
            ?? [0, 0, Numbers(root, "width")?[0] ?? 1, Numbers(root, "height")?[0] ?? 1];
        if (view is not [_, _, > 0, > 0])
            throw Fault(source, "a view box is x, y, width and height");
        var slice = Numbers(source, "data-slice") is { } edges
            ? Edges.From(edges) ?? throw Fault(source, "edges are one, two or four numbers")
            : default;
        return Picture.FromSvg(name, new Vector2(view[2], view[3]), () => Standalone(source, view), slice, symbols);
    }

    /// <summary>A document of the element alone with what it refers to, so that a large sheet costs no more than a small one.</summary>
    private string Standalone(XElement source, float[] view)
    {
        var needed = new HashSet<XElement> { source };
        Gather(source, needed);
        // An element inside another needed one is copied along with it; listing it too would put
        // its id in the document twice. For the root this leaves nothing, as the body holds
        // everything.
        var borrowed = needed.Where(element => element != source && !element.Ancestors().Any(needed.Contains));
        // A symbol isn't drawn unless something uses it, so its children go into a plain group
        // that carries its styles.
        var body = new XElement(Svg + "g", source == root ? null : Styles(source), source.Elements());
        return new XElement(
            Svg + "svg",
            new XAttribute("width", view[2]),
            new XAttribute("height", view[3]),
            new XAttribute("viewBox", string.Join(' ', view.Select(XmlConvert.ToString))),
            Styles(root),
            source == root ? null : root.Descendants(Svg + "style"),
            new XElement(Svg + "defs", borrowed),
            body
        ).ToString(SaveOptions.DisableFormatting);

        static IEnumerable<XAttribute> Styles(XElement of) =>
            of.Attributes()
                .Where(attribute => !attribute.IsNamespaceDeclaration && !Frame.Contains(attribute.Name.LocalName));
    }

    private void Gather(XElement from, HashSet<XElement> needed)
    {
        foreach (var id in from.DescendantsAndSelf().SelectMany(References))
            if (byId.TryGetValue(id, out var element) && needed.Add(element))
                Gather(element, needed);
    }

    /// <summary>
    /// A missing attribute gives null, so callers can fall back with ??. "24px" is read as 24.
    /// </summary>
    private float[]? Numbers(XElement element, string attribute) =>
        element
            .Attribute(attribute)
            ?.Value.Replace("px", "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(text =>
                float.TryParse(text, CultureInfo.InvariantCulture, out var number)
                    ? number
                    : throw Fault(element, $"'{text}' is no number")
            )
            .ToArray();

    private ContentException Fault(XElement element, string what) =>
        file.Fault(what, ((IXmlLineInfo)element).LineNumber);
}
