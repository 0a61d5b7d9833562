namespace Tairuva;

/// <summary>The movement stick: keys and gamepad first, else the on-screen joystick.</summary>
public static class Stick
{
    public static Vector2 Raw =>
        new Vector2(Input.RawAxis(Input.Horizontal), Input.RawAxis(Input.Vertical)) is var keys && keys != Vector2.Zero
            ? keys
            : new Vector2(Input.VirtualAxis(Input.Horizontal), Input.VirtualAxis(Input.Vertical));

    /// <summary>The smoothed up and down of the stick.</summary>
    public static float Ahead =>
        Input.Axis(Input.Vertical) is var keys and not 0 ? keys : Input.VirtualAxis(Input.Vertical);

    /// <summary>The way over the ground that "up" leads on the screen.</summary>
    public static Vector3 ScreenUp =>
        Camera.Main is { } camera && (camera.Forward + camera.Up).Flat() is var up && up != Vector3.Zero
            ? up.Normalized()
            : Axes.Forward;

    public static Vector3 OverGround(Vector2 stick)
    {
        var up = ScreenUp;
        return up * stick.Y + new Vector3(up.Z, 0, -up.X) * stick.X;
    }
}
