using Tairuva;

/// <summary>The boar's movement controller. It follows the stick only while ridden, and shies from deep water.</summary>
public sealed class BoarControl : CharacterControllerBase
{
    private const float LostBelow = -10;
    private const float SnoutLength = 1.2f;
    private const float SniffRadius = 0.3f;

    private static readonly Vector3 RescuePoint = new(21.2f, 1, 23.3f);

    public SceneObject? backBone;
    public SceneObject? boarSaddle;
    public bool canControll;

    protected override bool FollowsStick =>
        canControll && base.FollowsStick && Player.instance is not { _canMove: false };

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Position.Y < LostBelow)
            ReturnToScene();
    }

    public void ReturnToScene() => Position = RescuePoint;

    protected override bool MayHead(Vector3 velocity)
    {
        if (velocity == Vector3.Zero)
            return true;
        // One who has dropped off a jetty finds water on every side, and may wade away from its middle.
        return DeepWaterAt(Position + velocity.Normalized() * SnoutLength) is not { } water
            || DeepWaterAt(Position) is not null && Vector3.Dot(velocity, (water.Position - Position).Flat()) < 0;
    }

    private static Collider2D? DeepWaterAt(Vector3 point)
    {
        foreach (var found in Physics2D.OverlapCircleAll(point, SniffRadius))
            if (found.Tag == Tags.UnderWater)
                return found;
        return null;
    }
}
