/*
 * Turns boxes, rings, shadows and pictures into quads that each show part of a stamp, a small
 * bitmap named by its size in pixels. Rounded shapes and sliced pictures meet in NineSlices, which
 * cuts the area into a grid of three by three and sends the cells through Repeat to Quad. A plain
 * picture is a single Quad, while a pie adds its own corners directly. Sizes come in the widget's
 * units and become pixels through density, so Begin must have taken up the widget first.
 */
namespace Tairuva.Engine;

internal sealed partial class UiBrush
{
    private const int LargestStamp = 4096;
    /// <summary>
    /// Eight sectors put a boundary on each corner of the area, at 1/8, 3/8, 5/8 and 7/8 of a turn,
    /// so no sector's straight outer side cuts a corner off.
    /// </summary>
    private const int PieSectors = 8;

    public void Box(Rect area, float radius, Color color) => Rounded(area, radius, 0, 0, color);

    public void Ring(Rect area, float radius, float width, Color color) => Rounded(area, radius, width, 0, color);

    /// <summary>
    /// The stamp keeps its shape inset by the blur, so growing the area by as much puts the shape's
    /// edge back on the area's own.
    /// </summary>
    public void Shadow(Rect area, float radius, float blur, Color color) =>
        Rounded(area.Grown(blur), radius, 0, blur, color);

    /// <param name="restingSize">The size to rasterise at, for a picture whose area wobbles.</param>
    public void Picture(Picture picture, Rect area, Color color, Vector2? restingSize = null) =>
        Quad(StampOf(picture, restingSize ?? area.Size), area, Whole, color);

    /// <summary>Asks for a picture to be drawn ahead, at the size that it would have over an area.</summary>
    public void Expect(Picture picture, Rect area) => later.Add(StampOf(picture, area.Size));

    public void Sliced(Picture picture, Rect area, Edges slice, float scale, bool tile, Color color)
    {
        var size = picture.Size;
        var cuts = new Edges(slice.Left / size.X, slice.Top / size.Y, slice.Right / size.X, slice.Bottom / size.Y);
        NineSlices(
            StampOf(picture, size * scale),
            area,
            slice * scale,
            cuts,
            tile ? (size - slice.Total) * scale : null,
            color,
            hollow: false
        );
    }

    /// <summary>A share of a picture, clockwise from the top.</summary>
    public void Pie(Picture picture, Rect area, float share, Color color)
    {
        var stamp = StampOf(picture, area.Size);
        var middle = Corner(area, Whole, new Vector2(0.5f), false);
        // A share of 0.3 gives 2.4 sectors, so three are drawn and the last stops at 0.3 instead
        // of 0.375. The middle is passed twice, which makes each quad a triangle.
        for (var i = 0; i < share * PieSectors; i++)
            Add(
                stamp,
                middle,
                Rim(area, Math.Min(share, (i + 1f) / PieSectors)),
                Rim(area, (float)i / PieSectors),
                middle,
                color
            );
    }

    private UiCorner Rim(Rect area, float turn)
    {
        // Dividing by the larger part stretches the direction until it meets the square's side: at
        // 1/8 of a turn both parts become 0.5, which is the top right corner.
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return Corner(
            area,
            Whole,
            new Vector2(0.5f) + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos))),
            false
        );
    }

    private Stamp StampOf(Picture picture, Vector2 size)
    {
        // Whole pixels let nearly equal sizes share a stamp, and even an empty area gets one of 1
        // by 1.
        var pixels = Vector2.Clamp(Vector2.Round(size * density), Vector2.One, new Vector2(LargestStamp));
        return new Stamp(picture, (int)pixels.X, (int)pixels.Y);
    }

    private void Rounded(Rect area, float radius, float ring, float blur, Color color)
    {
        radius = Math.Max(0, Math.Min(radius, Math.Min(area.Width, area.Height) / 2));
        var stamp = RoundedCorners.Stamp(radius * density, ring * density, blur * density);
        // The corner is measured on the finished stamp, whose sizes are whole pixels, so that
        // edges and cuts agree. A radius of 10 at a density of 2 gives a corner of 20 in a side of
        // 44: edges of 10 units, cuts of 20/44.
        float corner = RoundedCorners.Corner(stamp);
        NineSlices(
            stamp,
            area,
            new Edges(corner / density),
            new Edges(corner / RoundedCorners.Side(stamp)),
            null,
            color,
            hollow: ring > 0
        );
    }

    /// <param name="edges">The frame's thickness in the widget's units.</param>
    /// <param name="cuts">The same as fractions of the stamp.</param>
    /// <param name="repeat">The size at which the middle repeats; null stretches it.</param>
    private void NineSlices(Stamp stamp, Rect area, Edges edges, Edges cuts, Vector2? repeat, Color color, bool hollow)
    {
        // Edges too thick for the area shrink together, keeping their proportions: a total of 40
        // by 40 in an area of 30 by 100 is scaled by 0.75, which leaves the middle no width.
        // Tolerance avoids a division by zero.
        var room = area.Size / Vector2.Max(edges.Total, new Vector2(Tolerance));
        var inner = area.Inset(edges * Math.Min(1, Math.Min(room.X, room.Y)));
        ReadOnlySpan<Vector2> lines = [area.Min, inner.Min, inner.Max, area.Max];
        ReadOnlySpan<Vector2> parts =
        [
            Vector2.Zero,
            new(cuts.Left, cuts.Bottom),
            new(1 - cuts.Right, 1 - cuts.Top),
            Vector2.One,
        ];
        // Tiles are fitted in whole numbers: a middle 100 wide with tiles of 30 takes 3, each
        // stretched to 33.3.
        var repeats = repeat is { X: > 0, Y: > 0 } size
            ? Vector2.Max(Vector2.One, Vector2.Round(inner.Size / size))
            : Vector2.One;
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            if (hollow && row == 1 && column == 1)
                continue;
            var count = new Vector2(column == 1 ? repeats.X : 1, row == 1 ? repeats.Y : 1);
            Repeat(stamp, Cell(lines, column, row), Cell(parts, column, row), count, color);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);

    private void Repeat(Stamp stamp, Rect area, Rect part, Vector2 count, Color color)
    {
        for (var y = 0; y < count.Y; y++)
        for (var x = 0; x < count.X; x++)
            Quad(stamp, new Rect(area.At(new Vector2(x, y) / count), area.Size / count), part, color);
    }
}
