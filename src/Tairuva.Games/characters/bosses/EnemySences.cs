namespace Tairuva;

/// <summary>The serpent's eyes: a cone inside its trigger sphere. Once seen, the hero is in sight until he leaves the sphere.</summary>
public sealed class EnemySences : Component
{
    public float fieldOfViewAngle = 110;
    public bool playerInSight;

    private Boitata? enemyScript;
    private SphereCollider? col;

    protected override void OnFirstFrame() => (enemyScript, col) = (Get<Boitata>(), Get<SphereCollider>());

    protected override void OnTriggerStay(Collider other)
    {
        if (playerInSight || other.Tag != Tags.Player || col is null || enemyScript?.IsAlive() != true)
            return;
        var toHero = other.Position - Position;
        playerInSight =
            Maths.Angle(toHero, Forward) < fieldOfViewAngle / 2
            && Physics.Raycast(Position + Up, toHero, col.Radius)?.Tag == Tags.Player;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == Tags.Player)
            playerInSight = false;
    }
}
