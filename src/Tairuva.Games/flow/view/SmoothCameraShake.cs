/// <summary>Shakes a camera for a while when Enter is pressed.</summary>
public sealed class SmoothCameraShake : Component
{
    /// <summary>
    /// A target counts as reached within a thirtieth of shakeAmount: 0.1 units for an amount of 3.
    /// </summary>
    private const float ArrivalShare = 1f / 30;

    public SceneObject? cameraTransform;
    public float shakeLength = 5;
    public float shakeAmount = 3;
    public float shakeSpeed = 20;

    private float shakeTimer;
    private Vector3 originalPos;
    private Vector3 newPos;

    public bool isShaking { get; private set; }

    private SceneObject Shaken => cameraTransform ?? Owner;

    protected override void OnEnable() => originalPos = Shaken.Position;

    protected override void OnFrame()
    {
        // The first target is the present position, so the distance below is zero and a random
        // target is drawn in this same frame. Enter is ignored until the running shake ends.
        if (Input.Pressed(Key.Enter) && !isShaking)
            (isShaking, shakeTimer, newPos) = (true, shakeLength, Shaken.Position);
        if (!isShaking)
            return;
        // Puts the camera back where it stood when this component was enabled, not where the shake
        // began.
        if (shakeTimer <= 0)
        {
            (isShaking, Shaken.Position) = (false, originalPos);
            return;
        }
        if (Vector3.Distance(Shaken.Position, newPos) <= shakeAmount * ArrivalShare)
            newPos = originalPos + Rng.Effects.InUnitSphere * shakeAmount;
        // The share is clamped to 1, so at speed 20 a frame of 0.05 seconds or longer lands on the
        // target.
        Shaken.Position = Vector3.Lerp(Shaken.Position, newPos, Maths.Clamp01(Clock.Delta * shakeSpeed));
        shakeTimer -= Clock.Delta;
    }
}
