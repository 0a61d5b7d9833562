namespace Tairuva;

/// <summary>A shot in flight. Its 2D body carries it along X and Y, this along Z, until it meets something solid.</summary>
public sealed class Projectile : Component
{
    // Long enough for whatever was hit to notice the contact.
    private const float LingerSeconds = 0.05f;

    /// <summary>What is left where the shot ends.</summary>
    public Template? Impact;

    private Body2D? body;
    private SceneObject? thrower;
    private float depthSpeed;

    public Vector3 Velocity => (body?.Velocity ?? Vector2.Zero).WithZ(depthSpeed);

    public void Launch(SceneObject from, Vector3 velocity)
    {
        thrower = from;
        depthSpeed = velocity.Z;
        body = Get<Body2D>();
        body?.Velocity = velocity.XY();
    }

    protected override void OnFixedStep() =>
        Position += Axes.Forward * (depthSpeed * Clock.FixedDelta);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger || other.Owner.GetInParent<BehaviourBase>()?.Owner == thrower)
            return;
        Impact?.Spawn(Position);
        Enabled = false;
        body?.Velocity = Vector2.Zero;
        Owner.Destroy(LingerSeconds);
    }

    /// <summary>Whether this is a shot of the given character's own, which does it no harm.</summary>
    public bool WasShotBy(SceneObject character) => thrower == character;
}
