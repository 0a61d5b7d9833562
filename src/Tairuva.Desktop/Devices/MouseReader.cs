using System.Runtime.InteropServices;
using Raylib_cs;
using MouseButton = Tairuva.Engine.MouseButton;

namespace Tairuva.Desktop;

/// <summary>Reports the mouse. Its buttons are heard as events where that is possible, since polling misses a quick click.</summary>
internal sealed unsafe class MouseReader
{
    private static readonly Queue<(MouseButton Button, bool Down, Vector2 At)> Heard = new();
    private static delegate* unmanaged<nint, int, int, int, void> usualListener;

    private Vector2 reported;
    private Vector2 offset;
    private (bool Visible, bool Locked) shown = (true, false);
    private bool jumps;

    public MouseReader()
    {
        var listen = (delegate* unmanaged<
            nint,
            delegate* unmanaged<nint, int, int, int, void>,
            delegate* unmanaged<nint, int, int, int, void>>)
            Glfw.Find("glfwSetMouseButtonCallback");
        if (listen is not null)
            usualListener = listen(((delegate* unmanaged<nint>)Glfw.Find("glfwGetCurrentContext"))(), &Hear);
    }

    public void Read(InputDevices devices)
    {
        while (Heard.TryDequeue(out var click))
        {
            Move(devices, click.At);
            devices.Set(click.Button, click.Down);
        }
        Move(devices, Raylib.GetMousePosition());
        for (var button = MouseButton.Left; button <= MouseButton.Middle; button++)
            devices.Set(button, Raylib.IsMouseButtonDown((Raylib_cs.MouseButton)button));
        devices.TurnWheel(Raylib.GetMouseWheelMove());
        Show((Input.PointerVisible, Input.PointerLocked && Raylib.IsWindowFocused()));
    }

    [UnmanagedCallersOnly]
    private static void Hear(nint window, int button, int action, int modifiers)
    {
        if (button <= (int)MouseButton.Middle)
            Heard.Enqueue(((MouseButton)button, action != 0, Raylib.GetMousePosition()));
        usualListener(window, button, action, modifiers);
    }

    private void Move(InputDevices devices, Vector2 to)
    {
        if (to + offset == reported)
            return;
        // Locking the pointer makes it jump, which must not turn the camera.
        if (jumps)
            offset = reported - to;
        (reported, jumps) = (to + offset, false);
        devices.MovePointer(reported with { Y = Raylib.GetScreenHeight() - reported.Y });
    }

    private void Show((bool Visible, bool Locked) wanted)
    {
        if (wanted == shown)
            return;
        if (wanted.Locked != shown.Locked)
        {
            (jumps, offset) = (wanted.Locked, default);
            if (wanted.Locked)
                Raylib.DisableCursor();
            else
                Raylib.EnableCursor();
        }
        if (wanted is (true, false))
            Raylib.ShowCursor();
        else if (!wanted.Locked)
            Raylib.HideCursor();
        shown = wanted;
    }
}
