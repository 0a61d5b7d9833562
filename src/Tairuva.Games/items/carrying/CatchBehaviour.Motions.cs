namespace Tairuva;

/// <summary>The timed motions of carrying: taking up, throwing and setting down.</summary>
public partial class CatchBehaviour
{
    private const string RollTrigger = "Rolar";
    private const float GrabSeconds = 0.4f;
    private const float WindUpSeconds = 0.75f;
    private const float FollowThroughSeconds = 0.3f;
    private const float LandingSeconds = 1.2f;
    private const float SetDownSeconds = 0.7f;
    private const float SettleSeconds = 2.2f;
    private const float ThrowDistance = 1.5f;
    private const float WallClearance = 0.6f;
    private const float SetDownDrop = 0.2f;
    private const float ClearanceSkin = 0.05f;

    // A pressure plate a little off his line, or a few steps away, draws the throw onto it.
    private const float PlateReach = 4;
    private const float PlateCone = 40;

    // Right beside a plate, with the keys turning him only by eighths of a turn, he may face half past it.
    private const float PlateBeside = 2.2f;
    private const float PlateConeBeside = 60;

    // The way beside a thrown thing that somebody needs to get past it, and how far a throw may go to leave it.
    private const float PassingRoom = 1.05f;
    private const float FurthestThrow = 3;
    private const float ThrowStep = 0.25f;

    private bool holdsHeroStill;

    public virtual IEnumerable<Wait> WaitToGrab()
    {
        _objectRotation = Owner.LocalRotation;
        SetKinematic(true);
        yield return Wait.Seconds(GrabSeconds);

        UIInterface.instance?.ChangeActionText(ActionsDescrition.Leave, ActionButtons.B);
        if (PutInHand() is { } holder)
            holder.Rotation = Quaternion.Identity;
        Owner.LocalPosition = GrabPositionOffset;
        Owner.Rotation = Quaternion.Identity;
        Carrier?.ReduceSpeed();
    }

    public virtual IEnumerable<Wait> LaunchObject()
    {
        yield return Wait.Seconds(WindUpSeconds);
        SetKinematic(false);
        SetSolid(false);
        Owner.SetParent(null);
        if (character.Live() is { } hero)
            Owner.Position = LandingOrNearest(hero);
        LetGo();
        holdsHeroStill = true;
        Carrier?.StopMoving();

        yield return Wait.Seconds(FollowThroughSeconds);
        SetSolid(true);
        FreeHero();

        yield return Wait.Seconds(LandingSeconds);
        if (IsCarried)
            yield break;
        Owner.Rotation = Quaternion.Identity;
        if (EnterTrigger)
            OfferLift();
        else if (Hero?.CurrentLeftHandWeaponID == WeaponType.SHIELD)
            Log.Info("Está equipado com o escudo");
        else
            ActionButtons.RestB(Hero);
    }

    public virtual IEnumerable<Wait> WaitToLeave()
    {
        holdsHeroStill = true;
        EnableController(false);
        yield return Wait.Seconds(SetDownSeconds);

        SetSolid(true);
        Owner.LocalRotation = _objectRotation;
        Owner.Position -= Up * SetDownDrop;
        Owner.SetParent(null);
        Owner.Rotation = Quaternion.Identity;
        LetGo();
        FreeHero();

        // Under a parent it no longer counts as thrown, so a passing foe doesn't break it.
        yield return Wait.Seconds(SettleSeconds);
        if (Owner.Parent is null)
            Owner.SetParent(new SceneObject("SetDown"));
    }

    /// <summary>Lets the object fall from the hero's hands onto the ground before him, as when he faints.</summary>
    public void Drop()
    {
        if (!IsCarried || character.Live() is not { } hero)
            return;
        StopAllRoutines();
        Hero?.LeaveObject();
        Owner.SetParent(null);
        Owner.Rotation = Quaternion.Identity;
        Owner.Position = LandingOrNearest(hero) with { Y = hero.Position.Y };
        SetSolid(true);
        LetGo();
        if (holdsHeroStill)
            FreeHero();
        Owner.SetParent(new SceneObject("SetDown"));
    }

    /// <summary>Hangs the object on the hero's holder, which is returned.</summary>
    protected SceneObject? PutInHand()
    {
        _grabbed = true;
        if (InputController.instance is { } input)
            input.AClick = false;
        Owner.SetParent(Carrier?.CurrentLeftWeapon);
        return Owner.Parent;
    }

    protected void ResetRoll() => character.Live()?.Get<Animator>()?.ResetTrigger(RollTrigger);

    /// <summary>There is room before him for the object to land clear of him and short of any wall.</summary>
    protected bool HasRoomToThrow => character.Live() is not { } hero || Landing(hero) is not null;

