/*
 * Each frame turns the input axes into a ride: a step along the facing, a turn, and a separate
 * fall that goes on even while canControll is off. The axis values are kept in fields, from which
 * the fixed step feeds the animator.
 */
using Tairuva;

/// <summary>A mount steered with reins: ahead, back and turning, at a gallop with Left Shift.</summary>
public sealed class HorseControl : Component
{
    private const float Trot = 3;
    private const float Gallop = 8;
    private const float BackwardShare = -0.5f;

    public bool canControll;
    public float rotationSpeed = 60;
    public float gravity = 10;
    public float speed = 6;
    public SceneObject? backBone;
    public SceneObject? horseSaddle;

    private Animator? _animator;
    private CapsuleMover? _charCtrl;
    private Vector3 moveDirection;
    private bool _run;
    private float _speed;
    private float _strafe;
    private float _walkSpeed = 2;

    protected override void OnFirstFrame() => (_animator, _charCtrl) = (Get<Animator>(), Get<CapsuleMover>());

    protected override void OnFrame()
    {
        _speed = canControll ? Input.Axis(Input.Vertical) : 0;
        _strafe = canControll ? Input.Axis(Input.Horizontal) : 0;
        if (canControll)
        {
            _run = Input.Held(Key.LeftShift);
            // Only the sign of the axis counts, so a light push goes as fast as a full one;
            // backwards at a gallop the pace is 8 * 0.5 = 4.
            if (_speed != 0)
                _charCtrl?.Move(Forward * ((_speed > 0 ? 1 : BackwardShare) * _walkSpeed * Clock.Delta));
            Owner.Yaw(_strafe * rotationSpeed * Clock.Delta);
            // Set after the move, so a change of gait is felt from the next frame.
            _walkSpeed = _run ? Gallop : Trot;
        }
        _charCtrl?.Move(moveDirection * (speed * Clock.Delta));
        moveDirection.Y -= gravity * Clock.Delta;
    }

    protected override void OnFixedStep()
    {
        _animator?.SetFloat("Speed", _speed);
        _animator?.SetFloat("Strafe", _strafe);
        _animator?.SetBool("Running", _run);
    }
}
