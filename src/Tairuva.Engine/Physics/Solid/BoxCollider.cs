/*
 * Puts a world-space box in place, with half extents kept positive even when the owner's scale is
 * negative.
 */
namespace Tairuva.Engine;

/// <summary>A box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override void Build() =>
        Put(Convex.Box(Owner.ToWorld(Center), Rotation, Vector3.Abs(Size * Owner.Scale) / 2));
}
