using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>Reports the first gamepad that is plugged in.</summary>
internal static class GamepadReader
{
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
        var pad = 0;
        while (pad < MostPads && !Raylib.IsGamepadAvailable(pad))
            pad++;
        // Unlike keys, a pad's buttons also reach a window that is not in front.
        var heeded = pad < MostPads && Raylib.IsWindowFocused();
        foreach (var (button, native) in Buttons)
            devices.Set(button, heeded && Raylib.IsGamepadButtonDown(pad, native));
        devices.LeftStick = heeded
            ? new Vector2(
                Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX),
                -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY)
            )
            : default;
    }
}
