namespace Tairuva.Engine;

/// <summary>Everything of a world that is switched on and has a part in its picture.</summary>
public sealed class Stage : WorldSystem
{
    public static Stage Current => World.System<Stage>();

    internal List<Camera> Cameras { get; } = [];
    internal List<Renderer> Renderers { get; } = [];
    internal List<QuadEffect> Effects { get; } = [];
    internal List<Light> Lights { get; } = [];
    internal List<Water> Waters { get; } = [];
    internal List<Atmosphere> Atmospheres { get; } = [];
    internal List<Vignette> Vignettes { get; } = [];
    internal List<ColorGrading> Gradings { get; } = [];

    /// <summary>The strongest sun light, if the scene has one.</summary>
    internal Light? Sun
    {
        get
        {
            Light? strongest = null;
            foreach (var light in Lights)
                if (light.Kind == LightKind.Sun && (strongest is null || light.Intensity > strongest.Intensity))
                    strongest = light;
            return strongest;
        }
    }

    internal void Add(Renderer renderer)
    {
        renderer.StageIndex = Renderers.Count;
        Renderers.Add(renderer);
    }

    // Scenes hold thousands of renderers, so the last one takes the freed place.
    internal void Remove(Renderer renderer)
    {
        var last = Renderers[^1];
        Renderers[last.StageIndex = renderer.StageIndex] = last;
        Renderers.RemoveAt(Renderers.Count - 1);
    }
}
