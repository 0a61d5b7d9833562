/*
 * Runs two timed effects on a creature's material: one tints a sprite's colour, the other switches
 * a model's shader and glow. Each saves the current values, changes them for about half a second
 * and puts them back. A flag turns away a second call meanwhile, which would otherwise save the
 * flash itself as the normal look.
 */
namespace Tairuva;

/// <summary>The flash of a struck creature: sprites redden, models blink.</summary>
internal sealed class HitFlash(CreatureBase creature)
{
    private const float ReddenSeconds = 0.5f;
    private const int Blinks = 10;
    private const float BlinkSeconds = 0.025f;

    // Full white on a body that fills the screen would be a strobe.
    private static readonly Color GiantsFlash = new(0.25f, 0.2f, 0.2f);

    private bool blinking;

    public IEnumerable<Wait> Redden()
    {
        if (creature.isBrighting || creature.Get<SpriteRenderer>() is not { } sprite)
            yield break;
        creature.isBrighting = true;
        var colour = sprite.Material.Color;
        for (var t = 0f; t < ReddenSeconds; )
        {
            // Counted in real time, so slowed game time does not stretch the tint; as t ends near
            // 0.5, the sprite goes only about halfway to red.
            t += Clock.RealDelta;
            sprite.Material.Color = Color.Lerp(colour, Color.Red, t);
            yield return Wait.Frame;
        }
        sprite.Material.Color = colour;
        creature.isBrighting = false;
    }

    public IEnumerable<Wait> Blink()
    {
        if (blinking || creature.Owner.GetInChildren<ModelRenderer>()?.Material is not { } material)
            yield break;
        blinking = true;
        var (shader, glow) = (material.Shader, material.Emission);
        material.Shader = Shaders.Toon;
        for (var i = 0; i < Blinks; i++)
        {
            material.Emission = creature.Steadfast ? GiantsFlash : Color.White;
            yield return Wait.Seconds(BlinkSeconds);
            material.Emission = glow;
            yield return Wait.Seconds(BlinkSeconds);
        }
        material.Shader = shader;
        blinking = false;
    }
}
