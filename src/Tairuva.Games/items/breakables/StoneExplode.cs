namespace Tairuva;

/// <summary>Stone that only a blast breaks.</summary>
public sealed class StoneExplode : ExplodeAnimation
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Bomb)
            Break();
    }
}
