using Tairuva;

/// <summary>Moves a character by the stick: in the screen's directions from above, by turning and advancing from behind.</summary>
public class CharacterControllerBase : Component
{
    private const float FacingRate = 18;
    private const float ThirdPersonRate = 6;
    private const float RollSpeed = 9.5f;
    private const float SwimShare = 0.6f;
    private const float ArrivalShare = 0.5f;
    private const float ArrivalSeconds = 0.5f;
    private const float BodyFeedRate = 3;
    private const float TurnThreshold = 0.2f;

    // A person's two keys of a diagonal go down and come up a little apart, so what was held together this short while
    // ago is still the way he means; and a short tap leaves him facing it, turning on after the keys are up.
    private const float ChordSeconds = 0.12f;
    private const float TurnOnSeconds = 0.4f;

    public bool isThirdPerson;
    public bool isDefending;
    public float ThirdPersonTurnSpeed = 17;
    public bool animateSmoking = true;
    public bool _canTurn = true;

    /// <summary>The turn that stays in force while the character may not rotate.</summary>
    public float LockTurn;
    public Vector3 LastForward;

    protected CharacterBase? _character;

    private PlatformerBody? CharCtrl;
    private Animator? animator;
    private LocomotionPlayer? _charLcm;
    private SoundClip? _footstepGround;
    private Stride? stride;
    private bool arriving;
    private Vector2 chord;
    private float chordSeen = float.NegativeInfinity;
    private Vector3 heading;
    private float headingUntil;
    private Quaternion turnedTo;

    public delegate void OnMove(Vector3 direction, Vector3 vec3, float forward, float turn);

    public event OnMove? OnCommandMove;

    public bool isMoving { get; set; }

    /// <summary>The stick as it steered him this frame: turn across, forward along.</summary>
    public Vector2 Steered { get; private set; }
    public bool HoldingKey { get; set; }
    public bool IsRolling => animator?.IsIn(Cues.Roll) == true;

    protected virtual bool FollowsStick => _character is { _canMove: true };

    /// <summary>The scenes between two places have no ground to stand on or walk over.</summary>
    private static bool IsBetweenPlaces => Scene.Name is nameof(Scenes.Loader) or nameof(Scenes.LoadGame);
    private float Speed => _character?.CurrentSpeed() ?? 0;

    protected override void OnFirstFrame()
    {
        CharCtrl = Get<PlatformerBody>();
        animator = Get<Animator>();
        _character = Get<CharacterBase>();
        _charLcm = Get<LocomotionPlayer>();
        _footstepGround = SoundManager.instance.GetAudioClip("correndoChao");
        stride = Get<CapsuleMover>() is { } capsule ? new Stride(capsule) : null;
    }

    // The stick sets the pace and the clips keep up with it, so their own travel must not move him again.
    protected override void OnRootMotion() { }

    protected override void OnDisable() => animator?.SetFloat(Cues.Pace, 0);

    protected override void OnFrame()
    {
        if (CharCtrl is { Enabled: false })
        {
            CharCtrl.Move(0, false, false);
            LockTurn = 0;
            return;
        }
        var stick = FollowsStick && !IsBetweenPlaces && !ActionButtons.AreBusy ? Stick.Raw * Speed : Vector2.Zero;
        stick.X = LatchTurn(stick.X);
        isMoving = stick != Vector2.Zero;
        Steered = stick;
        var velocity = isMoving ? Steer(stick) : StandStill();

        if (!isThirdPerson)
            CharCtrl?.Move(stick.Y * Clock.Delta * BodyFeedRate * Speed, false, false);
        else if (isMoving)
            CharCtrl?.Move(Forward.Y, false, false);
        if (!IsBetweenPlaces)
            Advance(velocity);
    }

    public void PlayFootstepSound() => SoundManager.instance.PlaySingleContinuous(_footstepGround);

    /// <summary>The few steps with which a character walks into a place.</summary>
    public IEnumerable<Wait> GiveStepsFoward()
    {
        arriving = true;
        for (var t = 0f; t < ArrivalSeconds; t += Clock.Delta)
        {
            CharCtrl?.Move(Speed, false, false);
            animator?.SetFloat(Cues.Forward, 1);
            yield return Wait.Frame;
        }
        arriving = false;
    }

    public IEnumerable<Wait> WaitToTurn()
    {
        yield return Wait.Seconds(1);
        _canTurn = true;
    }

