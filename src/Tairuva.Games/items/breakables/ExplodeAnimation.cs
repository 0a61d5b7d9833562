namespace Tairuva;

/// <summary>Something that breaks: it vanishes and leaves a short-lived effect.</summary>
public class ExplodeAnimation : Component
{
    public Template? Breaking_fx;

    /// <summary>The object that <see cref="Destroy"/> removes; afterwards, the breaking effect.</summary>
    public SceneObject? current_effect;

    /// <summary>A break was asked for; the next frame carries it out.</summary>
    public bool break_object;
    public bool broke;
    public SceneObject? current_smoke;
    public Template? BreakingSmokeFx;
    public float effectDuration = 0.3f;
    public SoundClip? ExplosionSfx;

    /// <summary>For a thing placed in its scene, how the scene remembers it once broken.</summary>
    public string? PlacedAs;

    public virtual void Destroy()
    {
        PlayBreakSound();
        current_effect?.Destroy();
    }

    public virtual void Break()
    {
        Player.instance?.ReturnDefaultMovement();
        break_object = true;
    }

    /// <summary>Takes away a placed thing that was broken on an earlier visit, without a sound or an effect.</summary>
    public virtual void LeaveBroken() => Owner.DestroyNow();

    public virtual IEnumerable<Wait> LazyBreak(float time)
    {
        yield return Wait.Seconds(time);
        Break();
    }

    protected override void OnFrame()
    {
        if (!break_object)
            return;
        break_object = false;
        broke = true;
        WorldChanges.Remember(PlacedAs);
        current_effect = Owner;
        Destroy();

        current_effect = Breaking_fx is null ? null : Spawn(Breaking_fx, Position);
        current_smoke = BreakingSmokeFx is null ? null : Spawn(BreakingSmokeFx, Position.Flat(), Quaternion.Identity);
        current_effect?.Destroy(effectDuration);
        current_smoke?.Destroy(effectDuration);
        broke = false;
    }

    protected void PlayBreakSound()
    {
        if (ExplosionSfx is not null)
            SoundManager.instance.PlaySingle(ExplosionSfx);
    }
}
