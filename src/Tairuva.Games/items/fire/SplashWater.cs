namespace Tairuva;

/// <summary>Water thrown from the bucket. It puts out the first flame that it hits, and hisses off a fire it cannot.</summary>
public sealed class SplashWater : Component
{
    private const float Mass = 0.01f;
    private const float LifeSeconds = 1;
    private const int Experience = 30;

    /// <summary>How the water leaves the bucket, along the splash's own axes.</summary>
    public Vector3 Toss;

    /// <summary>What is left where a flame has gone out.</summary>
    public Template? Steam;

    /// <summary>The ring of water where a throw that met no fire comes down, so that a player sees which way it went and
    /// that it missed.</summary>
    public Template? Spill;

    private bool isSpent;
    private float feet;

    protected override void OnFirstFrame()
    {
        if (Get<Body>() is { } body)
        {
            body.Mass = Mass;
            body.Velocity = Owner.DirectionToWorld(Toss);
        }
        feet = Position.Y;
        Run(Fall());
    }

    protected override void OnCollisionEnter(Collision collision) => Douse(collision.Collider);

    /// <summary>Flames that can be walked through are triggers.</summary>
    protected override void OnTriggerEnter(Collider other) => Douse(other);

    private IEnumerable<Wait> Fall()
    {
        yield return Wait.Seconds(LifeSeconds);
        // On the ground at the thrower's feet, where it was made; the ring is made a unit under it.
        if (!isSpent && Spill is not null)
            Spawn(Spill, Position with { Y = feet - 1 }, Rotation);
        Owner.Destroy();
    }

    private void Douse(Collider other)
    {
        if (!isSpent && other.Owner.Get<Unquenchable>() is { IsBurning: true } fire)
        {
            isSpent = true;
            if (fire.Fizzle is not null)
                Spawn(fire.Fizzle, Vector3.Lerp(Position, other.Position, 0.5f) + Axes.Up);
            if (fire.Remark is { } words)
                Player.instance?.Remark(Translator.Translate(words));
            Owner.Destroy();
        }
        if (isSpent || other.Tag != Tags.Flame)
            return;
        isSpent = true;
        StatsController.AddXp(Experience);
        if (Steam is not null)
            Spawn(Steam, other.Position);
        WorldChanges.Remember(other.Owner.Get<Fire>()?.PlacedAs);
        other.Owner.Destroy();
        Owner.Destroy();
    }
}
