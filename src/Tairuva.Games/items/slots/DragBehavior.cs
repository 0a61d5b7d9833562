/// <summary>Lets the mouse drag an object that stands in the world.</summary>
public sealed class DragBehavior : Component
{
    /// <summary>Its Z is the depth at which the pointer is taken to be.</summary>
    public Vector3 screenPoint;
    public Vector3 offset;

    protected override void OnPointerDown(PointerEvent pointer) => offset = Position - InWorld(pointer);

    protected override void OnDrag(PointerEvent pointer) => Owner.Position = InWorld(pointer) + offset;

    private Vector3 InWorld(PointerEvent pointer) =>
        Camera.Main?.ScreenToWorld(pointer.Position.WithZ(screenPoint.Z)) ?? Position;
}
