namespace Tairuva.Engine;

/// <summary>Draws a picture in its object's X-Y plane.</summary>
[Shorthand(nameof(Picture))]
public sealed class SpriteRenderer : Renderer
{
    private const float PictureUnitsPerMetre = 100;

    public Picture? Picture;
    public Color Color = Color.White;

    /// <summary>Width and height in the world; unset, 100 units of the picture make one.</summary>
    public Vector2? Size;

    /// <summary>The point of the picture that lies on the object, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot = new(0.5f);

    /// <summary>Higher orders are drawn over lower ones; within one order the nearer wins.</summary>
    public int Order;
    public bool FacesCamera;

    /// <summary>Whether it darkens with the scene's light.</summary>
    public bool Lit;

    public override Bounds LocalBounds
    {
        get
        {
            var size = Size ?? (Picture?.Size ?? default) / PictureUnitsPerMetre;
            return new Bounds(new Vector3(-Pivot * size, 0), new Vector3((Vector2.One - Pivot) * size, 0));
        }
    }

    internal void AddQuad(QuadList quads)
    {
        var (box, matrix) = (LocalBounds, Owner.Matrix);
        if (FacesCamera)
            matrix =
                Matrix4x4.CreateScale(Owner.Scale)
                * Matrix4x4.CreateFromQuaternion(quads.View.Rotation)
                * Matrix4x4.CreateTranslation(Position);
        var half = box.Extents;
        var material = SharedMaterial;
        quads.Add(
            Vector3.Transform(box.Min + half, matrix),
            Vector3.TransformNormal(Vector3.UnitX * half.X, matrix),
            Vector3.TransformNormal(Vector3.UnitY * half.Y, matrix),
            new Vector4(0, 1, 1, 0),
            quads.Paint(Color.ToVector() * material.Color.ToVector(), material.Shader == Shaders.Additive ? 1 : 0, Lit)
        );
    }
}
