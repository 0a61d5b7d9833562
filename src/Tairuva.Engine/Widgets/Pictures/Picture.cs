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

    /// <summary>RGBA bytes, top row first.</summary>
    public byte[] Rasterise(int width, int height, bool premultiplied = false) =>
        Bitmap
            .Draw(
                width,
                height,
                premultiplied,
                canvas =>
                {
                    canvas.Scale(width / Size.X, height / Size.Y);
                    draw(canvas);
                }
            )
            .Pixels;

    Bitmap IStampSource.Draw(Stamp stamp) => new(stamp.A, stamp.B, Rasterise(stamp.A, stamp.B, premultiplied: true));

    public override string ToString() => Name;

    internal static Picture FromSvg(
        string name,
        Vector2 size,
        Func<string> svg,
        Edges slice = default,
        Picture[]? elements = null
    )
    {
        var drawing = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(svg()));
        return new(name, size, canvas => canvas.DrawPicture(drawing.Value.Picture))
        {
            Slice = slice,
            Elements = elements ?? [],
        };
    }
}
