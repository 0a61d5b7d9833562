/// <summary>Lets the pointer drag an interface element, as long as all of it stays on the screen.</summary>
public sealed class MouseDragBehaviour : Component
{
    public Vector2 lastMousePosition;

    protected override void OnDragBegin(PointerEvent pointer)
    {
        Log.Info("Begin Drag");
        lastMousePosition = pointer.Position;
    }

    protected override void OnDrag(PointerEvent pointer)
    {
        // The step runs from the previous event, and the position is stored even when the move is
        // then refused, so a refused step is not made up later.
        var step = pointer.Position - lastMousePosition;
        lastMousePosition = pointer.Position;
        if (Get<UiRect>() is { } rect && FitsOnScreen(rect.ScreenBox, step))
            Owner.Position += step.WithZ(0);
    }

    protected override void OnDragEnd(PointerEvent pointer) => Log.Info("End Drag");

    /// <summary>
    /// The far edges must stay short of the screen's size: 800 wide, a 100-wide box at X 690 may
    /// move by 9, not 10.
    /// </summary>
    private static bool FitsOnScreen(Rect area, Vector2 step) =>
        area.X + step.X >= 0
        && area.Y + step.Y >= 0
        && area.X + step.X + area.Width < Screen.Width
        && area.Y + step.Y + area.Height < Screen.Height;
}
