namespace Tairuva;

/// <summary>A worm that spits fire balls and feels no flame.</summary>
public sealed class FireWorm : Foe
{
    public override void Attack()
    {
        base.Attack();
        if (Opponent is not null)
            Owner.TurnToward(Opponent.Position);
        Get<FoeBehaviour>()?.ThrowFireBall();
        Log.Info("Foe Atacando com bola de fogo ");
    }

    public override void IsInFire(Collider contact) { }
}