    public IEnumerable<Wait> LazyStopAnimation()
    {
        const float runOnSeconds = 2;
        yield return Wait.Seconds(runOnSeconds);
        animator?.SetFloat(Cues.Forward, 0);
    }

    public IEnumerable<Wait> DisableCartoonEfect()
    {
        const float smokeSeconds = 0.3f;
        yield return Wait.Seconds(smokeSeconds);
        animateSmoking = false;
    }

    public IEnumerable<Wait> SwitchDirection(float seconds)
    {
        HoldingKey = true;
        yield return Wait.Seconds(seconds);
        HoldingKey = false;
    }

    public IEnumerable<Wait> SmoothMovement(float start, float finish, float speed)
    {
        for (var t = 0f; t < speed; )
        {
            t += Clock.Delta;
            Owner.Yaw(Maths.Lerp(start, finish, t));
            yield return Wait.Frame;
        }
    }

    public bool MinimumToTurn(float value) => Math.Abs(value) > TurnThreshold;

    public bool ChangedDirection(Vector3 NewDirection) => NewDirection != LastForward;

    public void LazyStop() => isMoving = false;

    /// <summary>A hook for controllers that have something to do before a move.</summary>
    public virtual void PreCharacterControllerUpdate() { }

    /// <summary>A hook for controllers that have something to do after a move.</summary>
    public virtual void PostCharacterControllerUpdate() { }

    protected virtual bool MayHead(Vector3 velocity) => true;

    private float LatchTurn(float turn)
    {
        if (turn != 0 && _character is { _canRotate: false })
            return LockTurn = LockTurn == 0 ? turn : LockTurn;
        var wasLocked = LockTurn != 0;
        LockTurn = 0;
        return wasLocked ? 0 : turn;
    }

    private Vector3 StandStill()
    {
        animateSmoking = true;
        animator?.SetFloat(Cues.Forward, 0);
        // Whatever else has turned him since, a talk or a blow, has the last word.
        if (
            !isThirdPerson
            && Clock.RealTime < headingUntil
            && Owner.Rotation == turnedTo
            && _character is { _canRotate: true }
        )
        {
            Owner.TurnAlong(heading, FacingRate * Clock.Delta);
            turnedTo = Owner.Rotation;
        }
        return Vector3.Zero;
    }

    private Vector2 Chorded(Vector2 stick)
    {
        if (stick.X != 0 && stick.Y != 0)
            (chord, chordSeen) = (stick, Clock.RealTime);
        else if (Clock.RealTime - chordSeen < ChordSeconds && Within(stick.X, chord.X) && Within(stick.Y, chord.Y))
            return chord;
        return stick;

        static bool Within(float part, float whole) => part == 0 || MathF.Sign(part) == MathF.Sign(whole);
    }

    private Vector3 Steer(Vector2 stick)
    {
        var (turn, forward) = (stick.X, stick.Y);
        if (_charLcm is not { swimming: true })
            PlayFootstepSound();
        animator?.SetFloat(Cues.Forward, forward * Speed);
        animator?.SetFloat(Cues.Turn, turn * Speed);
        if (!isThirdPerson)
        {
            OnCommandMove?.Invoke(Forward, Position, forward, turn);
            var way = Stick.OverGround(stick).Normalized();
            (heading, headingUntil) = (Stick.OverGround(Chorded(stick)).Normalized(), Clock.RealTime + TurnOnSeconds);
            if (_character is { _canRotate: true })
                Owner.TurnAlong(heading, FacingRate * Clock.Delta);
            turnedTo = Owner.Rotation;
            return way * Math.Min(stick.Length(), Speed);
        }
        if (forward < 0 && _canTurn)
        {
            _canTurn = false;
            Run(WaitToTurn());
            Owner.TurnAlong(-Forward);
        }
        else
            Owner.Yaw(Maths.Lerp(0, turn * ThirdPersonTurnSpeed, ThirdPersonRate * Clock.Delta));
        return Forward * Math.Abs(forward);
    }

    private void Advance(Vector3 velocity)
    {
        var swims = _charLcm is { swimming: true };
        if (swims)
            velocity *= SwimShare;
        else if (IsRolling)
            velocity = Forward * RollSpeed;
        else if (arriving)
            velocity = Forward * (Speed * ArrivalShare);
        if (!MayHead(velocity))
            velocity = Vector3.Zero;
        animator?.SetFloat(Cues.Pace, velocity.Length());
        stride?.Step(velocity, swims);
    }
}
