namespace Tairuva.Engine;

/// <summary>What games ask of the interface as a whole.</summary>
public static class Ui
{
    /// <summary>The object that keyboard and gamepad act on; a press of the pointer selects too.</summary>
    public static SceneObject? Selected
    {
        get => WidgetSystem.Current.Navigator.Selected.Live();
        set => WidgetSystem.Current.Navigator.Selected = value;
    }

    public static bool IsPointerOver => WidgetSystem.Current.Pointer.IsOverWidget;

    /// <summary>The topmost widget that takes the pointer at a point of the screen.</summary>
    public static SceneObject? At(Vector2 point) => Fresh().At(point);

    /// <summary>Where a widget is drawn, in pixels; null while it isn't shown.</summary>
    public static Rect? ScreenBox(SceneObject item)
    {
        var tree = Fresh();
        var index = tree.IndexOf(item);
        return index < 0 ? null : tree.Shown[index].ScreenBox.Intersect(new Rect(0, 0, Screen.Width, Screen.Height));
    }

    /// <summary>
    /// The box round a widget and all that is shown under it, in pixels, as laid out at the start of the frame, which
    /// is cheap enough for every frame; null while it isn't shown.
    /// </summary>
    public static Rect? DrawnBox(SceneObject item)
    {
        var all = WidgetSystem.Current.Tree.Shown;
        var index = WidgetSystem.Current.Tree.IndexOf(item);
        if (index < 0)
            return null;
        var (low, high) = (all[index].ScreenBox.Min, all[index].ScreenBox.Max);
        // What is under it follows it in the list.
        for (var i = index + 1; i < all.Length && all[i].Object.IsWithin(item); i++)
            (low, high) = (Vector2.Min(low, all[i].ScreenBox.Min), Vector2.Max(high, all[i].ScreenBox.Max));
        return new Rect(low, high - low).Intersect(new Rect(0, 0, Screen.Width, Screen.Height));
    }

    /// <summary>Adds where each picture and text of a shown widget and of what lies in it is drawn, in pixels.</summary>
    public static void DrawnPieces(SceneObject item, List<Rect> into)
    {
        var all = WidgetSystem.Current.Tree.Shown;
        var index = WidgetSystem.Current.Tree.IndexOf(item);
        for (var i = index; i >= 0 && i < all.Length && all[i].Object.IsWithin(item); i++)
            if (all[i] is { Image.Picture: not null } or { Label.Text.Length: > 0 })
                into.Add(all[i].ScreenBox);
    }

    /// <summary>Whether a widget is shown and neither it nor a group above it refuses input.</summary>
    public static bool IsUsable(SceneObject item)
    {
        var tree = WidgetSystem.Current.Tree;
        var index = tree.IndexOf(item);
        return index >= 0 && tree.Shown[index] is { Interactable: true, Control: null or { Interactable: true } };
    }

    /// <summary>Hands one pointer event to the components of an object.</summary>
    public static void Send(SceneObject item, PointerAction action) =>
        Send(item, action, new PointerEvent(Input.Pointer, Vector2.Zero, item));

    internal static void Send(SceneObject item, PointerAction action, PointerEvent pointer) =>
        item.Live()
            ?.Notify((action, pointer), static (component, sent) => Deliver(component, sent.action, sent.pointer));

    private static void Deliver(Component to, PointerAction action, PointerEvent pointer)
    {
        switch (action)
        {
            case PointerAction.Down:
                to.OnPointerDown(pointer);
                break;
            case PointerAction.Up:
                to.OnPointerUp(pointer);
                break;
            case PointerAction.Click:
                to.OnPointerClick(pointer);
                break;
            case PointerAction.Enter:
                to.OnPointerEnter(pointer);
                break;
            case PointerAction.Over:
                to.OnPointerOver(pointer);
                break;
            case PointerAction.Exit:
                to.OnPointerExit(pointer);
                break;
            case PointerAction.DragBegin:
                to.OnDragBegin(pointer);
                break;
            case PointerAction.Drag:
                to.OnDrag(pointer);
                break;
            case PointerAction.DragEnd:
                to.OnDragEnd(pointer);
                break;
        }
    }

    private static WidgetTree Fresh()
    {
        var tree = WidgetSystem.Current.Tree;
        tree.Refresh();
        return tree;
    }
}