    /// <summary>
    /// Ahead of where it was held over his head, whatever the swing of the throw: onto a pressure plate that he faces,
    /// else a step ahead; short of a wall, or it would land where nobody can reach it; clear of the hero, or it would
    /// shove him wherever it likes, perhaps into a nook that it then closes; and never across a way through, which it
    /// would shut. Null when there is no such place.
    /// </summary>
    private Vector3? Landing(SceneObject hero)
    {
        var way = hero.Forward.Flat().Normalized();
        var (room, clearance) = (RoomAhead(hero, FurthestThrow), Clearance(hero));
        if (room < clearance)
            return null;
        if (PlateBefore(hero, way, clearance) is { } plate)
            return plate with { Y = Position.Y };
        // A step ahead, or as near to it as leaves a way past.
        for (var step = 0; step <= (FurthestThrow - clearance) / ThrowStep * 2; step++)
        {
            var offset = (step % 2 == 0 ? 1 : -1) * ((step + 1) / 2) * ThrowStep;
            var reach = Math.Min(ThrowDistance, room) + offset;
            var spot = hero.Position + way * reach;
            if (reach >= clearance && reach <= room && !ShutsAWay(spot))
                return spot with { Y = Position.Y };
        }
        return null;
    }

    private Vector3 LandingOrNearest(SceneObject hero) =>
        Landing(hero) ?? (hero.Position + hero.Forward.Flat().Normalized() * Clearance(hero)) with { Y = Position.Y };

    private static Vector3? PlateBefore(SceneObject hero, Vector3 way, float nearest)
    {
        Vector3? best = null;
        foreach (var plate in Scene.FindAllByTag(Tags.TriggerBtn))
        {
            var off = (plate.Position - hero.Position).Flat();
            var reach = off.Length();
            if (
                reach < nearest
                || reach > PlateReach
                || Maths.Angle(way, off) > (reach <= PlateBeside ? PlateConeBeside : PlateCone)
                || Physics.Linecast(hero.Position + Axes.Up, plate.Position + Axes.Up, Walls) is not null
            )
                continue;
            if (best is not { } other || reach < (other - hero.Position).Flat().Length())
                best = plate.Position;
        }
        return best;
    }

    /// <summary>Whether the object put here would leave too little room on both sides for the hero to get by, anywhere
    /// along it.</summary>
    private bool ShutsAWay(Vector3 spot)
    {
        var half = Get<BoxCollider>() is { IsTrigger: false } body
            ? MathF.Max(body.Size.X, body.Size.Z) * Owner.Scale.X / 2
            : 0;
        var centre = spot with { Y = spot.Y + Axes.Up.Y };
        for (var edge = -1; edge <= 1; edge++)
            if (Shut(Axes.Right, Axes.Forward * (edge * half)) || Shut(Axes.Forward, Axes.Right * (edge * half)))
                return true;
        return false;

        bool Shut(Vector3 across, Vector3 along) =>
            Room(centre + along, across) < PassingRoom && Room(centre + along, -across) < PassingRoom;

        float Room(Vector3 from, Vector3 side) =>
            Physics.Raycast(new Ray(from, side), half + PassingRoom, Walls) is { } wall
                ? wall.Distance - half
                : PassingRoom;
    }

    private static int Walls => Layer.Mask("Default");

    private static float RoomAhead(SceneObject hero, float most)
    {
        var ray = new Ray(hero.Position + Axes.Up, hero.Forward);
        return Physics.Raycast(ray, most + WallClearance, Walls) is { } wall ? wall.Distance - WallClearance : most;
    }

    // The hero's girth and the object's reach back towards him, for what he would bump into.
    private float Clearance(SceneObject hero)
    {
        if (Get<BoxCollider>() is not { IsTrigger: false } body)
            return 0;
        var half = Vector3.Abs(body.Size * Owner.Scale) / 2;
        var way = Vector3.Abs(Quaternion.Inverse(Owner.Rotation).Rotate(hero.Forward.Flat().Normalized()));
        return (hero.Get<CapsuleCollider>()?.Radius ?? 0) + Vector3.Dot(half, way) + ClearanceSkin;
    }

    private void LetGo()
    {
        _grabbed = false;
        IsCarried = false;
        isReleasing = false;
        if (Hero is { } hero)
            hero._isCarryingSomething = false;
        UIInterface.instance?.ResetActionText(ActionButtons.B);
        ResetRoll();
    }

    private void FreeHero()
    {
        holdsHeroStill = false;
        EnableController(true);
        Carrier?.ReturnDefaultMovement();
        Carrier?.Run();
    }

    private void EnableController(bool on)
    {
        if (character.Live()?.Get<PlayerController>() is { } controller)
            controller.Enabled = on;
    }

    private void SetKinematic(bool kinematic)
    {
        if (Get<Body2D>() is not { } body)
            return;
        body.IsKinematic = kinematic;
        body.Velocity = Vector2.Zero;
    }

    private void SetSolid(bool solid)
    {
        if (Get<Collider2D>() is { } collider)
            collider.IsTrigger = !solid;
    }
}
