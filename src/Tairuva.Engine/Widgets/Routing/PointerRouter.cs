/*
 * Follows the pointer once per update: it first finds what lies under it, then handles the left
 * button as a press, a drag or a release. The hovered list runs from the innermost object out to
 * the one that handles the pointer. A press copies that list, so Up goes to the objects pressed
 * even after the pointer has left them. Navigator is told of moves and presses so that the
 * selection can follow.
 */
namespace Tairuva.Engine;

/// <summary>Turns the pointer's moves and presses into events on the widget, or else the collider, under it.</summary>
internal sealed class PointerRouter(WidgetTree tree, Navigator navigator)
{
    private const float DragThreshold = 8;

    private readonly List<SceneObject> pressed = [];
    private readonly List<SceneObject> dragged = [];
    private List<SceneObject> hovered = [];
    private List<SceneObject> lastHovered = [];
    private Vector2 position;
    private Vector2 delta;
    private Vector2 pressedAt;
    private bool isDragging;

    public bool IsOverWidget { get; private set; }

    public void Update()
    {
        delta = Input.Pointer - position;
        position = Input.Pointer;
        Hover();

        var down = Input.Pressed(MouseButton.Left);
        if (down)
        {
            // Ends a press that is still open, so that its objects get their Up before the lists
            // are filled again.
            Release();
            Press();
        }
        else if (pressed.Count > 0 && delta != Vector2.Zero)
            Drag();
        // Also runs in the frame of the press, so a button already let go by then still gives
        // Down, Up and Click.
        if (!Input.Held(MouseButton.Left))
            Release();
    }

    private static bool EndsBubbling(SceneObject item) =>
        item.Get<Control>() is not null || item.Get<PointerTrigger>() is not null || item.Get<Canvas>() is not null;

    private void Hover()
    {
        (hovered, lastHovered) = (lastHovered, hovered);
        // The two lists swap roles each frame, so the older one is emptied and reused while the
        // other keeps the last frame's objects for comparison.
        hovered.Clear();
        var widget = Input.PointerLocked ? null : tree.At(position);
        IsOverWidget = widget is not null;
        if (widget is not null)
            GatherUpToHandler(widget);
        else if (
            !Input.PointerLocked
            && Camera.Main is { } camera
            && Physics.Pick(camera.ScreenRay(position)) is { } thing
        )
            hovered.Add(thing);

        foreach (var item in lastHovered)
            if (!hovered.Contains(item))
                Send(item, PointerAction.Exit);
        foreach (var item in hovered)
            if (!lastHovered.Contains(item))
                Send(item, PointerAction.Enter);
        Send(hovered, PointerAction.Over);
        if (delta != Vector2.Zero)
            navigator.FollowPointer(hovered.Count > 0 ? hovered[^1] : null);
    }

    private void GatherUpToHandler(SceneObject widget)
    {
        for (var item = widget; item is not null; item = item.Parent)
        {
            hovered.Add(item);
            if (EndsBubbling(item))
                break;
        }
        // An unusable handler empties the list but IsOverWidget stays true, so the widget still
        // hides the colliders behind it.
        if (!Ui.IsUsable(hovered[^1]))
            hovered.Clear();
    }

    private void Press()
    {
        pressedAt = position;
        pressed.AddRange(hovered);
        navigator.SelectByPress(IsOverWidget && pressed.Count > 0 ? pressed[^1] : null);

        // A drag that starts on a button still reaches the panel around it.
        for (var item = pressed.Count > 0 ? pressed[0] : null; item is not null; item = item.Parent)
        {
            // Unlike the pressed list, this goes on past the first handler, up to a control that
            // takes drags or the root. A collider gets the drag alone.
            dragged.Add(item);
            if (!IsOverWidget || item.Get<Control>() is { TakesDrags: true })
                break;
        }
        Send(pressed, PointerAction.Down);
    }

    private void Drag()
    {
        // The threshold grows with the canvas: at a scale of 2 the pointer must be 16 pixels from
        // where it was pressed.
        if (!isDragging && Vector2.Distance(position, pressedAt) >= DragThreshold * Canvas.ScreenScale)
        {
            isDragging = true;
            Send(dragged, PointerAction.DragBegin);
        }
        if (isDragging)
            Send(dragged, PointerAction.Drag);
    }

    private void Release()
    {
        if (pressed.Count == 0)
            return;
        Send(pressed, PointerAction.Up);
        // Only objects still under the pointer are clicked, whether or not it was dragged in
        // between.
        foreach (var item in pressed)
            if (hovered.Contains(item))
                Send(item, PointerAction.Click);
        if (isDragging)
            Send(dragged, PointerAction.DragEnd);
        isDragging = false;
        pressed.Clear();
        dragged.Clear();
    }

    private void Send(List<SceneObject> items, PointerAction action)
    {
        foreach (var item in items)
            Send(item, action);
    }

    private void Send(SceneObject item, PointerAction action) =>
        Ui.Send(item, action, new PointerEvent(position, delta, item));
}
