/*
 * Walks to Target until within ArrivalDistance, then forgets it; on a homeward trip the worker is
 * also returned to the free count and destroyed.
 */
using BlackSmith;

namespace Tairuva.AI;

/// <summary>Walks a worker to a site and back; one who comes home is free again.</summary>
public sealed class MoveToPoint : AgentMover
{
    public SceneObject? Target;
    public bool isReturningToBlacksmith;

    public void SetTarget(SceneObject? target, bool returningBlacksmith) =>
        (Target, isReturningToBlacksmith) = (target, returningBlacksmith);

    protected override void OnFrame()
    {
        if (Target.Live() is not { } target)
            return;
        // Set anew each frame, so a target that moves is followed.
        WalkTo(target.Position);
        if (Vector3.Distance(Position, target.Position) >= ArrivalDistance)
            return;
        // Cleared first, so later frames stop at the check above and an arrival counts once.
        Target = null;
        Halt();
        if (!isReturningToBlacksmith)
            return;
        // Gives back the one that the site took off when it employed him.
        GameManagerMiniRTS.instance?.WorkerAvailable += 1;
        StelvaneAssets.Trovask.UIInterface.instance?.UpdatePlayerStatus();
        Owner.Destroy();
    }
}
