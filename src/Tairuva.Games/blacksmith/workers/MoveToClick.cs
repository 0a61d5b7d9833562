/*
 * Casts a ray from the pointer into the scene and walks to whatever it hits, halting within
 * ArrivalDistance.
 */
using BlackSmith;

namespace Tairuva.AI;

/// <summary>Walks a unit to the point that the player taps in working time.</summary>
public sealed class MoveToClick : AgentMover
{
    private const float LongestRay = 1000;

    protected override void OnFrame()
    {
        if (
            GameManagerMiniRTS.instance is { IsWorkingTime: true }
            && InputController.instance is { } input
            && (input.Touched() || input.Clicked())
        )
        {
            Log.Info("Toque ou clique identificado");
            // A ray that hits nothing leaves the current walk as it was.
            if (Camera.Main is { } camera && Physics.Raycast(camera.ScreenRay(Input.Pointer), LongestRay) is { } hit)
                WalkTo(hit.Point);
        }
        // Checked outside working time too, so a walk already begun still ends.
        if (_isMoving && agent?.RemainingDistance < ArrivalDistance)
            Halt();
    }
}
