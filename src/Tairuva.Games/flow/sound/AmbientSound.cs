namespace Tairuva;

/// <summary>Makes the looping sound of a fall or a fire follow the effects volume.</summary>
public sealed class AmbientSound : Component
{
    /// <summary>Its volume when the effects are turned all the way up.</summary>
    public float Volume = 1;

    private SoundSource? source;

    protected override void OnCreate() => source = Get<SoundSource>();

    protected override void OnAfterFrame() => source?.Volume = Volume * Configuration.SfxVolume;
}
