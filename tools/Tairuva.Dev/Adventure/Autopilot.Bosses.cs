/*
 * Fights the two bosses, each from the sign at its door to its defeat. PlayWormPit calls DuelWorm
 * again and again, and that picks one move for the worm's present animation; PlayLair alternates
 * BombSerpent, which stuns, with blows while the stun lasts. Both equip the axe and call
 * EatTheOffering before going near, and both give up with a PlayFailure at a limit.
 */
namespace Tairuva.Dev;

// The giant worm and the fire serpent.
public sealed partial class Autopilot
{
    private const float SweepClearance = 8.5f;
    private const float BombDropDistance = 5;
    private const string Pie = "Torta";
    private const int MostBombs = 12;

    /// <summary>Beats the worm and takes the key that it kept. He must hold the axe.</summary>
    public void PlayWormPit()
    {
        Equip("Machado");
        Read(game.Find("WormSign"));
        EatTheOffering();
        var worm = game.Find("Minhocao").Get<Foe>()!;
        var moves = worm.animator!;
        Approach(() => worm.Position, () => moves.IsIn("Appear"));
        game.RunSeconds(1.3f);
        game.Mark("the worm rises");

        // While this is set Threat reports no foe, so the worm does not count as an interruption
        // of the duel.
        isFighting = true;
        Approach(() => worm.Position, () => moves.IsIn("Slam"));
        game.RunSeconds(0.6f);
        game.Mark("the worm rears");
        // The limit is counted in game frames and not by the clock, so a slow machine gets the
        // same number of tries.
        for (var started = game.Frames; worm._isAlive; )
        {
            if ((game.Frames - started) * DrivenGame.FrameSeconds > 3 * WaySeconds)
                throw new PlayFailure("The worm would not fall.");
            DuelWorm(worm, moves);
        }
        isFighting = false;
        game.RunSeconds(0.3f);
        game.Mark("the worm falls");
        AwaitOpening("Gate");
        Open(game.Find("KeyChest"));
        game.Mark("the serpent's key");
    }

    /// <summary>Stuns the serpent with bombs and strikes it while it is down, until its rage is spent.</summary>
    public void PlayLair()
    {
        Equip("Machado");
        Read(game.Find("SerpentSign"));
        EatTheOffering();
        var serpent = game.Find<Boitata>();
        // Walking closer is what rouses it: he goes on until its state turns to Aggro.
        Approach(() => serpent.Position, () => serpent.state == Boitata.State.Aggro);
        game.RunSeconds(1.5f);
        game.Mark("the serpent roars");
        AwaitControl();
        game.RunSeconds(1.6f);
        game.Mark("the serpent");

        // Twelve bombs may be thrown. The check comes before the thirteenth, so a serpent that
        // falls to the twelfth still counts as beaten.
        for (var bombs = 0; serpent._isAlive; bombs++)
        {
            if (bombs == MostBombs)
                throw new PlayFailure("The serpent would not fall.");
            BombSerpent(serpent);
            while (serpent is { isStunned: true, _isAlive: true })
                StrikeAt(serpent);
        }
        game.RunSeconds(3);
        game.Mark("the serpent freed");
    }

    /// <summary>
    /// The pie is picked up in either case, but eaten only when life is missing; otherwise it stays
    /// in the bag.
    /// </summary>
    private void EatTheOffering()
    {
        PickUp(Pie);
        if (Hero.life < Hero.MaxLife)
            UseItem(Pie);
    }

    // Out of the way of whatever is marked on the ground, and otherwise at it.
    private void DuelWorm(Foe worm, Animator moves)
    {
        // Points in a move's progress at which the danger on the ground changes.
        const float slamLands = 0.5f,
            slamOver = 0.75f,
            sweepOver = 0.55f;
        var away = (Position - worm.Position).Flat().Normalized();
        // Before the slam lands he sidesteps if he is within 70 degrees of the worm's front, and
        // stands still if not. Once it is nearly over, or while a sweep is starting, he backs off
        // to 8.5. Between 0.5 and 0.75 of a slam neither holds, and that is his opening to close
        // in and strike.
        if (moves.IsIn("Slam") && moves.Progress < slamLands)
            Steer(Maths.Angle(away, worm.Forward) < 70 ? Vector3.Cross(away, Axes.Up) : Vector3.Zero);
        else if (moves.IsIn("Slam") && moves.Progress > slamOver || moves.IsIn("Sweep") && moves.Progress < sweepOver)
            Steer(DistanceTo(worm.Position) < SweepClearance ? away : Vector3.Zero);
        else if (!IsInReach(worm))
            Approach(
                () => worm.Position,
                () => IsInReach(worm) || moves is { StateName: "Slam", Progress: < slamLands }
            );
        else
        {
            Steer(Vector3.Zero);
            game.Tap(Key.E);
        }
        // One frame a call, so the choice is made afresh as the animation moves on, and the
        // caller's frame count grows even when he only stands.
        game.RunFrames();
    }

    private void BombSerpent(Boitata serpent)
    {
        const float fuseSeconds = 6;
        // The wait below also ends if he dies, so the next bomb has to wait until he is alive
        // again.
        game.RunUntil(() => Hero._isAlive);
        var bomb = Nearest(Scene.FindAll<BombCatchBehaviour>(), "a bomb");
        Lift(bomb.Owner);
        Approach(() => serpent.Position, () => DistanceTo(serpent.Position) < BombDropDistance);
        Face(serpent.Position);
        Throw();

        // Round the serpent and not away from it: it stays where it is while he is near, and its fire misses him.
        game.TryRunUntil(
            () =>
            {
                var away = (Position - serpent.Position).Flat();
                var isSafe = bomb.Live() is null || DistanceTo(bomb.Position) > BlastClearance;
                // The sideways part circles him, and the other holds him at 7: at distance 5 it
                // pushes out by 2, at 9 it pulls in by 2. While the bomb is live and too near, he
                // always moves outward as well.
                Steer(Vector3.Cross(away, Axes.Up).Normalized() + away.Normalized() * (isSafe ? 7 - away.Length() : 1));
                return bomb.Live() is null || !Hero._isAlive;
            },
            fuseSeconds
        );
        // The loop steered him in each frame, so he must be stopped or he would keep walking.
        Steer(Vector3.Zero);
        game.RunSeconds(1);
        game.Mark("the serpent stunned");
    }
}
