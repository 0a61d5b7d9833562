namespace Tairuva.Desktop;

/// <summary>Picks the shader that gives a surface the shadows and the point lights that reach it.</summary>
internal static class SurfaceLighting
{
    /// <summary>The light features of a shader for so many lamps that reach a surface.</summary>
    public static ShaderFeatures LightsOf(int lamps) =>
        lamps switch
        {
            0 => 0,
            <= 2 => ShaderFeatures.Lights,
            <= 4 => ShaderFeatures.Lights | ShaderFeatures.FourLights,
            _ => ShaderFeatures.Lights | ShaderFeatures.EightLights,
        };

    /// <summary>Every light feature that a surface reached by up to so many lamps may ask for.</summary>
    public static IEnumerable<ShaderFeatures> LightsUpTo(int lamps) =>
        Enumerable.Range(0, lamps + 1).Select(LightsOf).Distinct();

    /// <summary>What every lit surface of the frame has: its shadows, and its grading.</summary>
    public static ShaderFeatures SeenIn(DrawList list) =>
        ShadowsOf(list) | (list.Lighting.IsGraded ? ShaderFeatures.Graded : 0);

    private static ShaderFeatures ShadowsOf(DrawList list) =>
        list.ShadowView is null ? 0
        : list.Quality.SoftShadows ? ShaderFeatures.Shadows | ShaderFeatures.Soft
        : ShaderFeatures.Shadows;

    public static GlProgram Use(ShaderFamily shaders, ShaderFeatures features, DrawList list, in Bounds box)
    {
        Span<Vector4> lights = stackalloc Vector4[QualityLevel.MostLights * 2];
        var count = 0;
        foreach (var light in list.Lighting.Points)
        {
            if (count == list.Quality.LightsPerMesh || box.DistanceTo(light.Position) >= light.Range)
                continue;
            lights[count * 2] = new Vector4(light.Position, 1 / (light.Range * light.Range));
            lights[count++ * 2 + 1] = new Vector4(light.Shine, 0);
        }
        features |= ShadowsOf(list);
        if (count == 0)
            return shaders.Use(features, list);
        var program = shaders.Use(features | LightsOf(count), list);
        program.Set(Uniform.Lights, lights);
        return program;
    }
}
