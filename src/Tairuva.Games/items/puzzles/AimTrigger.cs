/*
 * Sets enabled when an arrow enters the trigger, and from then on asks its portal to check on
 * every frame.
 */
namespace Tairuva;

/// <summary>A target that turns green for good when an arrow hits it.</summary>
public sealed class AimTrigger : TriggerableBase
{
    private static readonly Color Shine = new(0.15f, 0.3f, 0.2f);

    protected override void OnFrame()
    {
        if (enabled)
            ParentPortal.Live()?.Check();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Later arrows are ignored, so the sound and particles start only once.
        if (enabled || other.Tag != Tags.Arrow)
            return;
        enabled = true;
        Sound.Play("success");
        Get<Particles>()?.Play();
        if (Get<Renderer>() is { } face)
            (face.Material.Color, face.Material.Emission) = (Color.Green, Shine);
    }
}
