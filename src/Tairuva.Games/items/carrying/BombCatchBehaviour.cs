namespace Tairuva;

/// <summary>Lets the hero carry a bomb, whose fuse is lit once it has been thrown.</summary>
public sealed class BombCatchBehaviour : CatchBehaviour
{
    protected override bool GivesWayToGuard => false;

    public override IEnumerable<Wait> LaunchObject()
    {
        foreach (var wait in base.LaunchObject())
            yield return wait;
        Get<BombExplode>()?.EnableBomb();
        ResetRoll();
    }
}
