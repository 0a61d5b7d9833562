namespace Tairuva.Engine;

/// <summary>The light, air and grading of one frame.</summary>
public sealed class FrameLighting
{
    /// <summary>The sine of the lowest angle that the sun shines from; beneath the horizon it is the moon that shines.</summary>
    private const float LowestSun = 0.42f;
    private static readonly Vector3 UsualSun = Vector3.Normalize(new Vector3(-0.55f, 0.75f, -0.38f));

    public Atmosphere Atmosphere { get; private set; } = null!;
    public Mood Mood => Atmosphere.Shown;
    public Color Fog => Atmosphere.FogColor ?? Mood.Horizon;
    public Vector3 ToSun { get; private set; }
    public Vector3 Sun { get; private set; }
    public Vector3 Ambient { get; private set; }
    public Matrix4x4 Grading { get; private set; }
    public float Vignette { get; private set; }
    public bool IsGraded => Vignette > 0 || !Grading.IsIdentity;

    /// <summary>The point lights in view, those that matter most first.</summary>
    public List<PointLight> Points { get; } = [];

    /// <summary>The light on things that have no side to turn to the sun.</summary>
    public Vector3 Level => Vector3.Min(Vector3.One, Ambient + Sun * 0.8f);

    internal void Gather(Stage stage, Frustum frustum, Vector3 focus)
    {
        Atmosphere = Atmosphere.Current;
        Grading = stage.Gradings is [.., var grading] ? grading.Shown : Matrix4x4.Identity;
        Vignette = 0;
        foreach (var vignette in stage.Vignettes)
            Vignette = MathF.Max(Vignette, vignette.Strength);
        var sun = stage.Sun;
        ToSun = sun is null ? UsualSun : Raised(-sun.Forward);
        Sun =
            Mood.Sun.Rgb()
            * (
                sun is null ? Vector3.One
                : Atmosphere.Cycle.Count > 0 ? sun.Color.Rgb()
                : sun.Shine
            );
        Ambient = Mood.Ambient.Rgb();
        Points.Clear();
        foreach (var light in stage.Lights)
        {
            if (light.Kind != LightKind.Point || light.Intensity <= 0)
                continue;
            var position = light.Position;
            if (frustum.Sees(new Bounds(position, position).Grown(light.Range)))
                Points.Add(
                    new PointLight(
                        position,
                        light.Range,
                        light.Shine * Mood.Lamps,
                        Vector3.Distance(position, focus) - light.Range
                    )
                );
        }
        Points.Sort();
    }

    private static Vector3 Raised(Vector3 toSun)
    {
        var height = MathF.Max(MathF.Abs(toSun.Y), LowestSun);
        return (toSun.Flat().Normalized() * MathF.Sqrt(MathF.Max(0, 1 - height * height))) with { Y = height };
    }
}
