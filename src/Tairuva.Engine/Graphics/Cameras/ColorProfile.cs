namespace Tairuva.Engine;

/// <summary>A look for the whole picture; the defaults change nothing.</summary>
[Asset("Profiles/")]
public sealed class ColorProfile
{
    public float Exposure = 1;
    public float Contrast = 1;
    public float Saturation = 1;

    /// <summary>Multiplies every colour.</summary>
    public Color Tint = Color.White;

    /// <summary>What black becomes.</summary>
    public Color Lift = Color.Black;

    /// <summary>The whole profile as one transform of a colour taken as a point.</summary>
    public Matrix4x4 ToMatrix()
    {
        var grey = new Matrix4x4(0.3f, 0.3f, 0.3f, 0, 0.59f, 0.59f, 0.59f, 0, 0.11f, 0.11f, 0.11f, 0, 0, 0, 0, 1);
        return Matrix4x4.CreateScale(Tint.Rgb() * Exposure)
            * Matrix4x4.Lerp(grey, Matrix4x4.Identity, Saturation)
            * Matrix4x4.CreateScale(Contrast, new Vector3(0.5f))
            * Matrix4x4.CreateScale(Vector3.One - Lift.Rgb())
            * Matrix4x4.CreateTranslation(Lift.Rgb());
    }
}
