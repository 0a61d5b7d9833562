/// <summary>Makes a light flicker like a flame.</summary>
public sealed class LightFlickering : Component
{
    private const float BrightestTarget = 7;

    /// <summary>How fast the intensity follows its random target.</summary>
    public float smooth;

    private Light? light;

    protected override void OnFirstFrame() => light = Get<Light>();

    protected override void OnAfterFrame()
    {
        if (light is { Enabled: true })
            light.Intensity = Maths.Lerp(light.Intensity, Rng.Effects.Range(0f, BrightestTarget), Clock.Delta * smooth);
    }
}
