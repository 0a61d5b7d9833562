/*
 * Feeds pointer moves, clicks and the wheel to the engine's devices, then applies the pointer
 * state the game wants. Clicks come from ClickListener where it could start and from polling
 * elsewhere, with TapListener adding short taps. Every position passes through Move, which hides
 * the jump that locking causes.
 */
using Raylib_cs;
using MouseButton = Tairuva.Engine.MouseButton;

namespace Tairuva.Desktop;

/// <summary>Reports the mouse, which is also how a touch screen arrives, and shows, hides or locks its pointer.</summary>
internal sealed class MouseReader
{
    private readonly bool hearsClicks = ClickListener.TryStart();
    private Vector2 reported = new(-1);
    /// <summary>
    /// Added to each native position, so that the reported one runs on smoothly after a lock.
    /// </summary>
    private Vector2 offset;
    private (bool Visible, bool Locked) shown = (true, false);
    private bool jumps;

    public MouseReader() => TapListener.Start();

    public void Read(InputDevices devices)
    {
        // Each click is replayed at its own place and in order, before the pointer goes to where
        // it is now.
        while (ClickListener.Heard.TryDequeue(out var click))
        {
            if (!shown.Locked)
                Move(devices, click.At);
            devices.Set(click.Button, click.Down);
        }
        Move(devices, Raylib.GetMousePosition());
        for (var presses = TapListener.TakePresses(); presses > 0; presses--)
            devices.PressAnew(MouseButton.Left);
        // Polled only when no clicks are heard, or each would be set from two sources. The cast
        // needs both enums to number the buttons alike.
        for (var button = MouseButton.Left; button <= MouseButton.Middle && !hearsClicks; button++)
            devices.Set(button, Raylib.IsMouseButtonDown((Raylib_cs.MouseButton)button));
        devices.TurnWheel(Raylib.GetMouseWheelMove());
        Show((Input.PointerVisible, Input.PointerLocked && Raylib.IsWindowFocused()));
    }

    private void Move(InputDevices devices, Vector2 to)
    {
        // Raylib measures from the top, the engine from the bottom: in a window 600 high, 100
        // becomes 500.
        to.Y = Raylib.GetScreenHeight() - to.Y;
        if (to + offset == reported)
            return;
        // Locking the pointer makes it jump, which must not turn the camera.
        if (jumps)
            offset = reported - to;
        (reported, jumps) = (to + offset, false);
        devices.MovePointer(reported);
    }

    private void Show((bool Visible, bool Locked) wanted)
    {
        if (wanted == shown)
            return;
        // A fresh lock expects one jump: if (400, 300) was reported and the pointer lands on (0,
        // 0), the offset becomes (400, 300) and nothing moves. Unlocking drops the offset.
        if (wanted.Locked != shown.Locked)
        {
            (jumps, offset) = (wanted.Locked, default);
            if (wanted.Locked)
                Raylib.DisableCursor();
            else
                Raylib.EnableCursor();
        }
        // This follows EnableCursor, which shows the pointer, so one that should stay hidden is
        // hidden again.
        if (wanted is (true, false))
            Raylib.ShowCursor();
        else if (!wanted.Locked)
            Raylib.HideCursor();
        shown = wanted;
    }
}
