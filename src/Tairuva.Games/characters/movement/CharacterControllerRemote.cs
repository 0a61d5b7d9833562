/*
 * Stores the last command from RemoteMove and applies it again on each fixed step: it moves along
 * Forward, faces directionR unless that is zero, then lets Steer add a turn. The first step with a
 * heading starts WaitForReset, which clears forwardR and turnR but leaves directionR.
 */
using Tairuva;

/// <summary>Moves a character by commands from elsewhere, each of which lapses after half a second.</summary>
public sealed class CharacterControllerRemote : Component
{
    private const float LapseSeconds = 0.5f;
    private const float SteerDegrees = 3;
    private const float TurnAroundBelow = -0.3f;

    public Vector3 LastForward;

    private CapsuleMover? CharCtrl;
    private Animator? animator;
    private float forwardR;
    private float turnR;
    private Vector3 directionR;
    private bool canReset = true;

    public bool HoldingKey { get; set; }
    public bool HoldingKeyBack { get; set; }

    protected override void OnFirstFrame() => (CharCtrl, animator) = (Get<CapsuleMover>(), Get<Animator>());

    protected override void OnFixedStep()
    {
        CharCtrl?.SimpleMove(Forward * (forwardR * Clock.FixedDelta));
        var heading = new Vector3(turnR, 0, forwardR).Normalized();
        if (directionR != Vector3.Zero)
            Rotation = Rotations.Looking(directionR);
        HoldingKey &= turnR != 0;
        if (forwardR > 0)
        {
            HoldingKeyBack = false;
            Sound.Play("runningGrass");
        }
        animator?.SetFloat(Cues.Forward, heading == Vector3.Zero ? 0 : 1);
        if (heading == Vector3.Zero)
            return;
        Steer(heading.X);
        if (canReset)
            Run(WaitForReset());
    }

    public void RemoteMove(Vector3 direction, float forward, float turn) =>
        (directionR, forwardR, turnR) = (direction, forward, turn);

    public bool ChangedDirection(Vector3 NewDirection) => NewDirection != LastForward;

    /// <summary>
    /// canReset keeps one timer running at a time. A newer command does not restart it, so one that
    /// comes 0.4 s into the wait is cleared about 0.1 s later.
    /// </summary>
    public IEnumerable<Wait> WaitForReset()
    {
        canReset = false;
        yield return Wait.Seconds(LapseSeconds);
        (forwardR, turnR, canReset) = (0, 0, true);
    }

    /// <summary>
    /// Forward turns a little each step; clearly backward turns 180 degrees once, latched by
    /// HoldingKeyBack until he goes forward; otherwise a sideways command of -1 yaws -90 once,
    /// latched by HoldingKey until turnR is 0.
    /// </summary>
    private void Steer(float sideways)
    {
        if (forwardR > 0)
            Owner.Yaw(sideways * SteerDegrees);
        else if (forwardR < TurnAroundBelow)
        {
            Owner.Yaw(HoldingKeyBack ? 0 : 180);
            HoldingKeyBack = true;
        }
        else if (!HoldingKey)
        {
            Owner.Yaw(sideways * 90);
            HoldingKey = true;
        }
    }
}
