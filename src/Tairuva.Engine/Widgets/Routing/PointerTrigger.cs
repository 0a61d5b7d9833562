/*
 * Passes the pointer events of one object on to whoever has signed up for them. Each override
 * hands its action to Raise, which runs the stored method calls first and then the listeners added
 * for that action, in the order they were added. Drag events have no stored calls and reach
 * listeners only.
 */
namespace Tairuva.Engine;

/// <summary>Runs calls and listeners on the pointer events of its object.</summary>
public sealed class PointerTrigger : Component
{
    public List<MethodCall> Down = [];
    public new List<MethodCall> Up = [];
    public List<MethodCall> Click = [];
    public List<MethodCall> Enter = [];
    public List<MethodCall> Exit = [];

    // Replaced rather than changed, since a listener may rewire the trigger that is running it.
    private (PointerAction Action, Action<PointerEvent> Listener)[] entries = [];

    public void Add(PointerAction action, Action<PointerEvent> listener) => entries = [.. entries, (action, listener)];

    /// <summary>Forgets every call and listener.</summary>
    public void Clear()
    {
        // New lists are assigned instead of emptying the old ones, because a call may clear the
        // trigger while ForEach is running over its list, and changing that list would make
        // ForEach throw.
        entries = [];
        (Down, Up, Click, Enter, Exit) = ([], [], [], [], []);
    }

    protected internal override void OnPointerDown(PointerEvent pointer) => Raise(PointerAction.Down, pointer, Down);

    protected internal override void OnPointerUp(PointerEvent pointer) => Raise(PointerAction.Up, pointer, Up);

    protected internal override void OnPointerClick(PointerEvent pointer) => Raise(PointerAction.Click, pointer, Click);

    protected internal override void OnPointerEnter(PointerEvent pointer) => Raise(PointerAction.Enter, pointer, Enter);

    protected internal override void OnPointerExit(PointerEvent pointer) => Raise(PointerAction.Exit, pointer, Exit);

    protected internal override void OnDragBegin(PointerEvent pointer) => Raise(PointerAction.DragBegin, pointer);

    protected internal override void OnDrag(PointerEvent pointer) => Raise(PointerAction.Drag, pointer);

    protected internal override void OnDragEnd(PointerEvent pointer) => Raise(PointerAction.DragEnd, pointer);

    private void Raise(PointerAction action, PointerEvent pointer, List<MethodCall>? calls = null)
    {
        // Taken before the calls run, so a listener that one of them adds waits for the next
        // event, and one that it clears still gets this event.
        var listening = entries;
        calls?.ForEach(static call => call.Invoke());
        foreach (var entry in listening)
            if (entry.Action == action)
                entry.Listener(pointer);
    }
}
