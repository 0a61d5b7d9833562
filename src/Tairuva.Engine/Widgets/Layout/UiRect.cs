namespace Tairuva.Engine;

/// <summary>An interface element's box, anchored in its parent's. The object's position is the box's pivot.</summary>
[Shorthand(nameof(Size))]
public sealed class UiRect : Component
{
    public Anchor Anchor;

    /// <summary>Anchors as fractions of the parent (left, bottom, right, top), in place of <see cref="Anchor"/>.</summary>
    public Vector4? Span;
    public Vector2? Pivot;
    public Edges Margin;

    /// <summary>Its share of the spare room in a row or column.</summary>
    public float Grow;

    /// <summary>Keeps its own place inside a row, column or grid.</summary>
    public bool Free;

    /// <summary>The size it asks for; stretching and layouts may overrule it.</summary>
    internal Vector2 Wanted = new(100);

    /// <summary>The size that a layout gave it, NaN along an axis that is left alone.</summary>
    internal Vector2 Given = new(float.NaN);

    private Vector2 anchorPoint;
    private UiLayout? placedBy;

    public Vector2 Size
    {
        get => SizeIn(Boxes.Of(Owner.Parent));
        set => Wanted = value;
    }

    /// <summary>The box in the object's own space.</summary>
    public Rect Box => BoxIn(Boxes.Of(Owner.Parent));

    /// <summary>The upright box around it in world space: pixels on a screen canvas.</summary>
    public Rect ScreenBox
    {
        get
        {
            var m = Owner.Matrix;
            return Box.Through(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42));
        }
    }

    /// <summary>How far the pivot lies from its anchor.</summary>
    public Vector2 Offset
    {
        get => Owner.LocalPosition.XY() - anchorPoint;
        set => Owner.LocalPosition = (anchorPoint + value).WithZ(Owner.LocalPosition.Z);
    }

    private Vector4 Anchors => Span ?? Anchor.Span();

    private Vector2 PivotPoint => Pivot ?? (Span is null ? Anchor.Point() : new Vector2(0.5f));

    internal Vector2 SizeIn(Rect parent)
    {
        var span = Anchors;
        var size = Wanted;
        if (span.X != span.Z)
            size.X = parent.Width * (span.Z - span.X) - Margin.Total.X;
        if (span.Y != span.W)
            size.Y = parent.Height * (span.W - span.Y) - Margin.Total.Y;
        return new(float.IsNaN(Given.X) ? size.X : Given.X, float.IsNaN(Given.Y) ? size.Y : Given.Y);
    }

    internal Rect BoxIn(Rect parent)
    {
        var size = SizeIn(parent);
        return new Rect(-size * PivotPoint, size);
    }

    /// <summary>Takes the size of its text or its children where they ask for that.</summary>
    internal void FitContent(Rect parent)
    {
        if (Get<Label>() is { Fit: not TextFit.None } label)
            Wanted = label.FittedSize(SizeIn(parent));
        else if (Get<UiLayout>() is { Fit: true } layout)
            Wanted = layout.FittedSize(BoxIn(parent));
    }

    internal void PlaceIn(Rect parent)
    {
        placedBy = null;
        Given = new(float.NaN);
        FitContent(parent);
        var span = Anchors;
        var point = parent.At(new(span.X, span.Y));
        var toPivot = SizeIn(parent) * PivotPoint;
        if (span.X != span.Z)
            point.X += Margin.Left + toPivot.X;
        if (span.Y != span.W)
            point.Y += Margin.Bottom + toPivot.Y;
        MoveAnchor(point, Offset);
    }

    /// <summary>A layout forgets where a newcomer stood, and keeps offsets given to it later.</summary>
    internal void PlaceAt(Rect slot, UiLayout layout)
    {
        Given = slot.Size;
        MoveAnchor(slot.At(PivotPoint), placedBy == layout ? Offset : Vector2.Zero);
        placedBy = layout;
    }

    private void MoveAnchor(Vector2 point, Vector2 offset)
    {
        if (point == anchorPoint && offset == Offset)
            return;
        anchorPoint = point;
        Offset = offset;
    }
}
