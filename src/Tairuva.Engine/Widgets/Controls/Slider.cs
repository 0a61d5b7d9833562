/*
 * Drags and arrow steps both pass through Set, which rounds and limits the number before Change
 * takes it. OnDrag and Paint both measure along Travel, so the knob's middle is drawn where the
 * pointer put it.
 */
namespace Tairuva.Engine;

/// <summary>A knob on a track that sets a number.</summary>
public sealed class Slider : ValueControl<float>
{
    private const float TrackShare = 0.36f;
    private const int DefaultSteps = 10;

    public float Min;
    public float Max = 1;
    public bool Whole;

    /// <summary>What one press of an arrow adds; 0 for a tenth of the range, or 1 when whole.</summary>
    public float Step;
    public Color TrackColor = new(0, 0, 0, 0.4f);
    public Color BarColor = new(0.95f, 0.72f, 0.25f);
    public Color KnobColor = Color.White;
    public Picture? Knob;

    internal override bool TakesDrags => true;

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        // A press by key says nothing about the pointer's place, which would otherwise move the
        // knob.
        if (!IsPressedByKey)
            OnDrag(pointer);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var travel = Travel(Boxes.Of(Owner));
        Set(Maths.Lerp(Min, Max, (Local(pointer.Position).X - travel.X) / travel.Width));
    }

    internal override bool Nudge(Vector2 way)
    {
        // With Step 0, a range of 0 to 5 moves by 0.5, or by 1 when whole. A sideways step is
        // taken even at the end of the range, so the selection stays here; up and down move it on.
        if (way.X != 0)
            Set(
                Value
                    + way.X
                        * (
                            Step > 0 ? Step
                            : Whole ? 1
                            : (Max - Min) / DefaultSteps
                        )
            );
        return way.X != 0;
    }

    internal override void Paint(UiBrush brush, Rect box)
    {
        var thickness = box.Height * TrackShare;
        var track = Boxes.Around(box.Center, new(box.Width, thickness));
        var middle = Travel(box).At(new(Maths.InverseLerp(Min, Max, Value), 0.5f));
        brush.Box(track, thickness / 2, TrackColor);
        brush.Box(track with { Width = middle.X - track.X }, thickness / 2, BarColor);
        var knob = Boxes.Around(middle, new Vector2(box.Height)).Grown(Glow * box.Height / 2);
        if (Knob is not null)
        {
            brush.Picture(Knob, knob, KnobColor, new Vector2(box.Height));
            return;
        }
        brush.Box(knob, box.Height / 2, KnobColor);
        brush.Ring(knob, box.Height / 2, 3, BarColor);
    }

    /// <summary>
    /// The knob is as wide as the box is high, so its middle stays half a height from either end: a
    /// box of 200 by 20 leaves 180.
    /// </summary>
    private static Rect Travel(Rect box) => box.Inset(new Edges(box.Height / 2, 0, box.Height / 2, 0));

    /// <summary>
    /// Rounds to three decimals or a whole number, with halves going to the even neighbour, so 2.5
    /// becomes 2. Limiting comes last to keep the result in range; Math.Clamp throws if Min exceeds
    /// Max.
    /// </summary>
    private void Set(float value) => Change(Math.Clamp(MathF.Round(value, Whole ? 0 : 3), Min, Max));
}
