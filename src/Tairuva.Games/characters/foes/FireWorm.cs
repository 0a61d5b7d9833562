/*
 * Adds a fire ball to the ordinary strike, thrown half a second after it begins, and answers
 * contact with fire by doing nothing.
 */
namespace Tairuva;

/// <summary>A worm that spits fire balls and feels no flame.</summary>
public sealed class FireWorm : Foe
{
    private const float WindUpSeconds = 0.5f;

    public override void Attack()
    {
        base.Attack();
        Run(Spit());
    }

    public override void IsInFire(Collider contact) { }

    private IEnumerable<Wait> Spit()
    {
        yield return Wait.Seconds(WindUpSeconds);
        // The worm may have died during the wind-up.
        if (!IsAlive())
            yield break;
        Get<FoeBehaviour>()?.ThrowFireBall();
        Log.Info("Foe Atacando com bola de fogo ");
    }
}
