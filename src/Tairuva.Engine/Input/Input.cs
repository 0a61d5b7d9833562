namespace Tairuva.Engine;

/// <summary>What the player does in this frame.</summary>
public static class Input
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string MouseWheel = "Mouse ScrollWheel";
    public const string Fire = "Fire1";

    /// <summary>Pixels of pointer movement, or notches of the wheel, in axis units.</summary>
    private const float MouseSensitivity = 0.1f;

    private static readonly InputButton[] FireButtons = [MouseButton.Left, Key.LeftControl];

    /// <summary>In pixels from the bottom left; outside the screen until the pointer has been seen.</summary>
    public static Vector2 Pointer => Devices.Pointer;
    public static Vector2 PointerDelta => Devices.PointerDelta;
    public static float Wheel => Devices.Wheel;
    public static ListView<Touch> Touches => Devices.Touches;
    public static bool AnyPressed => Devices.AnyPressed;

    /// <summary>Whether the gamepad was the last thing the player touched, rather than the keyboard or the mouse.</summary>
    public static bool PadInUse => Devices.PadInUse;

    public static bool PointerVisible
    {
        get => Devices.PointerVisible;
        set => Devices.PointerVisible = value;
    }

    public static bool PointerLocked
    {
        get => Devices.PointerLocked;
        set => Devices.PointerLocked = value;
    }

    private static InputDevices Devices => World.Current.Devices;

    public static bool Held(InputButton button) => Devices.Held[button.Index];

    public static bool Pressed(InputButton button) => Held(button) && Devices.Changed[button.Index];

    public static bool Released(InputButton button) => !Held(button) && Devices.Changed[button.Index];

    /// <summary>Hides this frame's press from later readers, and tells whether there was one.</summary>
    public static bool Consume(InputButton button)
    {
        var pressed = Pressed(button);
        Devices.Changed[button.Index] &= !pressed;
        return pressed;
    }

    public static bool Held(string button) => Array.Exists(Named(button), Held);

    public static bool Pressed(string button) => Array.Exists(Named(button), Pressed);

    public static bool Released(string button) => Array.Exists(Named(button), Released);

    /// <summary>Keys ease the two movement axes in and out; a stick is taken as it is.</summary>
    public static float Axis(string name) =>
        name switch
        {
            Horizontal => Devices.SmoothMove.X,
            Vertical => Devices.SmoothMove.Y,
            _ => RawAxis(name),
        };

    public static float RawAxis(string name) =>
        name switch
        {
            Horizontal => Devices.RawMove.X,
            Vertical => Devices.RawMove.Y,
            MouseX => PointerDelta.X * MouseSensitivity,
            MouseY => PointerDelta.Y * MouseSensitivity,
            MouseWheel => Wheel * MouseSensitivity,
            _ => throw new ArgumentException($"There is no axis '{name}'."),
        };

    /// <summary>An axis of the on-screen controls.</summary>
    public static float VirtualAxis(string name) => Devices.VirtualAxes.GetValueOrDefault(name);

    public static void SetVirtualAxis(string name, float value) => Devices.VirtualAxes[name] = value;

    /// <summary>Whether a button of the on-screen controls is held.</summary>
    public static bool VirtualButton(string name) => VirtualAxis(name) != 0;

    public static void SetVirtualButton(string name, bool down) => SetVirtualAxis(name, down ? 1 : 0);

    private static InputButton[] Named(string button) =>
        button == Fire ? FireButtons : throw new ArgumentException($"There is no button '{button}'.");
}
