namespace Tairuva.Dev;

// Weapons and fights.
public sealed partial class Autopilot
{
    private const float BowRange = 5;
    private const float BlastClearance = 7;

    private bool isFighting;

    public static List<Foe> LivingFoes => [.. Scene.FindAll<Foe>().Where(foe => foe._isAlive)];

    /// <summary>Who fights a foe in his stead, if anyone: a new player's hands, say. It returns once the foe is dead.</summary>
    public Action<Foe>? Fighter { get; set; }

    /// <summary>Cycles through the weapons until the named one is in hand.</summary>
    public void Equip(string weaponName)
    {
        AwaitControl();
        for (var presses = 0; !Wields(weaponName); presses++)
        {
            if (presses > Inventory.GetWeapons().Count + 1)
                throw new PlayFailure($"The hero cannot take {weaponName} in hand.");
            game.Tap(Key.Tab);
        }
    }

    /// <summary>One blow or shot the way he faces, to its end.</summary>
    public void Strike()
    {
        game.RunUntil(() => Hero._timeBetweenAttacks);
        game.Tap(Key.E);
        game.RunUntil(() => Hero._timeBetweenAttacks);
    }

    /// <summary>Walks up to something that can be broken and hits it once.</summary>
    public void Strike(SceneObject thing, float from = 2)
    {
        GoTo(thing, from);
        Face(thing.Position);
        Strike();
    }

    /// <summary>Closes in on a foe and strikes until it is dead.</summary>
    public void Fight(Foe foe)
    {
        var (wasFighting, started) = (isFighting, game.Frames);
        isFighting = true;
        Fighter?.Invoke(foe);
        while (foe.Live() is { _isAlive: true })
        {
            if ((game.Frames - started) * DrivenGame.FrameSeconds > WaySeconds)
                throw new PlayFailure($"In {Scene.Name}, {foe.Owner.Name} would not fall.");
            StrikeAt(foe);
        }
        isFighting = wasFighting;
    }

    /// <summary>Fights every foe within a distance of him, the nearest first.</summary>
    public void FightAll(float within = float.MaxValue)
    {
        var centre = Position;
        while (LivingFoes.FindAll(foe => Vector3.Distance(foe.Position, centre) < within) is { Count: > 0 } foes)
            Fight(Nearest(foes, "a foe"));
    }

    /// <summary>Walks to within bowshot of a point and looses an arrow at it. The bow must be in hand.</summary>
    public void Shoot(Vector3 target, float from = BowRange)
    {
        GoTo(target, from);
        Face(target);
        Strike();
        game.RunSeconds(1);
    }

    /// <summary>Takes a bomb from the bag, throws it at a spot, runs back the way he came and waits for the blast.</summary>
    public void Bomb(Vector3 spot)
    {
        GoTo(spot, BlastClearance);
        var shelter = Position;
        UseItem("Bomb");
        ThrowAndRun(Nearest(Scene.FindAll<BombCatchBehaviour>(), "the bomb"), spot, shelter);
    }

    /// <summary>Blows something up with the nearest bomb that grows.</summary>
    public void BlastWithFruit(SceneObject thing)
    {
        var bomb = Scene
            .FindAll<BombCatchBehaviour>()
            .MinBy(fruit => Vector3.Distance(fruit.Position, thing.Position))!;
        Lift(bomb.Owner);
        var back = (bomb.Position - thing.Position).Flat().Normalized();
        ThrowAndRun(bomb, thing.Position + back, thing.Position + back * (BlastClearance + 1));
    }

    private void ThrowAndRun(BombCatchBehaviour bomb, Vector3 spot, Vector3 shelter)
    {
        const float fuseSeconds = 6;
        game.RunUntil(() => bomb._grabbed);
        ThrowAt(spot);
        GoTo(shelter);
        game.RunUntil(() => bomb.Live() is null, fuseSeconds);
        game.RunSeconds(1);
    }

    private bool IsInReach(Foe foe) => Vector3.Distance(foe.Position, Hero.Position) < Hero.distanceToHit - Nudge;

    private void StrikeAt(Foe foe)
    {
        Approach(() => foe.Position, () => !foe._isAlive || IsInReach(foe));
        Face(foe.Position);
        Strike();
        AwaitControl();
    }

    private bool Wields(string weaponName) =>
        Arms.CurrentWeaponGO.Live()?.Get<Weapon>() is { } weapon
        && weapon.ItemName == weaponName
        && (weapon._weaponPlace == WeaponPlace.RIGHT ? Arms.CurrentRightHandWeaponID : Arms.CurrentLeftHandWeaponID)
            == weapon.WeaponID;

    private Foe? Threat() =>
        !isFighting && Hero.IsFree && Hero.Opponent.Live()?.Get<Foe>() is { _isAlive: true } foe and not Boitata
            ? foe
            : null;
}
