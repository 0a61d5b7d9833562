/*
 * Sends things out ahead of a character in two ways. Shots go through Launch, which gives the
 * object a Projectile, sets it flying and raises isThrowingObject for a second. Effects and water
 * go through the launchOject coroutines, which place the object ahead of the owner and, three
 * seconds later, allow water again. That permission and its time are static, held per world, so
 * characters share them.
 */
namespace Tairuva;

/// <summary>Shoots projectiles and launches effects in front of a character.</summary>
public class BehaviourBase : Component
{
    private const float MuzzleDistance = 0.5f;
    private const float LobSpeed = 7;
    private const float LobRise = 5;
    private const float StraightSpeed = 6;
    private const float ShotLockSeconds = 1;
    private const float SwingSeconds = 0.5f;
    private const float WaterLockSeconds = 3;

    private static readonly PerWorld<bool> waterAllowed = new(() => true);
    private static readonly PerWorld<float> waterAllowedAt = new();

    public static ref bool _canLauchWater => ref waterAllowed.Value;

    /// <summary>How far the wait after a throw of water has gone, from 0 as it leaves the bucket to 1 when another may follow.</summary>
    public static float WaterReadiness =>
        _canLauchWater ? 1 : Math.Clamp(1 - (waterAllowedAt.Value - Clock.Time) / WaterLockSeconds, 0, 1);
    public bool isThrowingObject { get; set; }

    /// <summary>Nothing keeps the character from acting.</summary>
    protected virtual bool IsFree => true;

    /// <summary>Lobs a projectile the way the character faces.</summary>
    public void ShootProjectile(SceneObject projectile)
    {
        projectile.Position = Position + Forward * MuzzleDistance + Up;
        projectile.TurnWith(Owner);
        // Launch runs first, as the argument, so the flight has its velocity before the coroutine
        // starts turning it.
        Run(PointAlongFlight(Launch(projectile, Forward * LobSpeed + Axes.Up * LobRise)));
    }

    /// <summary>Sends a projectile on the way that it faces itself.</summary>
    public void ShootProjectile(SceneObject projectile, SceneObject? target) =>
        Launch(projectile, projectile.Forward * StraightSpeed);

    public bool canLauchWater() => _canLauchWater && Balde.Carried is { waterPercent: > 0 };

    public void ThrowWater()
    {
        if (!IsFree || !canLauchWater())
            return;
        // Cleared before the coroutine runs, so that another call during the wait is refused;
        // launchOject sets it again at its end.
        _canLauchWater = false;
        Run(launchOject("Water", 1));
        Get<Animator>()?.SetTrigger("Atack2");
    }

    public IEnumerable<Wait> launchOject(string? type, float distance)
    {
        // "Water", null and names not listed fall to the splash, which has no delay and so is
        // spawned without waiting for a swing.
        var (template, delay) = type switch
        {
            "Bucket" => ("Prefabs/Objects/Balde", 0),
            "Tornado" => ("Prefabs/Objects/Arrow", 0),
            "WeaponTraitH" => ("Prefabs/Effects/WeaponTraitsH", SwingSeconds),
            "WeaponTraitV" => ("Prefabs/Effects/WeaponTraitsV", SwingSeconds),
            "Pow" => ("Prefabs/Effects/PowCartoon", SwingSeconds),
            _ => ("Prefabs/splashWaterPrefab", 0f),
        };
        if (delay > 0)
            yield return Wait.Seconds(delay);
        var launched = Spawn(template);
        launched.Get<Balde>()?.Active();
        foreach (var wait in launchOject(launched, distance))
            yield return wait;
    }

    public IEnumerable<Wait> launchOject(SceneObject objeto, float distance)
    {
        objeto.PlaceAheadOf(Owner);
        // Uses the same length as the wait below, so that WaterReadiness climbs to 1 as the flag
        // returns: one second in, two remain and it gives 1 - 2/3, a third.
        waterAllowedAt.Value = Clock.Time + WaterLockSeconds;
        yield return Wait.Seconds(WaterLockSeconds);
        _canLauchWater = true;
    }

    private static IEnumerable<Wait> PointAlongFlight(Projectile flight)
    {
        for (var t = 0f; t < ShotLockSeconds && flight.Live() is not null; t += Clock.Delta)
        {
            // A zero velocity has no direction to look along, so the last rotation stays.
            if (flight.Velocity != Vector3.Zero)
                flight.Rotation = Rotations.Looking(flight.Velocity);
            yield return Wait.Frame;
        }
    }

    private Projectile Launch(SceneObject projectile, Vector3 velocity)
    {
        // Reuses a Projectile already on the object, so that what was set on it, such as its
        // Impact, is kept.
        var flight = projectile.Get<Projectile>() ?? projectile.Add<Projectile>();
        flight.Launch(Owner, velocity);
        Run(LockShots());
        return flight;
    }

    private IEnumerable<Wait> LockShots()
    {
        isThrowingObject = true;
        yield return Wait.Seconds(ShotLockSeconds);
        isThrowingObject = false;
    }
}
