namespace Tairuva.Engine;

// Widgets and colliders get the same pointer events.
public abstract partial class Component
{
    protected internal virtual void OnPointerDown(PointerEvent pointer) { }

    protected internal virtual void OnPointerUp(PointerEvent pointer) { }

    /// <summary>Pressed and released over this object.</summary>
    protected internal virtual void OnPointerClick(PointerEvent pointer) { }

    protected internal virtual void OnPointerEnter(PointerEvent pointer) { }

    /// <summary>Every frame while the pointer is over this object.</summary>
    protected internal virtual void OnPointerOver(PointerEvent pointer) { }

    protected internal virtual void OnPointerExit(PointerEvent pointer) { }

    protected internal virtual void OnDragBegin(PointerEvent pointer) { }

    protected internal virtual void OnDrag(PointerEvent pointer) { }

    protected internal virtual void OnDragEnd(PointerEvent pointer) { }
}
