/*
 * Turns a press or drag into a value from 0 to 1 and paints the handle there. OnDrag and Paint
 * share one rule and must change together: the handle begins at Value * (1 - Size) of the groove,
 * counted from the left, or from the top when the box is taller than wide.
 */
namespace Tairuva.Engine;

/// <summary>A handle in a groove, along the longer side of its box. At value 0 its size shows progress.</summary>
public sealed class Scrollbar : ValueControl<float>
{
    public Color TrackColor = new(0, 0, 0, 0.4f);
    public Color HandleColor = new(0.95f, 0.72f, 0.25f);

    public Scrollbar() => Navigable = false;

    /// <summary>The handle's share of the groove.</summary>
    public float Size
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 0.2f;

    internal override bool TakesDrags => true;

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var box = Boxes.Of(Owner);
        var point = (Local(pointer.Position) - box.Min) / box.Size;
        // Half the handle is taken off so that its middle follows the pointer: with Size 0.2, a
        // pointer at 0.3 gives (0.3 - 0.1) / 0.8 = 0.25. A full-size handle has no travel, and the
        // division would be by zero.
        if (Size < 1)
            Change(Maths.Clamp01(((box.Height > box.Width ? 1 - point.Y : point.X) - Size / 2) / (1 - Size)));
    }

    internal override void Paint(UiBrush brush, Rect box)
    {
        var radius = Math.Min(box.Width, box.Height) / 2;
        var before = Value * (1 - Size);
        var handle =
            box.Height > box.Width
                ? box with
                {
                    Y = box.Y + box.Height * (1 - before - Size),
                    Height = box.Height * Size,
                }
                : box with
                {
                    X = box.X + box.Width * before,
                    Width = box.Width * Size,
                };
        brush.Box(box, radius, TrackColor);
        brush.Box(handle, radius, HandleColor);
    }
}
