namespace Tairuva;

/// <summary>A shot in flight on its 2D body, until it meets something solid.</summary>
public sealed class Projectile : Component
{
    // Long enough for whatever was hit to notice the contact.
    private const float LingerSeconds = 0.05f;

    /// <summary>What is left where the shot ends.</summary>
    public Template? Impact;

    private Body2D? body;
    private SceneObject? thrower;

    public Vector3 Velocity => body?.Velocity3D ?? Vector3.Zero;

    public void Launch(SceneObject from, Vector3 velocity)
    {
        thrower = from;

        body = Get<Body2D>();
        body?.Velocity3D = velocity;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger || other.Owner.GetInParent<BehaviourBase>()?.Owner == thrower)
            return;
        Impact?.Spawn(Position);
        Enabled = false;
        body?.Velocity3D = Vector3.Zero;
        Owner.Destroy(LingerSeconds);
    }

    /// <summary>Whether this is a shot of the given character's own, which does it no harm.</summary>
    public bool WasShotBy(SceneObject character) => thrower == character;
}
