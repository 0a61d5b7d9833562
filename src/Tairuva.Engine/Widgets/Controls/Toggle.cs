/*
 * A click hands the opposite of the current value to Change, which ignores it while the control is
 * not interactable, and Paint reads the value to pick a picture or a drawn box.
 */
namespace Tairuva.Engine;

/// <summary>A box to tick, at the left of the control's area.</summary>
public sealed class Toggle : ValueControl<bool>
{
    public Color BoxColor = new(0, 0, 0, 0.4f);
    public Color MarkColor = new(0.95f, 0.72f, 0.25f);
    public Picture? Off;
    public Picture? On;

    public bool IsOn
    {
        get => Value;
        set => Value = value;
    }

    protected internal override void OnPointerClick(PointerEvent pointer) => Change(!IsOn);

    internal override void Paint(UiBrush brush, Rect box)
    {
        var size = new Vector2(Math.Min(box.Width, box.Height));
        // With a side of 40, a Glow of 0.1 adds 2 units all round; pictures still rasterise at the
        // ungrown size, so their stamp stays the same.
        var square = new Rect(new(box.X, box.Center.Y - size.Y / 2), size).Grown(Glow * size.X / 2);
        if ((IsOn ? On : Off) is { } picture)
        {
            brush.Picture(picture, square, Color.White, size);
            return;
        }
        brush.Box(square, size.X / 4, BoxColor);
        brush.Ring(square, size.X / 4, 2.5f, MarkColor);
        if (IsOn)
            brush.Picture(Marks.Tick, square, MarkColor, size);
    }
}
