namespace Tairuva.Desktop;

/// <summary>Draws the two things that are all shader and no mesh.</summary>
internal sealed unsafe class SkyAndWater : IDisposable
{
    /// <summary>
    /// The clouds drift on by steps of this many a second, each of less than a pixel, so that a still view can keep its
    /// sky between them.
    /// </summary>
    private const float CloudSteps = 4;

    private readonly ShaderFamily sky = new("sky");
    private readonly ShaderFamily waters = new("water");
    private readonly GlTexture noise = new(NoisePicture.Size, NoisePicture.Size, NoisePicture.Pixels, repeats: true);
    private readonly uint noVertices = Gl.Make(Gl.GenVertexArrays);
    private readonly Dictionary<Water, GlTexture> shores = [];

    /// <summary>Readies the water's shaders for the lamps of the scene.</summary>
    public void Warm(DrawList list, SceneSurvey survey)
    {
        var seen = SurfaceLighting.SeenIn(list);
        foreach (var lights in SurfaceLighting.LightsUpTo(Math.Min(survey.Lamps, list.Quality.LightsPerMesh)))
            waters.Warm(seen | lights, noVertices);
    }

    /// <summary>The step of the clouds' drift that the sky is drawn at now.</summary>
    public static int CloudStep => (int)MathF.Floor(FrameBlock.ShaderTime * CloudSteps);

    public void DrawSky(DrawList list)
    {
        var program = sky.Use(ShaderFeatures.None, list);
        program.Set(Uniform.Drift, new Vector4(CloudStep / CloudSteps));
        Draw(corners: 3);
    }

    public void DrawWater(Water water, ShoreMap map, DrawList list)
    {
        if (!shores.TryGetValue(water, out var texture))
            shores[water] = texture = new GlTexture(map.Width, map.Height, map.Pixels);
        texture.Bind(TextureSlot.Shores);
        var program = SurfaceLighting.Use(waters, ShaderFeatures.None, list, water.Bounds);
        program.Set(Uniform.Model, water.Sheet);
        program.Set(
            Uniform.Water,
            water.Shallow.ToVector(),
            water.Deep.ToVector(),
            water.Foam.ToVector(),
            new Vector4(water.Flow, water.Round ? 1 : 0, ShoreMap.ShoreReach)
        );
        Draw(corners: 4);
    }

    public void Release(bool all)
    {
        foreach (var (water, texture) in shores)
            if ((all || water.IsDestroyed) && shores.Remove(water))
                texture.Dispose();
    }

    public void Dispose()
    {
        Release(all: true);
        Gl.Free(Gl.DeleteVertexArrays, noVertices);
        noise.Dispose();
        sky.Dispose();
        waters.Dispose();
    }

    private void Draw(int corners)
    {
        noise.Bind(TextureSlot.Picture);
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.TriangleStrip, 0, corners);
    }
}
