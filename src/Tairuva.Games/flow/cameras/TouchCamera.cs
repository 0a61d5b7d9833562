/// <summary>Pans an orthographic camera with one finger; two also zoom and twist it.</summary>
public sealed class TouchCamera : Component
{
    private Camera? camera;
    private Vector2? oldFirst;
    private Vector2? oldSecond;

    protected override void OnFirstFrame() => camera = Get<Camera>();

    protected override void OnFrame()
    {
        var touches = Input.Touches;
        if (touches.Count == 0 || camera is null)
        {
            oldFirst = oldSecond = null;
        }
        else if (touches.Count == 1 || Input.Held(MouseButton.Left))
        {
            // After a pinch oldSecond is still set, so the first one-finger frame only records:
            // the finger that stays may not be the old first one.
            if (oldFirst is { } from && oldSecond is null)
                Position += ToWorld(camera, (from - touches[0].Position) * 2);
            (oldFirst, oldSecond) = (touches[0].Position, null);
        }
        else
        {
            if (oldFirst is { } first && oldSecond is { } second)
                Pinch(camera, first, second, touches[0].Position, touches[1].Position);
            (oldFirst, oldSecond) = (touches[0].Position, touches[1].Position);
        }
    }

    /// <summary>
    /// Moves to the fingers' old midpoint, twists and zooms there, then steps back by the new
    /// midpoint. ToWorld must read the new rotation and size for that last step, or the point under
    /// the fingers would slide away.
    /// </summary>
    private void Pinch(Camera view, Vector2 wasFirst, Vector2 wasSecond, Vector2 first, Vector2 second)
    {
        var screen = new Vector2(view.PixelWidth, view.PixelHeight);
        var (was, now) = (wasFirst - wasSecond, first - second);
        if (was == Vector2.Zero || now == Vector2.Zero)
            return;
        Position += ToWorld(view, wasFirst + wasSecond - screen);
        // The cross product gives the sine: a turn from (1, 0) to (0, 1) yields -1, so the camera
        // turns by -90 degrees.
        var sine = (was.Y * now.X - was.X * now.Y) / was.Length() / now.Length();
        Owner.LocalRotation *= Rotations.Euler(0, 0, float.RadiansToDegrees(MathF.Asin(Math.Clamp(sine, -1, 1))));
        view.OrthographicSize *= was.Length() / now.Length();
        Position -= ToWorld(view, first + second - screen);
    }

    /// <summary>
    /// Yields half the distance, so callers pass doubled pixels: at size 5 and height 1000, a
    /// 100-pixel drag passes 200 and moves 1 unit.
    /// </summary>
    private Vector3 ToWorld(Camera view, Vector2 pixels) =>
        Owner.DirectionToWorld((pixels * view.OrthographicSize / view.PixelHeight).WithZ(0));
}
