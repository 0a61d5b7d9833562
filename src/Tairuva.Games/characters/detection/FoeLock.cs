namespace Tairuva;

/// <summary>Picks the foe in front of a fighter, turns him to it and marks it.</summary>
internal sealed class FoeLock
{
    private const float Radius = 5;
    private const float FacingRate = 14;

    // A foe's sphere of sight is a collider too, and reaches far beyond its body.
    private const float FarthestBody = 9;

    private SceneObject? marked;
    private Routine? aim;
    private int? layers;

    public SceneObject? Nearest(SceneObject fighter)
    {
        var near = Physics.OverlapSphere(
            fighter.Position + fighter.Forward + Axes.Up,
            Radius,
            layers ??= Layer.Mask("Monster")
        );
        foreach (var collider in near)
            if (collider.Tag == Tags.Monster && Vector3.Distance(collider.Position, fighter.Position) < FarthestBody)
                return collider.Owner;
        return null;
    }

    /// <summary>He faces the foe unless <paramref name="steering"/>, for then he faces his way.</summary>
    public void Step(CreatureBase hero, bool steering)
    {
        if (Nearest(hero.Owner) is not { } foe)
        {
            hero.Opponent = null;
            return;
        }
        if (!steering)
            hero.Owner.TurnToward(foe.Position, FacingRate * Clock.Delta);
        var inReach = Vector3.Distance(hero.Position, foe.Position) <= hero.distanceToHit;
        if (!inReach && hero.Opponent is not null)
            Log.Info($"{hero.Owner.Name} : Inimigo fora do campo de visão");
        hero.Opponent = inReach ? foe : null;
        if ((foe != marked || aim is not { IsRunning: true }) && foe.Get<ObjectHUD>() is { } bar)
            (marked, aim) = (foe, hero.Run(bar.ShowAim()));
    }
}
