/*
 * Floats, sinks and strokes the hero while he is in an UnderWater trigger, and lets him jump out
 * of it. The trigger callbacks run EnterWater and LeaveWater, which set the shared swimming flag
 * through SetSwimming. While it is set, OnFrame captions the two buttons, starts SwimmingMotion on
 * a press and applies the sink. Sink and strokes reach the mover through Drift, which limits the
 * rise. A hero who may not swim is sent back by ExitFromWater.
 */
using Tairuva;

/// <summary>The hero in deep water, and his jump.</summary>
public sealed class LocomotionPlayer : Component
{
    private const float WaterLevel = 22;
    private const float FloatingHeight = 21.4f;
    private const float EmergeBelow = 20;
    private const float EmergedAbove = -1.5f;
    private const float UnderWaterBelow = -2;
    private const float DiveStroke = 5;
    private const float RiseStroke = -2;
    private const float SinkRate = -20;
    private const float DriftRate = 3;
    private const float StrokeSeconds = 2;
    private const float JumpHeight = 2;
    private const string BreathIcon = "healthBar/Image";

    public bool swimming;
    public bool alive = true;
    public int jump;

    /// <summary>How fast a swimmer sinks; below 0 he bobs back up.</summary>
    public float gravity;

    private Vector3 moveDirection;
    private bool _isDiving;
    private bool climbedOut;
    private Animator? _animator;
    private CapsuleMover? _charCtrl;
    private CharacterControllerBase? controller;
    private Behaviour? _charBhv;
    private CharacterBase? _charBase;
    private SceneObject? WaterWavePath;
    private SoundClip? _swimmingSfx;
    private Routine? recovery;

    protected override void OnCreate()
    {
        _animator = Get<Animator>();
        _charCtrl = Get<CapsuleMover>();
        controller = Get<CharacterControllerBase>();
        _charBhv = Get<Behaviour>();
        _charBase = Get<CharacterBase>();
        WaterWavePath = Child("WaterTrail");
        WaterWavePath?.SetActive(false);
    }

    protected override void OnFirstFrame() => _swimmingSfx = SoundManager.instance.GetAudioClip("Swimming");

    protected override void OnSceneLoaded(string scene)
    {
        // Ends a swim carried over from the last scene, so that the buttons, the trail and the
        // status panel do not stay as they were in the water.
        if (swimming)
            LeaveWater();
    }

    protected override void OnFrame()
    {
        if (!swimming)
            return;
        // The sink below is added to this value, so without the reset it would grow from frame to
        // frame.
        moveDirection = Vector3.Zero;
        // A chest in reach keeps the A button. The press is taken further down only while the
        // caption reads Dive, so opening a chest does not also start a dive.
        if (!ActionButtons.Says(ActionButtons.A, ActionsDescrition.Open_Chest))
            ActionButtons.Caption(ActionButtons.A, ActionsDescrition.Dive);
        if (_charBhv is not { _isCarryingSomething: true })
            ActionButtons.Caption(ActionButtons.B, ActionsDescrition.Surface);
        if (ActionButtons.Says(ActionButtons.A, ActionsDescrition.Dive) && ActionButtons.TakeA())
        {
            Run(SwimmingMotion(DiveStroke));
            Child(BreathIcon)?.SetActive(false);
        }
        if (ActionButtons.Says(ActionButtons.B, ActionsDescrition.Surface) && ActionButtons.TakeB())
            Run(SwimmingMotion(RiseStroke));
        if (Position.Y > EmergedAbove)
            _animator?.SetBool("Emerge", false);
        // Above 22 he is set back to 21.4, while 21.8 is left alone. A dive under way suspends
        // this, and so does climbedOut, or he would be pulled off the ledge at once.
        if (Position.Y > WaterLevel && !_isDiving && !climbedOut)
            Position = Position with { Y = FloatingHeight };

        // With no stroke, gravity 1 and a frame of 0.02 s give -0.4; the factor 0.06 in the Drift
        // call below makes that -0.024 for the frame.
        moveDirection = Axes.Up * (moveDirection.Y + gravity * Clock.Delta * SinkRate);
        var strokes = controller is { isMoving: true };
        WaterWavePath?.SetActive(strokes);
        if (strokes)
            SoundManager.instance.PlaySingleContinuous(_swimmingSfx);
        Drift(moveDirection.Y * Maths.Clamp01(DriftRate * Clock.Delta));
    }

