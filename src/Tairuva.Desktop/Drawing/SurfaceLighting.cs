namespace Tairuva.Desktop;

/// <summary>Picks the shader that gives a surface the shadows and the point lights that reach it.</summary>
internal static class SurfaceLighting
{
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
        if (list.ShadowView is not null)
            features |= ShaderFeatures.Shadows | (list.Quality.SoftShadows ? ShaderFeatures.Soft : 0);
        if (count == 0)
            return shaders.Use(features, list);
        features |= count switch
        {
            <= 2 => 0,
            <= 4 => ShaderFeatures.FourLights,
            _ => ShaderFeatures.EightLights,
        };
        var program = shaders.Use(features | ShaderFeatures.Lights, list);
        program.Set(Uniform.Lights, lights);
        return program;
    }
}
