namespace Tairuva.Engine;

/// <summary>The buttons of the mouse.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}
