namespace Tairuva;

/// <summary>A part of the serpent's body. A bullet there, unless on the head, provokes it.</summary>
public sealed class HitDetector : Component
{
    public bool thisIsHead;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (
            thisIsHead
            || collision.Collider.Tag != Tags.Bullet
            || Owner.GetInParent<Boitata>() is not { } serpent
            || !serpent.IsAlive()
        )
            return;
        serpent.animator?.SetTrigger("Hited");
        serpent.EnemySounds();
        if (serpent.state is Boitata.State.Aggro or Boitata.State.Idle or Boitata.State.Patrol)
            serpent.SwitchToAttack();
    }
}
