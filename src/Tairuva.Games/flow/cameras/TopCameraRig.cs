namespace Tairuva;

/// <summary>Carries the top camera along with the hero, without ever turning it.</summary>
public sealed class TopCameraRig : Component
{
    private const float FollowSeconds = 0.16f;
    private const float GlanceSeconds = 0.7f;

    // A hero who is further away than this has been put there, and the camera cuts to him.
    private const float CutDistance = 8;

    /// <summary>What to look at instead of the hero, during a cutscene.</summary>
    public SceneObject? Focus;

    private Vector3 velocity;
    private Vector3 heroWas;

    protected override void OnSceneLoaded(string scene) => Focus = null;

    protected override void OnAfterFrame()
    {
        if (Player.instance is not { } hero)
            return;
        var focus = Focus.Live();
        if (focus is null && Vector3.Distance(hero.Position, heroWas) > CutDistance)
            (Position, velocity) = (hero.Position, Vector3.Zero);
        heroWas = hero.Position;
        var wanted = focus?.Position ?? hero.Position;
        var isGlancing = focus is not null || Vector3.Distance(Position, wanted) > CutDistance / 2;
        if (Clock.Delta > 0)
            Position = Maths.SmoothDamp(
                Position,
                wanted,
                ref velocity,
                isGlancing ? GlanceSeconds : FollowSeconds,
                Clock.Delta
            );
    }
}
