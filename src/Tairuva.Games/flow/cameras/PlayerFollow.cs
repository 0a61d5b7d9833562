/*
 * Keeps a camera at a measured offset from its target. OnFrame eases height and rotation;
 * OnAfterFrame then moves the camera by a blend that grows with real time. The offset is taken on
 * scene load and again while height changes, and without a live target nothing moves.
 */
namespace Tairuva;

/// <summary>A camera that turns with its target and follows it, loosely at first and then rigidly.</summary>
public sealed class PlayerFollow : Component
{
    private const float Easing = 5;

    public SceneObject? target;

    /// <summary>The real seconds over which the follow tightens.</summary>
    public float smoothing = 5;
    public float height = 2;
    public float heightTarget = 2;

    private Vector3 offset;
    private float currentLerpTime;

    protected override void OnSceneLoaded(string scene) => MeasureOffset();

    protected override void OnFrame()
    {
        if (target.Live() is not { } followed)
            return;
        if (height != heightTarget)
        {
            height = Maths.Lerp(height, heightTarget, Easing * Clock.Delta);
            MeasureOffset();
        }
        Rotation = Quaternion.Lerp(Rotation, followed.Rotation, Maths.Clamp01(Easing * Clock.Delta));
    }

    protected override void OnAfterFrame()
    {
        if (target.Live() is not { } followed)
            return;
        // Stops at smoothing, so the blend ends at 1: with 5, each frame closes half the gap after
        // 2.5 seconds and all of it after 5.
        currentLerpTime = Math.Min(smoothing, currentLerpTime + Clock.RealDelta);
        Position = Vector3.Lerp(Position, followed.Position + offset, smoothing > 0 ? currentLerpTime / smoothing : 1);
    }

    private void MeasureOffset()
    {
        if (target.Live() is { } followed)
            offset = Position with { Y = height } - followed.Position;
    }
}
