/*
 * Hands on half the absolute size with no radius; changing the size invalidates the collider.
 */
namespace Tairuva.Engine;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    private protected override void Build() => Put(Vector2.Abs(Size) / 2, 0);
}
