/*
 * Turns the canvases into one flat list, back to front, that drawing and pointer hits can share.
 * Refresh places each canvas, sorts the visible ones and walks them with Visit and VisitChildren,
 * which call each other down the scene tree and add a parent before its children. What a child
 * inherits travels in a ShownWidget passed by value, so a change reaches descendants but not
 * siblings. At and IndexOf read the list as the last Refresh left it.
 */
using System.Runtime.InteropServices;

namespace Tairuva.Engine;

/// <summary>Lays the canvases out and lists what they show, from back to front.</summary>
internal sealed class WidgetTree
{
    private readonly List<ShownWidget> shown = [];
    private readonly List<Canvas> visible = [];
    private bool withStates;

    public List<Canvas> Canvases { get; } = [];

    /// <summary>
    /// The span looks straight into the list's storage, so take it anew after a Refresh rather than
    /// keep it.
    /// </summary>
    public ReadOnlySpan<ShownWidget> Shown => CollectionsMarshal.AsSpan(shown);

    /// <param name="forDrawing">Lets controls swell and darken, which must not move what the pointer hits.</param>
    public void Refresh(bool forDrawing = false)
    {
        withStates = forDrawing;
        shown.Clear();
        visible.Clear();
        foreach (var canvas in Canvases)
        {
            if (!canvas.Place())
                continue;
            // Insertion from the end keeps canvases that are not drawn after each other in the
            // order of Canvases.
            var place = visible.Count;
            while (place > 0 && visible[place - 1].IsDrawnAfter(canvas))
                place--;
            visible.Insert(place, canvas);
        }
        foreach (var canvas in visible)
            Visit(
                new ShownWidget
                {
                    Object = canvas.Owner,
                    Canvas = canvas,
                    ToScreen = canvas.ToScreen,
                    Box = Boxes.Of(canvas.Owner),
                    Tint = Color.White,
                    Interactable = true,
                    TakesPointer = true,
                }
            );
    }

    public int IndexOf(SceneObject? item)
    {
        var all = Shown;
        for (var i = 0; i < all.Length; i++)
            if (all[i].Object == item)
                return i;
        return -1;
    }

    /// <summary>The topmost object that takes the pointer at a point of the screen.</summary>
    public SceneObject? At(Vector2 point)
    {
        var all = Shown;
        for (var i = all.Length - 1; i >= 0; i--)
        {
            ref readonly var widget = ref all[i];
            if (!widget.TakesPointer)
                continue;
            var solid = widget.Control is not null || (widget.Image is { BlocksPointer: true } && !widget.Canvas.World);
            if (widget.Covers(point) && (solid || widget.Object.Get<PointerTrigger>() is not null))
                return widget.Object;
            // A blocking panel answers even where it does not cover the point, so nothing behind
            // it is hit. Its children come later in the list and have been tried already.
            if (widget.Panel is { BlocksPointer: true } panel && panel.Owner == widget.Object)
                return widget.Object;
        }
        return null;
    }

    private static T? Running<T>(SceneObject item)
        where T : Component => item.Get<T>() is { Enabled: true } found ? found : null;

    private void Visit(ShownWidget widget)
    {
        var item = widget.Object;
        if (Running<AlphaGroup>(item) is { } group)
        {
            // Opacity multiplies down the tree: a group at 0.5 inside another at 0.5 leaves 0.25,
            // with Presence 1 for both.
            widget.Tint = widget.Tint with { A = widget.Tint.A * group.Alpha * group.Presence };
            widget.Interactable &= group.Interactable;
            widget.TakesPointer &= group.BlocksPointer;
        }
        // The panel is inherited, while image, label and control are replaced by the object's own,
        // or null.
        widget.Panel = Running<FocusPanel>(item) ?? widget.Panel;
        widget.Image = Running<Image>(item);
        widget.Label = Running<Label>(item);
        widget.Control = Running<Control>(item);
        if (withStates)
            widget.Control?.ShowState(ref widget);
        if (widget.Tint.A > 0)
            shown.Add(widget);
        if (item.Children.Count > 0)
            VisitChildren(widget);
    }

    private void VisitChildren(in ShownWidget parent)
    {
        var layout = Running<UiLayout>(parent.Object);
        layout?.Arrange(parent.Box);
        var children = parent.Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // A nested canvas is left to the loop over Canvases, as visiting it here too could
            // list it twice.
            if (!child.IsActiveSelf || child.Get<Canvas>() is not null)
                continue;
            var widget = parent;
            if (child.Get<UiRect>() is { } rect)
            {
                // Arrange has already dealt with the children of a layout, except the Free ones,
                // which are placed here.
                if (layout is null || rect.Free)
                    rect.PlaceIn(parent.Box);
                widget.Box = rect.BoxIn(parent.Box);
            }
            widget.Object = child;
            // Vectors multiply from the left, so the child's own matrix comes first and the
            // parent's second.
            widget.ToScreen = FlatMatrix(child) * parent.ToScreen;
            Visit(widget);
        }
    }

    private static Matrix3x2 FlatMatrix(SceneObject item)
    {
        var flat = Matrix3x2.CreateScale(item.LocalScale.XY());
        if (!item.LocalRotation.IsIdentity)
        {
            var turn = Matrix4x4.CreateFromQuaternion(item.LocalRotation);
            // Scale, then turn, then position: with scale 2, a quarter turn about Z and position
            // (10, 0), the point (1, 0) becomes (2, 0), (0, 2) and at last (10, 2).
            flat *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }
        return flat with { Translation = item.LocalPosition.XY() };
    }
}
