namespace Tairuva.Engine;

/// <summary>Repaints the parts of a model that have one colour, or a lighter or darker shade of it.</summary>
public sealed class ColorSwap
{
    private const float Tolerance = 0.012f;
    private const float ShadeRange = 0.25f;

    public Color From;
    public Color To;

    internal bool TryApply(ref Vector4 color)
    {
        var (from, rgb) = (From.Rgb(), color.AsVector3());
        var shade = from == Vector3.Zero ? 1 : Vector3.Dot(rgb, from) / from.LengthSquared();
        if (MathF.Abs(shade - 1) > ShadeRange || Vector3.Distance(rgb, from * shade) > Tolerance)
            return false;
        color = new Vector4(To.Rgb() * shade, color.W * To.A);
        return true;
    }
}
