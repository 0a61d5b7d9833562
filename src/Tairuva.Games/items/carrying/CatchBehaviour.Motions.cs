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
            Owner.Position = Landing(hero);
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
        Owner.Position = Landing(hero) with { Y = hero.Position.Y };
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
    protected bool HasRoomToThrow => character.Live() is not { } hero || RoomAhead(hero) >= Clearance(hero);

    /// <summary>
    /// Ahead of where it was held over his head, whatever the swing of the throw: short of a wall, or it would land where
    /// nobody can reach it, and clear of the hero, or it would shove him wherever it likes, perhaps into a nook that it
    /// then closes.
    /// </summary>
    private Vector3 Landing(SceneObject hero)
    {
        var ahead = hero.Position + hero.Forward.Flat().Normalized() * MathF.Max(RoomAhead(hero), Clearance(hero));
        return ahead with { Y = Position.Y };
    }

    private static float RoomAhead(SceneObject hero)
    {
        var ray = new Ray(hero.Position + Axes.Up, hero.Forward);
        return Physics.Raycast(ray, ThrowDistance + WallClearance, Layer.Mask("Default")) is { } wall
            ? wall.Distance - WallClearance
            : ThrowDistance;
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
