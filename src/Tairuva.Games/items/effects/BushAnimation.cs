namespace Tairuva;

/// <summary>A bush that shakes and rustles when the hero walks through it.</summary>
public sealed class BushAnimation : Component
{
    private const float QuietSeconds = 0.3f;

    /// <summary>A time rather than a routine, which would end with its scene and leave every bush silent.</summary>
    private static readonly PerWorld<float> quietUntil = new(() => 0);

    public Animator? _animator;
    public SoundClip? BushSound;

    /// <summary>True while a bush has just rustled, and no other may.</summary>
    public static bool canPlayEfect => Clock.Time < quietUntil.Value;

    protected override void OnFirstFrame() => _animator = Get<Animator>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || canPlayEfect)
            return;
        quietUntil.Value = Clock.Time + QuietSeconds;
        SoundManager.instance.PlaySingle(BushSound);
        _animator?.SetTrigger("Shake");
    }
}
