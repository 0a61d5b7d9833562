namespace Tairuva;

/// <summary>A chicken, which dies with a scream in a burst of feathers.</summary>
public sealed class Chicken : CreatureBase
{
    public override void Die()
    {
        if (IsAlive() || !_isAlive)
            return;
        _isAlive = false;
        Sound.Play("ChickenScream");
        Get<ChickenExplosion>()?.Break();
    }
}
