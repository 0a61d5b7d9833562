/*
 * Gathers the children afresh for each arranging or measuring, then hands the padded room to the
 * subclass, whose Place and Measure read the shared items and so rely on Gather having run.
 */
namespace Tairuva.Engine;

/// <summary>Places the active children that have a box of their own.</summary>
public abstract class UiLayout : Component
{
    public float Gap;
    public Edges Padding;
    public Anchor Align;

    /// <summary>Sizes its own box to the children.</summary>
    public bool Fit;

    private protected readonly List<UiRect> items = [];

    internal void Arrange(Rect box)
    {
        Gather();
        Place(box.Inset(Padding));
    }

    internal Vector2 FittedSize(Rect box)
    {
        Gather();
        return Measure(box.Inset(Padding)) + Padding.Total;
    }

    private protected abstract void Place(Rect room);

    private protected abstract Vector2 Measure(Rect room);

    /// <summary>
    /// Three items have two gaps; the floor keeps an empty layout from a negative one.
    /// </summary>
    private protected float Gaps(int count) => Math.Max(0, count - 1) * Gap;

    private void Gather()
    {
        items.Clear();
        var children = Owner.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].IsActiveSelf && children[i].Get<UiRect>() is { Free: false } rect)
                items.Add(rect);
    }
}
