/*
 * Merges up to four gamepads into one set of held buttons and one left stick, then hands both to
 * the engine's devices. Each read starts from nothing held, gathers from the pads that are there,
 * and writes once at the end, so no pad can undo what another reported.
 */
using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>Reports all gamepads as one, since the first that is listed may be a mouse or a wheel.</summary>
internal static class GamepadReader
{
    /// <summary>
    /// Slots 0 to 3 are asked in turn; an empty slot is skipped, so a pad in slot 2 counts even
    /// when 0 and 1 are free.
    /// </summary>
    private const int MostPads = 4;

    private static readonly (PadButton Button, GamepadButton Native)[] Buttons =
    [
        (PadButton.South, GamepadButton.RightFaceDown),
        (PadButton.East, GamepadButton.RightFaceRight),
        (PadButton.West, GamepadButton.RightFaceLeft),
        (PadButton.North, GamepadButton.RightFaceUp),
        (PadButton.LeftShoulder, GamepadButton.LeftTrigger1),
        (PadButton.RightShoulder, GamepadButton.RightTrigger1),
        (PadButton.Select, GamepadButton.MiddleLeft),
        (PadButton.Start, GamepadButton.MiddleRight),
        (PadButton.LeftStick, GamepadButton.LeftThumb),
        (PadButton.RightStick, GamepadButton.RightThumb),
        (PadButton.Up, GamepadButton.LeftFaceUp),
        (PadButton.Down, GamepadButton.LeftFaceDown),
        (PadButton.Left, GamepadButton.LeftFaceLeft),
        (PadButton.Right, GamepadButton.LeftFaceRight),
    ];

    public static void Read(InputDevices devices)
    {
        // The |= below relies on these starting as false, so a button is held if any pad holds it.
        Span<bool> held = stackalloc bool[Buttons.Length];
        var stick = Vector2.Zero;
        // Unlike keys, a pad's buttons also reach a window that is not in front.
        for (var pad = 0; pad < MostPads && Raylib.IsWindowFocused(); pad++)
        {
            if (!Raylib.IsGamepadAvailable(pad))
                continue;
            for (var i = 0; i < Buttons.Length; i++)
                held[i] |= Raylib.IsGamepadButtonDown(pad, Buttons[i].Native);
            // Raylib's vertical axis grows downwards, so it is negated to make up positive.
            var tilt = new Vector2(
                Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX),
                -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY)
            );
            // The stick tilted furthest wins, and the earlier pad on a tie: 0.1 of drift on pad 0
            // loses to 0.8 on pad 1.
            stick = tilt.Length() > stick.Length() ? tilt : stick;
        }
        // This also runs when the window is not in front; the loop above was then skipped, so all
        // buttons are reported as up and the stick as centred.
        for (var i = 0; i < Buttons.Length; i++)
            devices.Set(Buttons[i].Button, held[i]);
        devices.LeftStick = stick;
    }
}
