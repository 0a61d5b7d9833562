/// <summary>Turns a camera smoothly to a point, keeping it level.</summary>
public sealed class SmoothCamera : Component
{
    private const float CAMERA_TRANSITION_SPEED = 3;

    public SceneObject? desiredPosition;

    protected override void OnAfterFrame()
    {
        if (desiredPosition.Live() is { } point)
            Rotation = Rotations.Slerp(
                Rotation,
                Rotations.Looking((point.Position - Position).Flat()),
                Clock.Delta * CAMERA_TRANSITION_SPEED
            );
    }
}
