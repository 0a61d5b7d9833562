/// <summary>Turns the stick into a speed and a turn, as seen from a camera.</summary>
public static class JoystickToEvents
{
    private const float RestingSpeed = 0.01f;

    /// <summary><paramref name="direction"/> is 0 straight ahead and 1 or -1 straight behind; left is negative.</summary>
    public static void Do(SceneObject root, SceneObject camera, ref float speed, ref float direction)
    {
        var stick = new Vector3(Input.Axis(Input.Horizontal), 0, Input.Axis(Input.Vertical));
        speed = Maths.Clamp01(stick.Length());
        direction = 0;
        if (speed <= RestingSpeed)
            return;
        var move = Rotations.Looking(camera.Forward.Flat()).Rotate(stick);
        var side = Vector3.Cross(root.Forward, move).Y < 0 ? -1 : 1;
        direction = side * Maths.Angle(root.Forward, move) / 180;
    }
}
