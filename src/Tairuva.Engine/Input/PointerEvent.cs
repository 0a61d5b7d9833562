namespace Tairuva.Engine;

/// <summary>Where the pointer is and how far it moved this frame, in pixels from the bottom left, and what lies under it.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, SceneObject? Target = null);
