/*
 * Works out which box an object sits in and does the sums for placing things within boxes, with y
 * rising from the bottom. Anchors become fractions through Span, which Point reduces to one spot
 * and At can turn into a position. Inset moves the sides by their own thicknesses, and Grown is
 * the same with a negative one.
 */
namespace Tairuva.Engine;

/// <summary>The arithmetic of interface boxes.</summary>
internal static class Boxes
{
    private static readonly Rect Unplaced = new(-50, -50, 100, 100);

    /// <summary>An object's box in its own space: its canvas's, its rectangle's, or else its parent's.</summary>
    public static Rect Of(SceneObject? item)
    {
        for (; item is not null; item = item.Parent)
        {
            // The nearest ancestor with a box wins, the object itself included. A screen canvas is
            // tested before the rectangle, so it gives the screen's box even when it has both.
            if (item.Get<Canvas>() is { World: false })
                return Canvas.ScreenBox;
            if (item.Get<UiRect>() is { } rect)
                return rect.Box;
        }
        return Unplaced;
    }

    /// <summary>The anchor as fractions of a box: left, bottom, right, top.</summary>
    public static Vector4 Span(this Anchor anchor) =>
        anchor switch
        {
            Anchor.Top => new(0.5f, 1, 0.5f, 1),
            Anchor.Bottom => new(0.5f, 0, 0.5f, 0),
            Anchor.Left => new(0, 0.5f, 0, 0.5f),
            Anchor.Right => new(1, 0.5f, 1, 0.5f),
            Anchor.TopLeft => new(0, 1, 0, 1),
            Anchor.TopRight => new(1, 1, 1, 1),
            Anchor.BottomLeft => new(0, 0, 0, 0),
            Anchor.BottomRight => new(1, 0, 1, 0),
            Anchor.Fill => new(0, 0, 1, 1),
            Anchor.FillTop => new(0, 1, 1, 1),
            Anchor.FillBottom => new(0, 0, 1, 0),
            Anchor.FillLeft => new(0, 0, 0, 1),
            Anchor.FillRight => new(1, 0, 1, 1),
            Anchor.FillWidth => new(0, 0.5f, 1, 0.5f),
            Anchor.FillHeight => new(0.5f, 0, 0.5f, 1),
            _ => new(0.5f),
        };

    public static Vector2 Point(this Anchor anchor)
    {
        var span = anchor.Span();
        // The middle of the span, so stretched anchors work too: FillTop gives (0.5, 1).
        return new Vector2(span.X + span.Z, span.Y + span.W) / 2;
    }

    public static Vector2 At(this Rect box, Vector2 fraction) => box.Min + box.Size * fraction;

    public static Rect Around(Vector2 middle, Vector2 size) => new Rect(middle - size / 2, size);

    /// <summary>
    /// The size is not held above zero, which is why NineSlices scales its edges down first.
    /// </summary>
    public static Rect Inset(this Rect box, Edges edges) =>
        new Rect(box.Min + new Vector2(edges.Left, edges.Bottom), box.Size - edges.Total);

    public static Rect Grown(this Rect box, float by) => box.Inset(new Edges(-by));

    /// <summary>The upright box that holds a transformed one.</summary>
    public static Rect Through(this Rect box, Matrix3x2 matrix)
    {
        // Adding the absolute reach of both sides gives the full extent: a box of 100 by 20 turned
        // a quarter becomes 20 by 100.
        var across = Vector2.Abs(Vector2.TransformNormal(new(box.Width, 0), matrix));
        var up = Vector2.Abs(Vector2.TransformNormal(new(0, box.Height), matrix));
        return Around(Vector2.Transform(box.Center, matrix), across + up);
    }
}
