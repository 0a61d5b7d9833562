/*
 * Moves the blacksmith's camera in two ways. ChangeCameraPosition jumps to the place of the
 * current phase, and the game manager calls it whenever the phase changes. OnFrame flies the
 * camera from there by keys, mouse and wheel, and keeps it within Limits. Holding the right button
 * turns on looking, which also hides and locks the pointer.
 */
using BlackSmith;

/// <summary>The blacksmith's camera: it has a place for each phase, and can be flown with keyboard and mouse in between.</summary>
public sealed class CameraZoom : Component
{
    public float movementSpeed = 10;
    public float fastMovementSpeed = 100;
    public float freeLookSensitivity = 3;
    public float zoomSensitivity = 10;
    public float fastZoomSensitivity = 50;
    public bool looking;
    public SceneObject? PrepPosition;
    public SceneObject? WorkingPosition;
    public SceneObject? TutorialPosition;

    /// <summary>The box that it stays in, so that the map can't be lost from view.</summary>
    public Bounds? Limits;

    public void ChangeCameraPosition()
    {
        // The tutorial place wins over the phase until the TutorialCamera key is stored.
        var place =
            !Settings.Has(SmithyKeys.TutorialCamera) ? TutorialPosition
            : GameManagerMiniRTS.instance is { IsWorkingTime: true } ? WorkingPosition
            : PrepPosition;
        // Without a place the camera stays where it is.
        Position = place?.Position ?? Position;
    }

    public void StartLooking() => Look(true);

    public void StopLooking() => Look(false);

    /// <summary>
    /// Gives the pointer back if the camera is turned off in the middle of a look.
    /// </summary>
    protected override void OnDisable() => StopLooking();

    protected override void OnFrame()
    {
        var isFast = Input.Held(Key.LeftShift) || Input.Held(Key.RightShift);
        // Opposite keys cancel out, and pulls in several directions add up. R and S have no second
        // key, so they are passed twice.
        var heading =
            Right * (Pull(Key.D, Key.Right) - Pull(Key.A, Key.Left))
            + Forward * (Pull(Key.F, Key.Up) - Pull(Key.E, Key.Down))
            + Up * (Pull(Key.R, Key.R) - Pull(Key.S, Key.S))
            + Axes.Up * (Pull(Key.W, Key.PageUp) - Pull(Key.Q, Key.PageDown));
        Position += heading * (isFast ? fastMovementSpeed : movementSpeed) * Clock.Delta;
        if (looking)
        {
            var turn = new Vector3(-Input.Axis(Input.MouseY), Input.Axis(Input.MouseX), 0) * freeLookSensitivity;
            // Roll is set back to 0 so that the horizon stays level.
            Owner.LocalEulerAngles = (Owner.LocalEulerAngles + turn) with { Z = 0 };
        }
        // The wheel's step is not scaled by the frame's time, unlike held keys.
        Position += Forward * Input.Axis(Input.MouseWheel) * (isFast ? fastZoomSensitivity : zoomSensitivity);
        // Comes after the keys and the wheel, so neither can leave the box.
        if (Limits is { } box)
            Position = Vector3.Clamp(Position, box.Min, box.Max);
        if (Input.Pressed(MouseButton.Right))
            StartLooking();
        else if (Input.Released(MouseButton.Right))
            StopLooking();
    }

    private static float Pull(Key key, Key other) => Input.Held(key) || Input.Held(other) ? 1 : 0;

    private void Look(bool isOn) => (looking, Input.PointerVisible, Input.PointerLocked) = (isOn, !isOn, isOn);
}
