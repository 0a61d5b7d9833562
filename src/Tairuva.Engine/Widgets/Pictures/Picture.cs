using SkiaSharp;
using Svg.Skia;

namespace Tairuva.Engine;

/// <summary>A vector picture: an SVG file, or one symbol of a sheet.</summary>
[Asset("Images", ".svg")]
public sealed class Picture : IFileAsset<Picture>, IStampSource
{
    private readonly Action<SKCanvas> draw;

    private Picture(string name, Vector2 size, Action<SKCanvas> draw) => (Name, Size, this.draw) = (name, size, draw);

    /// <summary>The symbol's id, or the file's name.</summary>
    public string Name { get; }

    /// <summary>Its natural size, in the units of its view box.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that keep their size when it frames a box.</summary>
    public Edges Slice { get; private init; }

    /// <summary>The symbols of a sheet, in order.</summary>
    public IReadOnlyList<Picture> Elements { get; private init; } = [];

    /// <summary>Whether its shapes have been read, so that drawing it costs only the drawing.</summary>
    public bool IsRead => Shapes is not { IsValueCreated: false };

    private Lazy<SKPicture?>? Shapes { get; init; }

    public static Picture Load(ContentFile file, string? fragment) =>
        fragment is null
            ? SvgSheet.Read(file)
            : file.Pack.Load<Picture>(file.Path).Elements.FirstOrDefault(element => element.Name == fragment)
                ?? throw file.Fault($"there is no symbol '{fragment}'");

    /// <summary>Pictures of one size side by side, row by row from the top left.</summary>
    public static Picture Mosaic(string name, IReadOnlyList<Picture> parts, int columns)
    {
        var cell = parts[0].Size;
        return new(
            name,
            cell * new Vector2(columns, (parts.Count + columns - 1) / columns),
            canvas =>
            {
                for (var i = 0; i < parts.Count; i++)
                {
                    using var saved = new SKAutoCanvasRestore(canvas);
                    canvas.Translate(i % columns * cell.X, i / columns * cell.Y);
                    parts[i].draw(canvas);
                }
            }
        );
    }

    public Bitmap Rasterise(int width, int height) =>
        Bitmap.Draw(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / Size.X, height / Size.Y);
                draw(canvas);
            }
        );

    Bitmap IStampSource.Draw(Stamp stamp) => Rasterise(stamp.A, stamp.B);

    /// <summary>Reads the shapes of the pictures that a pack has loaded, so that none holds up the frame that first shows it.</summary>
    public static void PrepareAll(ContentPack pack)
    {
        foreach (var picture in pack.Loaded<Picture>().Where(picture => picture.Elements.Count == 0))
            _ = picture.Shapes?.Value;
    }

    /// <summary>
    /// Reads the shapes of some pictures on the other cores, ahead of the pack's whole read, for one who knows which
    /// of them are shown first.
    /// </summary>
    public static Task ReadAhead(IReadOnlyCollection<Picture> pictures) =>
        Task.Run(() => Parallel.ForEach(pictures, picture => _ = picture.Shapes?.Value));

    /// <summary>The first picture of a process takes a hundred times as long as the next; this one is thrown away.</summary>
    public static void WarmUp()
    {
        const string Sample = """
            <svg xmlns="http://www.w3.org/2000/svg" width="9" height="9" viewBox="0 0 9 9"><defs>
            <linearGradient id="a"><stop offset="0" stop-color="#123"/></linearGradient><radialGradient id="b"><stop stop-opacity="0"/></radialGradient>
            <path id="c" d="M0 0L9 9q1 2 3 4c1 2 3 4 5 6a1 1 0 0 1 2 2z" stroke="red" stroke-width="2" stroke-linejoin="round"/></defs>
            <g transform="translate(1 1) rotate(9)" opacity="0.5"><use href="#c" fill="url(#a)"/><circle r="3" fill="url(#b)"/><rect width="2" height="2" rx="1"/><ellipse rx="1" ry="2"/></g></svg>
            """;
        FromSvg("", new(9), () => Sample).Rasterise(9, 9).Dispose();
        _ = (Typeface.Regular['a'], Typeface.Bold['a']);
    }

    public override string ToString() => Name;

    internal static Picture FromSvg(
        string name,
        Vector2 size,
        Func<string> svg,
        Edges slice = default,
        Picture[]? elements = null
    )
    {
        // Only the recorded drawing is kept: the document behind it is many times its size.
        var shapes = new Lazy<SKPicture?>(() => SKSvg.CreateFromSvg(svg()).Picture);
        return new(name, size, canvas => canvas.DrawPicture(shapes.Value))
        {
            Shapes = shapes,
            Slice = slice,
            Elements = elements ?? [],
        };
    }
}
