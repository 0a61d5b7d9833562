namespace Tairuva;

/// <summary>A liftable box, which any weapon but the twig may break.</summary>
public sealed class Box : LiftableObject
{
    public bool isColliding;
    public bool canBreak = true;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        base.OnTriggerEnter2D(other);
        if (other.Tag == Tags.Pushable)
            isColliding = true;
        else if (other.Tag == Tags.Weapon && canBreak && !HitExplode.HeroHoldsTwig)
            Get<ExplodeAnimation>()?.Break();
    }
}
