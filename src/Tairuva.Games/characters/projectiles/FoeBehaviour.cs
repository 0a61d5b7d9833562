namespace Tairuva;

/// <summary>A foe's fire balls.</summary>
public sealed class FoeBehaviour : BehaviourBase
{
    public void ThrowFireBall() => ShootProjectile(WithBody(Spawn("Prefabs/Environment/FireBall")));

    public void ThrowSuperFireBall(SceneObject? target, Vector3 origin) =>
        ShootProjectile(WithBody(Spawn("Prefabs/Effects/DoubleFireBall", origin, Rotation)), target);

    // The 2D body does the flying; the 3D one only makes the contacts.
    private static SceneObject WithBody(SceneObject fireBall)
    {
        fireBall.Add<Body>().IsKinematic = true;
        return fireBall;
    }
}
