namespace Tairuva.Engine;

/// <summary>
/// Takes what the player does, in order, and deals it out to frames. A button changes at most once in a frame, and
/// what comes after waits for the next, so no tap is lost however short it was.
/// </summary>
public sealed class InputDevices
{
    private const float DeadZone = 0.2f;
    private const float AxisSpeed = 8;

    /// <summary>A movement key counts as held at least this long, so that the shortest tap is a short step.</summary>
    private const float ShortestPress = 0.08f;

    private readonly Queue<(InputButton Button, bool Down, Vector2? MoveTo)> waiting = new();
    private readonly bool[] reported = new bool[InputButton.Count];
    private readonly float[] pressLeft = new float[InputButton.Count];
    private readonly SortedList<int, Vector2> fingers = [];
    private readonly List<Touch> touches = [];
    private Vector2 leftStick;
    private float wheelTurned;
    private bool pointerKnown;

    /// <summary>Right and up are positive.</summary>
    public Vector2 LeftStick
    {
        get => leftStick;
        set
        {
            leftStick = value.Length() < DeadZone ? default : value.Limited(1);
            PadInUse |= leftStick != default;
        }
    }

    /// <summary>Whether the gamepad was the last thing the player touched, rather than the keyboard or the mouse.</summary>
    public bool PadInUse { get; private set; }

    internal bool[] Held { get; } = new bool[InputButton.Count];
    internal bool[] Changed { get; } = new bool[InputButton.Count];
    internal bool AnyPressed { get; private set; }
    internal Vector2 Pointer { get; private set; } = new(-1, -1);
    internal Vector2 PointerDelta { get; private set; }
    internal float Wheel { get; private set; }
    internal Vector2 RawMove { get; private set; }
    internal Vector2 SmoothMove { get; private set; }
    internal ListView<Touch> Touches => new(touches);
    internal Dictionary<string, float> VirtualAxes { get; } = [];
    internal bool PointerVisible { get; set; } = true;
    internal bool PointerLocked { get; set; }

    /// <summary>Reporting the state that a button already has does nothing.</summary>
    public void Set(InputButton button, bool down)
    {
        if (reported[button.Index] == down)
            return;
        reported[button.Index] = down;
        waiting.Enqueue((button, down, null));
    }

    public void Press(InputButton button) => Set(button, true);

    public void Release(InputButton button) => Set(button, false);

    /// <summary>A new press, even if the release before it went unseen.</summary>
    public void PressAnew(InputButton button)
    {
        Release(button);
        Press(button);
    }

    /// <summary>Lets go of everything, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            Release(key);
        foreach (var button in Enum.GetValues<MouseButton>())
            Release(button);
        foreach (var button in Enum.GetValues<PadButton>())
            Release(button);
        leftStick = default;
        fingers.Clear();
    }

    /// <summary>In pixels from the bottom left.</summary>
    public void MovePointer(Vector2 position) => waiting.Enqueue((default, false, position));

    public void TurnWheel(float notches) => wheelTurned += notches;

    public void SetTouch(int id, Vector2 position) => fingers[id] = position;

    public void EndTouch(int id) => fingers.Remove(id);

    internal void BeginFrame(float delta)
    {
        Array.Clear(Changed);
        AnyPressed = false;
        PointerDelta = default;
        (Wheel, wheelTurned) = (wheelTurned, 0);
        DealEvents();
        DealTouches();
        for (var i = 0; i < pressLeft.Length; i++)
            pressLeft[i] = Held[i] && Changed[i] ? ShortestPress : MathF.Max(0, pressLeft[i] - delta);
        var keys = new Vector2(
            Pull(Key.D, Key.Right, PadButton.Right) - Pull(Key.A, Key.Left, PadButton.Left),
            Pull(Key.W, Key.Up, PadButton.Up) - Pull(Key.S, Key.Down, PadButton.Down)
        );
        RawMove = keys == default ? leftStick : keys;
        SmoothMove =
            keys == default && leftStick != default
                ? leftStick
                : new(Ease(SmoothMove.X, keys.X, delta), Ease(SmoothMove.Y, keys.Y, delta));
    }

    /// <summary>Reversing starts from rest, not from the old direction.</summary>
    private static float Ease(float value, float target, float delta) =>
        Maths.MoveTowards(value * target < 0 ? 0 : value, target, AxisSpeed * delta);

    private float Pull(InputButton a, InputButton b, InputButton c) => IsDown(a) || IsDown(b) || IsDown(c) ? 1 : 0;

    // Still within the shortest press counts; the frame of the press itself has all of it to come.
    private bool IsDown(InputButton button) => Held[button.Index] || pressLeft[button.Index] > 0;

    private void DealEvents()
    {
        var clicked = false;
        while (waiting.TryPeek(out var next) && !(next.MoveTo is null ? Changed[next.Button.Index] : clicked))
        {
            waiting.Dequeue();
            if (next.MoveTo is { } position)
            {
                PointerDelta += pointerKnown ? position - Pointer : default;
                (Pointer, pointerKnown) = (position, true);
                continue;
            }
            Held[next.Button.Index] = next.Down;
            Changed[next.Button.Index] = true;
            AnyPressed |= next.Down;
            if (next.Down)
                PadInUse = next.Button.IsPad;
            clicked |= next.Button.IsMouse;
        }
    }

    private void DealTouches()
    {
        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
        {
            var (id, before, _, _) = touches[i];
            touches[i] = fingers.TryGetValue(id, out var now)
                ? new(id, now, now - before, now == before ? TouchPhase.Stationary : TouchPhase.Moved)
                : new(id, before, default, TouchPhase.Ended);
        }
        for (var i = 0; i < fingers.Count; i++)
            BeginTouch(fingers.GetKeyAtIndex(i), fingers.GetValueAtIndex(i));
    }

    private void BeginTouch(int id, Vector2 position)
    {
        foreach (var touch in touches)
            if (touch.Id == id)
                return;
        touches.Add(new(id, position, default, TouchPhase.Began));
    }
}
