namespace Tairuva.Engine;

/// <summary>A 3D shape that is solid or a trigger.</summary>
public abstract class Collider : ColliderBase
{
    /// <summary>The body that carries this collider, if any.</summary>
    public Body? Body => GetInParent<Body>();

    private protected override ShapeSpace Space => PhysicsSystem.Current.Solid;

    private protected override BodyBase? FindCarrier() => Body is { IsRunning: true } body ? body : null;
}
