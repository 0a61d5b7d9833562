namespace Tairuva.Engine;

/// <summary>A picture, or a plain rounded box, that fills its object's box.</summary>
[Shorthand(nameof(Picture))]
public sealed class Image : Component
{
    public Picture? Picture;

    /// <summary>A picture that it may show next, such as a story's next page, drawn ahead at the size it would have.</summary>
    public Picture? Next;
    public Color Color = Color.White;
    public PictureFit Fit;

    /// <summary>Edges that keep their size while the middle stretches; by default the picture's own.</summary>
    public Edges? Slice;
    public float SliceScale = 1;

    /// <summary>Repeats the slices between the corners instead of stretching them.</summary>
    public bool Tile;
    public FillFrom FillFrom;
    public bool BlocksPointer = true;

    /// <summary>Draws nothing, rather than a box, while it has no picture.</summary>
    public bool HideEmpty;
    public float Round;
    public float Border;
    public Color BorderColor = Color.Black;
    public float Shadow;
    public Color ShadowColor = new(0, 0, 0, 0.35f);

    /// <summary>The share that is drawn.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    internal void Paint(UiBrush brush, Rect box, float glow)
    {
        if (Next is not null && Next != Picture)
            brush.Expect(Next, Fitted(Next, box));
        if (Fill <= 0 || (Picture is null && HideEmpty))
            return;
        if (Picture is not null && Fit != PictureFit.Stretch)
        {
            brush.Crop = box;
            box = Fitted(Picture, box);
        }
        if (Fill < 1 && FillFrom != FillFrom.Around)
            brush.Crop = Filled(brush.Crop?.Intersect(box) ?? box);
        if (Shadow > 0)
            brush.Shadow(box with { Y = box.Y - Shadow / 2 }, Round, Shadow, ShadowColor);
        PaintFace(brush, box);
        if (glow > 0)
        {
            brush.Light = glow;
            PaintFace(brush, box);
            brush.Light = 0;
        }
        if (Border > 0)
            brush.Ring(box, Round, Border, BorderColor);
        brush.Crop = null;
    }

    private Rect Fitted(Picture picture, Rect box)
    {
        if (Fit == PictureFit.Stretch)
            return box;
        var ratio = box.Size / picture.Size;
        var scale = Fit == PictureFit.Contain ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y);
        return Boxes.Around(box.Center, picture.Size * scale);
    }

    private void PaintFace(UiBrush brush, Rect box)
    {
        if (Picture is null)
            brush.Box(box, Round, Color);
        else if (Fill < 1 && FillFrom == FillFrom.Around)
            brush.Pie(Picture, box, Fill, Color);
        else if ((Slice ?? Picture.Slice) is var slice && (slice != default || Tile))
            brush.Sliced(Picture, box, slice, SliceScale, Tile, Color);
        else
            brush.Picture(Picture, box, Color);
    }

    private Rect Filled(Rect box) =>
        FillFrom switch
        {
            FillFrom.Left => box with { Width = box.Width * Fill },
            FillFrom.Right => box with { X = box.X + box.Width * (1 - Fill), Width = box.Width * Fill },
            FillFrom.Bottom => box with { Height = box.Height * Fill },
            _ => box with { Y = box.Y + box.Height * (1 - Fill), Height = box.Height * Fill },
        };
}
