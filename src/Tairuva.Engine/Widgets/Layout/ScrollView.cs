/*
 * Scrolls by moving the offset of the first child, the only place where the position is kept. The
 * wheel, dragging, the bar and Reveal all go through Scroll, whose setter clamps to 0 and Range.
 * After each frame the position is fitted to the current range and passed on to the bar.
 */
namespace Tairuva.Engine;

/// <summary>A window onto its taller first child, moved by the wheel, by dragging and by the selection.</summary>
public sealed class ScrollView : ClipBox
{
    private const float WheelStep = 48;
    private const float SelectionMargin = 8;

    public Scrollbar? Bar;

    /// <summary>How far the content is scrolled from its top.</summary>
    public float Scroll
    {
        get => Content?.Offset.Y ?? 0;
        set
        {
            if (Content is { } content)
                content.Offset = content.Offset with { Y = Math.Clamp(value, 0, Range) };
        }
    }

    private UiRect? Content => Owner.Children.Count > 0 ? Owner.Children[0].Get<UiRect>() : null;

    private float Height => Boxes.Of(Owner).Height;

    private float Range => Math.Max(0, (Content?.Size.Y ?? 0) - Height);

    protected internal override void OnFirstFrame()
    {
        if (Bar is not null)
            Bar.Changed += value => Scroll = value * Range;
    }

    protected internal override void OnAfterFrame()
    {
        var range = Range;
        // Content that shrank or a window that grew can leave the old position beyond the new
        // range.
        Scroll = Math.Min(Scroll, range);
        if (Bar is null)
            return;
        Bar.Size = Height / (Height + range);
        Bar.Value = range > 0 ? Scroll / range : 0;
    }

    protected internal override void OnDrag(PointerEvent pointer) => Scroll += pointer.Delta.Y / Owner.Scale.Y;

    internal void Turn(float wheel) => Scroll -= wheel * WheelStep;

    internal void Reveal(Rect onScreen)
    {
        var scale = Owner.Scale.Y;
        var box = Boxes.Of(Owner).Grown(-SelectionMargin);
        var bottom = (onScreen.Y - Position.Y) / scale;
        var top = bottom + onScreen.Height / scale;
        // Y points up: a low edge 20 below the window's adds 20, a high edge 20 above it takes 20
        // off, and a box inside the margins changes nothing.
        Scroll += Math.Max(0, box.Y - bottom) - Math.Max(0, top - box.Max.Y);
    }
}
