using Tairuva;

/// <summary>A camera that the mouse swings around the hero, and the switch between it and the top camera.</summary>
public class MouseOrbitImproved : Component
{
    private const float Easing = 5;
    private const float TurnScale = 0.02f;
    private const float WaterLine = 7.2f;
    private const float TwoTurns = 720;
    private const float WallClearance = 0.3f;
    private const float SwingSeconds = 0.3f;
    private const float TopSwingSpeed = 150;
    private const float SettleSeconds = 0.4f;
    private const float StraightSeconds = 0.2f;

    // A stick held this near to straight ahead steers him straight, though a thumb is never quite still.
    private const float StraightStick = 0.2f;

    private static readonly (float Start, float End) FogUnderWater = (5, 15);
    private static readonly (float Start, float End) FogAboveWater = (40, 180);

    public SceneObject? PlayerCamTarget;
    public bool LockCursor;
    public float distance = 5;
    public float xSpeed = 120;
    public float ySpeed = 120;
    public float yMinLimit = -20;
    public float yMaxLimit = 80;
    public float distanceMax = 15;

    /// <summary>Whether it swings in behind a hero who is steered from behind; otherwise only the mouse turns it.</summary>
    public bool swingsBehind;

    /// <summary>No wall brings it nearer than this, so that the hero stays whole in the picture.</summary>
    public float distanceMin = WallClearance;

    /// <summary>The degrees by which it rises to look over a wall right behind the hero.</summary>
    public float wallLift;
    public Color underWater;
    public Color aboveWater;
    public Color CurrentColor;

    private Camera? camera1;
    private Camera? camera3;
    private LocomotionPlayer? PlayerControlScr;
    private CharacterControllerBase? steering;
    private float setDistance;
    private float x;
    private float y;
    private float swingSpeed;
    private float ranStraight;
    private float lift;
    private float liftSpeed;
    private float room;
    private float roomSpeed;
    private int obstacles;

    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -TwoTurns)
            angle += TwoTurns;
        if (angle > TwoTurns)
            angle -= TwoTurns;
        return Math.Clamp(angle, min, max);
    }

    public void SwitchCamera()
    {
        if (camera1 is { Enabled: true })
            EnableCamera3thPerson();
        else
            EnableCameraTop();
    }

    public void EnableCamera3thPerson() => Switch(camera1, camera3);

    public void EnableCameraTop() => Switch(camera3, camera1);

    protected override void OnFirstFrame()
    {
        var objPlayer = Scene.FindByTag(Tags.Player);
        PlayerControlScr = objPlayer?.Get<LocomotionPlayer>();
        steering = objPlayer?.Get<CharacterControllerBase>();
        if (LockCursor)
            (Input.PointerLocked, Input.PointerVisible) = (true, false);
        (x, y) = (Owner.LocalEulerAngles.Y, Maths.DeltaAngle(0, Owner.LocalEulerAngles.X));
        room = setDistance = Math.Min(distance, distanceMax);
        obstacles = Layer.Mask("Default", "Platforms");
        camera1 = Scene.Find("CameraTop/CameraFollow")?.Get<Camera>();
        camera3 = Scene.Find("Camera3Person")?.Get<Camera>();
    }

    protected override void OnAfterFrame()
    {
        if (PlayerCamTarget.Live() is not { } target)
            return;

        // While the top camera has the screen, the mouse does not turn this one.
        var isOnScreen = camera3?.Owner != Owner || camera3.Enabled;
        if (isOnScreen)
        {
            AvoidCollisions(target.Position);
            ChangeFog();
        }
        if (isOnScreen && Clock.Delta > 0)
        {
            x += Input.Axis(Input.MouseX) * xSpeed * distance * TurnScale;
            if (swingsBehind)
                Swing();
            y = ClampAngle(y - Input.Axis(Input.MouseY) * ySpeed * TurnScale, yMinLimit, yMaxLimit);
        }
        Rotation = Rotations.Euler(Math.Min(y + lift, yMaxLimit), x, 0);
        Position = target.Position - Forward * distance;
    }

    private void Switch(Camera? from, Camera? to)
    {
        if (from.Live() is not { Enabled: true } shown || to.Live() is not { } next)
            return;
        (shown.Enabled, next.Enabled) = (false, true);
        shown.GetInParent<SoundListener>()?.Enabled = false;
        next.GetInParent<SoundListener>()?.Enabled = true;
        LookAtCamera.ChangeCamera(next.Owner);
        steering?.isThirdPerson = next == camera3;
        if (swingsBehind && steering is not null)
            (x, swingSpeed) = (steering.Owner.EulerAngles.Y, 0);
    }

    // While he is steered round the camera holds its bearing, so that the keys keep their meaning on the screen.
    // Once he has run straight on for a moment it gathers speed, keeps to a limit and coasts in behind him.
    private void Swing()
    {
        const float widestGap = TopSwingSpeed * SwingSeconds;
        var straight =
            steering is { IsRunning: true, isThirdPerson: true, isMoving: true, Steered: var stick }
            && MathF.Abs(stick.X) < StraightStick * MathF.Abs(stick.Y);
        ranStraight = straight ? ranStraight + Clock.Delta : 0;
        var gap = ranStraight >= StraightSeconds ? Maths.DeltaAngle(x, steering!.Owner.EulerAngles.Y) : 0;
        x = Maths.SmoothDamp(x, x + Math.Clamp(gap, -widestGap, widestGap), ref swingSpeed, SwingSeconds, Clock.Delta);
    }

    // Both go through a spring, or every trunk that crosses the line of sight would jolt the picture.
    private void AvoidCollisions(Vector3 target)
    {
        var blocked = 1 - ClearDistance(target, Rotations.Euler(y, x, 0)) / setDistance;
        lift = Maths.SmoothDamp(lift, blocked * wallLift, ref liftSpeed, SettleSeconds, Clock.Delta);
        var wanted = Math.Max(distanceMin, ClearDistance(target, Rotation));
        room = Maths.SmoothDamp(room, wanted, ref roomSpeed, SettleSeconds / 2, Clock.Delta);
        distance = Maths.Lerp(distance, room, Easing * Clock.Delta);
    }

    private float ClearDistance(Vector3 target, Quaternion view) =>
        Physics.Linecast(target, target - view.Rotate(Axes.Forward) * setDistance, obstacles) is { } hit
            ? Vector3.Distance(target, hit.Point) - WallClearance
            : setDistance;

    private void ChangeFog()
    {
        if (PlayerControlScr.Live() is not { swimming: true } swimmer || Atmosphere.Current is not { } air)
            return;
        var isUnder = swimmer.Position.Y <= WaterLine;
        (air.FogStart, air.FogEnd) = isUnder ? FogUnderWater : FogAboveWater;
        air.FogColor = CurrentColor = Color.Lerp(CurrentColor, isUnder ? underWater : aboveWater, Easing * Clock.Delta);
    }
}
