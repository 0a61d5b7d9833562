namespace Tairuva;

/// <summary>Lets the hero carry the runaway monkey, which sits facing him.</summary>
public sealed class MonkeyCatchBehaviour : CatchBehaviour
{
    private const float ClimbSeconds = 0.7f;
    private const float HeldScale = 0.006f;
    private static readonly Vector3 Seat = new(-0.02f, -0.0039f, 0.035f);

    public override IEnumerable<Wait> WaitToGrab()
    {
        yield return Wait.Seconds(ClimbSeconds);
        PutInHand();
        Owner.LocalPosition = Seat;
        Owner.LocalScale = new Vector3(HeldScale);
        Owner.LocalRotation = Rotations.Euler(0, 180, 0);
    }

    // He will not leave the village, where he is found again in his old hiding place.
    protected override void OnSceneLoaded(string scene)
    {
        if (IsCarried)
            Owner.Destroy();
    }
}
