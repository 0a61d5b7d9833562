namespace Tairuva;

/// <summary>The burst of a dying foe, which leaves removing it to the foe.</summary>
public sealed class FoeExplode : ExplodeAnimation
{
    public override void Destroy()
    {
        if (ExplosionSfx is not null)
            SoundManager.instance.PlaySingle(ExplosionSfx);
    }
}
