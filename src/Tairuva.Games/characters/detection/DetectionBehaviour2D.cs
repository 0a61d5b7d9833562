/*
 * Fits the shared hero detection to side-view scenes by sweeping a circle ahead of him for the
 * thing he stands at, which the base class then acts on by its tag.
 */
namespace Tairuva;

/// <summary>The hero's sense of what is around him in the side-view scenes.</summary>
public sealed class DetectionBehaviour2D : HeroDetection
{
    private const float SweepDistance = 2;

    protected override float TalkRadius => 3;

    protected override void OnFrame()
    {
        if (InputController.instance is not null)
            base.OnFrame();
    }

    protected override SceneObject? FindThing() =>
        FirstOfUse(Physics2D.CircleCastAll(TalkProbeCentre, TalkRadius, Forward.XY(), SweepDistance));

    /// <summary>
    /// What is opened is the parent of the object found on the Chest layer, not the thing passed
    /// in.
    /// </summary>
    protected override SceneObject? ChestAt(SceneObject thing) => DetectedObjectNear("Chest")?.Parent;

    protected override void GoIn(SceneObject door)
    {
        // Only sets the caption: the answer is ignored, so he goes in without pressing A.
        Offer(ActionsDescrition.Enter);
        base.GoIn(door);
        CameraFollow2._instance?.EnableVignetteEffect();
    }

    protected override void Push(SceneObject box, Vector3 direction)
    {
        if (box.Get<Body>() is not { } body)
            return;
        body.IsKinematic = false;
        body.Velocity = direction * PushSpeed;
    }
}
