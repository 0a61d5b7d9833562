/*
 * A zero-size box with a radius around it; the larger X-Y scale stretches it.
 */
namespace Tairuva.Engine;

/// <summary>A circle.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override void Build() => Put(Vector2.Zero, Radius);
}
