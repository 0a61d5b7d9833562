namespace Tairuva.Engine;

/// <summary>Turns shapes in one widget's space into quads on the screen.</summary>
internal sealed partial class UiBrush(List<UiQuad> quads, List<Stamp> later)
{
    private const float Tolerance = 1e-4f;

    /// <summary>A widget may grow or shrink this much, in doublings, before its pictures are drawn afresh.</summary>
    private const float Slack = 0.35f;
    private static readonly Rect Whole = new(0, 0, 1, 1);

    private Matrix3x2 toScreen;
    private Color tint;
    private bool isUpright;

    /// <summary>Pixels of a stamp to one unit of the widget.</summary>
    private float density;

    /// <summary>Cuts what is drawn to a part of the widget's space.</summary>
    public Rect? Crop { get; set; }

    /// <summary>Above 0, shapes add this much of their colour as light instead of covering.</summary>
    public float Light { get; set; }

    /// <summary>Takes up a widget; false when it is too small to see.</summary>
    public bool Begin(in ShownWidget widget)
    {
        (toScreen, tint) = (widget.ToScreen, widget.Tint);
        var m = toScreen;
        isUpright = Math.Abs(m.M12) + Math.Abs(m.M21) < Tolerance || Math.Abs(m.M11) + Math.Abs(m.M22) < Tolerance;
        var scale = Math.Max(new Vector2(m.M11, m.M12).Length(), new Vector2(m.M21, m.M22).Length());
        var doublings = MathF.Ceiling(MathF.Log2(scale / Canvas.ScreenScale) - Slack);
        density = Canvas.ScreenScale * MathF.Pow(2, Math.Clamp(doublings, -3, 3));
        return scale > Tolerance;
    }

    /// <summary>Draws a part of a stamp (in fractions from its bottom left) over an area.</summary>
    private void Quad(Stamp stamp, Rect area, Rect part, Color color, bool snap = true)
    {
        if (Crop is { } crop && area is { Width: > 0, Height: > 0 })
        {
            var kept = area.Intersect(crop);
            part = new Rect(part.At((kept.Min - area.Min) / area.Size), part.Size * kept.Size / area.Size);
            area = kept;
        }
        if (area.Width <= 0 || area.Height <= 0)
            return;
        snap &= isUpright;
        Add(
            stamp,
            Corner(area, part, new(0, 1), snap),
            Corner(area, part, new(0, 0), snap),
            Corner(area, part, new(1, 0), snap),
            Corner(area, part, new(1, 1), snap),
            color
        );
    }

    private UiCorner Corner(Rect area, Rect part, Vector2 at, bool snap)
    {
        var position = Vector2.Transform(area.At(at), toScreen);
        var source = part.At(at);

        // The nudge keeps two shapes that meet on a half pixel from rounding apart.
        return new UiCorner(
            snap ? Vector2.Round(position + new Vector2(0.01f)) : position,
            source with
            {
                Y = 1 - source.Y,
            }
        );
    }

    private void Add(Stamp stamp, UiCorner a, UiCorner b, UiCorner c, UiCorner d, Color color)
    {
        color *= tint;
        var strength = Light > 0 ? color.A * Light : color.A;
        if (strength > 0)
            quads.Add(
                new UiQuad(
                    stamp,
                    a,
                    b,
                    c,
                    d,
                    new Color(color.R * strength, color.G * strength, color.B * strength, Light > 0 ? 0 : color.A)
                )
            );
    }
}
