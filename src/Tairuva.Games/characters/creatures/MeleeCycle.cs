/*
 * Carries a blow from request to recovery. Step takes the request in isAttacking and, if
 * _timeBetweenAttacks says that the cooldown is over, starts two timed routines and the opponent's
 * damage routine. One re-arms the creature after a second; the other switches the weapon's
 * collider on after 0.3 s and off 0.2 s later. The state they share lives on the creature.
 */
namespace Tairuva;

/// <summary>Turns a creature's attack request into a blow: cooldown, weapon hit box, and damage to its opponent.</summary>
internal sealed class MeleeCycle(CreatureBase creature)
{
    private const float CooldownSeconds = 1;
    private const float WindUpSeconds = 0.3f;
    private const float HitBoxSeconds = 0.2f;

    public void Step(Animator animator)
    {
        animator.SetBool(Cues.Attack, creature.isAttacking);
        var strikes = creature.isAttacking && creature._timeBetweenAttacks;
        // Cleared even when no blow follows, so a request made during the cooldown is dropped, not
        // queued.
        creature.isAttacking = false;
        if (!strikes)
            return;

        creature._timeBetweenAttacks = false;
        creature.Run(ResetTimeBeweenAtacks());
        creature.Run(EnableWeapon(animator));
        StrikeOpponent();
        if (creature.allowCombo && InputController.instance?.AButton() == true)
        {
            Sound.Play("roll-grunt");
            animator.SetTrigger("Combo");
        }
    }

    private void StrikeOpponent()
    {
        var name = creature.Owner.Name;
        if (creature.Opponent.Live() is not { } opponent)
        {
            Log.Info($"{name} : Opponent é null");
            return;
        }
        var away = creature.Position - opponent.Position;
        var facing = creature.CheckProjection(away, creature.Forward);
        Log.Info($"{opponent.Name}:  está próximo : {away.Length()} e olhando para {facing}");
        // At exactly distanceToHit the opponent already counts as gone; the facing worked out
        // above is only logged and does not hold back the blow.
        if (away.Length() >= creature.distanceToHit)
        {
            Log.Info($"{name}: Oponente saiu do campo de visão{Vector3.Distance(away.Normalized(), creature.Forward)}");
            creature.Opponent = null;
        }
        else if (opponent.Get<CharacterBase>() is { } victim)
            creature.Run(victim.SufferDemageWithDelay(creature.Owner));
    }

    private IEnumerable<Wait> ResetTimeBeweenAtacks()
    {
        yield return Wait.RealSeconds(CooldownSeconds);
        creature._timeBetweenAttacks = true;
        creature.canAttack = true;
    }

    private IEnumerable<Wait> EnableWeapon(Animator animator)
    {
        yield return Wait.Seconds(WindUpSeconds);
        SwitchHitBox(true);
        animator.SetBool(Cues.Attack, false);
        creature.Run(DisableWeapon());
    }

    private IEnumerable<Wait> DisableWeapon()
    {
        // Raised again while the hit box is on: a Step in that time passes it to the animator and
        // clears it, but strikes only if the cooldown has ended.
        creature.isAttacking = true;
        yield return Wait.Seconds(HitBoxSeconds);
        creature.isAttacking = false;
        SwitchHitBox(false);
    }

    private void SwitchHitBox(bool on)
    {
        if (creature.CurrentWeapon.Live()?.Get<Collider2D>() is { } hitBox)
            hitBox.Enabled = on;
    }
}