    protected override void OnFixedStep() => _animator?.SetBool("swimming", swimming);

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag == Tags.UnderWater)
            EnterWater();
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Tag == Tags.UnderWater)
            LeaveWater();
    }

    public void Jump()
    {
        // A jump value other than 0 blocks the next jump until ResetJump clears it after one
        // second; time frees it, not landing.
        if (jump != 0 || swimming)
            return;
        _animator?.SetTrigger(Cues.Jump);
        jump = 2;
        Run(ResetJump());
        _charCtrl?.Move(Axes.Up * JumpHeight);
    }

    /// <summary>One stroke: down when <paramref name="dive"/> is above 0, up when below.</summary>
    public IEnumerable<Wait> SwimmingMotion(float dive)
    {
        // The sign flips here: a dive of 5 gives a Y of -5, and a rise of -2 gives a Y of 2.
        moveDirection = new Vector3(0, -dive, 2 * Stick.Ahead);
        if (moveDirection != Vector3.Zero)
            SoundManager.instance.PlaySingle(_swimmingSfx);
        if (dive < 0 && Position.Y < EmergeBelow)
            _animator?.SetBool("Emerge", true);
        // While _isDiving holds, for one second, OnFrame does not snap him to the floating height,
        // and a second dive stroke does not trigger the clip again.
        if (dive > 0 && !_isDiving)
        {
            _isDiving = true;
            Run(ResetDiving());
            _animator?.SetTrigger("Dive");
        }
        yield return Wait.Seconds(StrokeSeconds);
        // He may have left the water during the two seconds of waiting, and must not be moved on
        // land.
        if (swimming)
            Drift(moveDirection.Y * Clock.Delta / 2);
    }

    public IEnumerable<Wait> ResetDiving()
    {
        yield return Wait.Seconds(1);
        _isDiving = false;
    }

    public IEnumerable<Wait> ResetJump()
    {
        yield return Wait.Seconds(1);
        jump = 0;
    }

    /// <summary>Lets a hero who cannot swim flounder for a moment, then puts him back on the shore.</summary>
    public IEnumerable<Wait> ExitFromWater(SceneObject waterExitPoint)
    {
        const float flounderSeconds = 1,
            stopSeconds = 1.5f,
            sinkSeconds = 0.5f;
        yield return Wait.Seconds(flounderSeconds);
        _charBase?.Run(_charBase.StopMovingAPeriodOfTime(stopSeconds));
        // With the flag off, OnFrame stops offering strokes and holding him at the surface for the
        // half second before the hit.
        swimming = false;
        yield return Wait.Seconds(sinkSeconds);
        _charBase?.Run(_charBase.CharacterHit());
        // The exit point is looked at again after the waits, since it may have gone meanwhile;
        // then he stays where he is.
        if (waterExitPoint.Live() is not null)
            Position = waterExitPoint.Position;
    }

    /// <summary>Puts him up on a ledge or a deck, where he stays until the water lets him go.</summary>
    public void ClimbOut(Vector3 onto)
    {
        // Stays set until SetSwimming clears it, on entering or leaving the water, so a ledge from
        // one swim does not affect the next.
        climbedOut = true;
        Position = onto;
    }

    public bool IsPlayerUnderWater() => swimming && Position.Y < UnderWaterBelow;

    // Nothing lifts him higher than he floats, or he would pop out of the water.
    private void Drift(float rise)
    {
        // At a height of 21 a rise of 2 is cut to 0.4; at 21.4 or above it becomes 0. Sinking,
        // being negative, passes unchanged.
        rise = Math.Min(rise, Math.Max(FloatingHeight - Position.Y, 0));
        if (rise != 0)
            _charCtrl?.Move(Axes.Up * rise);
    }

    private void EnterWater()
    {
        ActionButtons.ShowB(true);
        // Energy recovery started by the last LeaveWater must not go on while he swims.
        if (recovery is not null)
            Stop(recovery);
        SetSwimming(true);
        Splash();
        // A missing behaviour counts as unable to swim. Without a WaterExitPoint in the scene he
        // stays in the water, swimming.
        if (_charBhv?.MayUse(Behaviours.SWIM) != true && Scene.Find("WaterExitPoint") is { } exit)
            Run(ExitFromWater(exit));
        PlayReport.Send("Entrou na agua", ("Tempo :", $"{Device.Model} entrou na agua em {PlayReport.Seconds}"));
    }

    /// <summary>
    /// Does not ask whether swimming is set, so the trigger exit still clears the captions and the
    /// trail after ExitFromWater has dropped the flag.
    /// </summary>
    private void LeaveWater()
    {
        if (_charBase is not null)
            recovery = Run(_charBase.RecoverEnergyAuto());
        Child(BreathIcon)?.SetActive(false);
        SetSwimming(false);
        ActionButtons.Withdraw(ActionButtons.A, ActionsDescrition.Dive);
        ActionButtons.Withdraw(ActionButtons.B, ActionsDescrition.Surface);
        ActionButtons.RestB(_charBhv);
        WaterWavePath?.SetActive(false);
        if (_charBhv?.CanPerformBehaviour(Behaviours.SWIM) == true)
            Splash();
    }

    private void SetSwimming(bool inWater)
    {
        (swimming, climbedOut) = (inWater, false);
        _animator?.ApplyRootMotion = !inWater;
        UIInterface.instance?.PlayerStatus?.SetActive(inWater);
        Sound.Play("WaterEntering");
    }

    // On the water, also when a ledge has lifted him out of it.
    private void Splash() =>
        Spawn("Prefabs/Effects/SplashDrops", Position with { Y = Math.Min(Position.Y, FloatingHeight) }, Rotation);
}
