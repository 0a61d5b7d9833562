namespace Tairuva.Engine;

/// <summary>The kinds of pointer event.</summary>
public enum PointerAction
{
    Down,
    Up,
    Click,
    Enter,
    Over,
    Exit,
    DragBegin,
    Drag,
    DragEnd,
}
