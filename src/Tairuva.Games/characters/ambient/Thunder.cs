/*
 * Asks for the thunder sound on every frame in which the light's intensity is above 0; without a
 * Light it stays silent.
 */
namespace Tairuva;

/// <summary>Thunders while its light is lit.</summary>
public sealed class Thunder : Component
{
    private Light? lightning;

    protected override void OnFirstFrame() => lightning = Get<Light>();

    protected override void OnFrame()
    {
        if (lightning is { Intensity: > 0 })
            Sound.Play("thunder");
    }
}
