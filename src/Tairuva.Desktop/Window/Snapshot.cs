/*
 * Owns one native image, which captions are drawn into and which must be freed through `Dispose`.
 * A sheet is a new image with the pictures copied in, so the caller still has to dispose of each
 * source.
 */
using Raylib_cs;
using Color = Raylib_cs.Color;
using Image = Raylib_cs.Image;

namespace Tairuva.Desktop;

/// <summary>A picture taken of the window, or several laid out on one sheet.</summary>
public sealed class Snapshot : IDisposable
{
    private const int CaptionSize = 10;

    private Image image;

    internal Snapshot(Image image) => this.image = image;

    /// <summary>Lays pictures of one size out in rows.</summary>
    public static Snapshot Sheet(IReadOnlyList<Snapshot> pictures, int columns)
    {
        var (width, height) = (pictures[0].image.Width, pictures[0].image.Height);
        // Rounds the rows up: 5 pictures in 3 columns give 4 / 3 + 1 = 2, and the unfilled place
        // stays black.
        var sheet = Raylib.GenImageColor(width * columns, height * ((pictures.Count - 1) / columns + 1), Color.Black);
        for (var i = 0; i < pictures.Count; i++)
        {
            var place = new Rectangle(i % columns * width, i / columns * height, width, height);
            Raylib.ImageDraw(ref sheet, pictures[i].image, new Rectangle(0, 0, width, height), place, Color.White);
        }
        return new Snapshot(sheet);
    }

    public void Caption(string text)
    {
        // The box is 8 wider and 6 taller than the text, which leaves margins of 4 and 3 around
        // it.
        Raylib.ImageDrawRectangle(
            ref image,
            0,
            0,
            Raylib.MeasureText(text, CaptionSize) + 8,
            CaptionSize + 6,
            Color.Black
        );
        Raylib.ImageDrawText(ref image, text, 4, 3, CaptionSize, Color.White);
    }

    public void Save(string path)
    {
        // The full path is taken first, so that a bare file name also has a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (!Raylib.ExportImage(image, path))
            throw new IOException($"Could not write the picture {path}.");
    }

    public void Dispose() => Raylib.UnloadImage(image);
}
