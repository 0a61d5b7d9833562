namespace Tairuva;

/// <summary>The hero getting on the boar, sitting on it and getting off.</summary>
internal sealed class Riding(Behaviour hero)
{
    private const float GettingOnSeconds = 1.3f;
    private const float GettingOffSeconds = 0.7f;
    private const float LeapSeconds = 0.5f;
    private const float LeapHeight = 0.7f;
    private const string RidingPose = "Riding";
    private const float ReachOfHands = 1.2f;

    // Getting off, he keeps this much room from the boar's body, and feels for ground this far below where he lands.
    private const float Clearance = 0.25f;
    private const float Skin = 0.05f;
    private const float GroundProbe = 0.2f;
    private const float GroundDepth = 2.5f;

    // The ways from the boar's middle that he may get off by, across his body and along it, in the order they are tried:
    // his left, where he got on, and his right, behind and before him, and then his corners.
    private static readonly (float Across, float Along)[] Ways =
    [
        (-1, 0),
        (1, 0),
        (0, -1),
        (0, 1),
        (-1, -1),
        (1, -1),
        (-1, 1),
        (1, 1),
    ];

    // From the back bone to the rider's feet, along the rider's own axes.
    private static readonly Vector3 SeatOffset = new(-0.1f, -1, -0.3f);

    private SceneObject? mountPoint;
    private readonly HashSet<SceneObject> toldOf = [];
    private int? pickUps;
    private Boar? boar;
    private DetectionBehaviour? detection;
    private bool seated;

    private SceneObject Rider => hero.Owner;

    public void Mount(SceneObject hit)
    {
        if (hit != hero.Boar)
        {
            hero.Boar = hit;
            boar = hit.Get<Boar>();
            mountPoint = hit.Child("MountPoint");
            hit.Get<ObjectHUD>()?.DisableHUD();
        }
        var mayRide = hero.canRide && hero.MayUse(Behaviours.MOUNT) && !hero.ridingBoar && !hero._isCarryingSomething;
        if (!mayRide || boar is null || mountPoint is null || !ActionButtons.TakeA())
            return;

        hit.SetParent(null);
        hit.KeepAcrossScenes();
        hit.Child("healthBar/ButtonA")?.SetActive(false);
        hero.ridingBoar = true;
        SwitchBody(false);
        hero.Run(GetOn(boar, mountPoint));
        ActionButtons.ShowB(true);
    }

    /// <summary>A rider's other senses are off, but he still finds the way out of a place.</summary>
    public void Step()
    {
        if (!seated || detection?.FollowRoad() == true)
            return;
        TellOfWhatHeRidesOver();
        if (ActionButtons.TakeB())
            Dismount();
    }

    // A rider picks nothing up, so whoever rides over things that he could take is told why they stay: once for a
    // thing, or for a cluster of them, such as the apples under a tree, that he rides over together.
    private void TellOfWhatHeRidesOver()
    {
        var near = Physics2D.OverlapCircleAll(Rider.Position, ReachOfHands, pickUps ??= Layer.Mask("Platforms"));
        var (anyNew, anyTold) = (false, false);
        foreach (var collider in near)
        {
            if (collider.Tag != Tags.Item || collider.Owner.Get<ItemBhvr>() is not { Enabled: true })
                continue;
            if (toldOf.Add(collider.Owner))
                anyNew = true;
            else
                anyTold = true;
        }
        if (anyNew && !anyTold)
            Player.instance?.Remark(Translator.Translate("Ride_GET_OFF_TO_TAKE"));
    }

    public void Dismount()
    {
        if (!seated || boar is null || mountPoint is null)
            return;
        seated = false;
        toldOf.Clear();
        hero.ridingBoar = false;
        boar.SetRidden(false);
        ActionButtons.RestB(hero);
        UIInterface.instance?.ResetActionText(ActionButtons.B);
        Rider.SetParent(null);
        Rider.KeepAcrossScenes();
        hero.Run(GetOff(boar, mountPoint));
    }

    public void SwitchBody(bool on)
    {
        detection = hero.Get<DetectionBehaviour>();
        detection?.Enabled = on;
        hero.Get<CapsuleMover>()?.Enabled = on;
        hero.Get<BoxCollider>()?.Enabled = on;
    }

    private IEnumerable<Wait> GetOn(Boar mount, SceneObject side)
    {
        hero.CharCtrlPlayer?.Enabled = false;
        mount.StandForRider();
        Rider.Position = side.Position - Rider.Up / 3;
        Rider.Rotation = side.Rotation;
        hero.Get<Animator>()?.SetTrigger(Cues.Crouch);
        yield return Wait.Seconds(GettingOnSeconds - LeapSeconds);

        var back = mount.Control?.backBone ?? mount.Owner;
        var saddle = mount.Control?.boarSaddle ?? mount.Owner;
        Pose(riding: true);
        foreach (var wait in Leap(Seat(back, saddle), saddle.Rotation, LeapSeconds))
            yield return wait;

        mount.SetRidden(true);
        Player.instance?.Run();
        Rider.SetParent(back);
        Rider.Position = Seat(back, saddle);
        Rider.Rotation = saddle.Rotation;
        seated = true;
        ActionButtons.Caption(ActionButtons.A, ActionsDescrition.Attack);
        ActionButtons.Caption(ActionButtons.B, ActionsDescrition.Dismount);
    }

    private IEnumerable<Wait> GetOff(Boar mount, SceneObject side)
    {
        var landing = Landing(mount, side);
        Pose(riding: false);
        hero.Get<Animator>()?.SetTrigger(Cues.Jump);
        foreach (var wait in Leap(landing, Rotations.Looking(side.Forward.Flat()), GettingOffSeconds))
            yield return wait;
        hero.CharCtrlPlayer?.Enabled = true;
        mount._canTalk = true;
        SwitchBody(true);
    }

    // By the side he got on, or else the other, or else behind the rump, before the snout or at a corner of the boar:
    // the first place where he stands on the land and in nothing, with room for him all the way from the boar's body, so
    // that no leap carries him through a post or over the rocks at the edge of a place. Where none is, he gets off as he
    // always did.
    private Vector3 Landing(Boar mount, SceneObject side)
    {
        var near = side.Position + (-Axes.Up - Rider.Forward) / 3;
        var aside = (near - mount.Position).Flat();
        var middle = near - aside;
        bool IsBlocked(Vector3 way) =>
            Physics.Linecast(Rider.Position + Axes.Up, middle + 1.5f * way + Axes.Up) is not null;
        var old = IsBlocked(aside) ? middle - (IsBlocked(-aside) ? Vector3.Zero : aside) : near;
        if (hero.Get<CapsuleMover>() is not { } body || mount.Get<BoxCollider>() is not { } box)
            return old;

        var (right, ahead) = (mount.Owner.Right.Flat().Normalized(), mount.Forward.Flat().Normalized());
        var (half, from) = (new Vector2(box.Size.X, box.Size.Z) / 2, new Vector2(box.Center.X, box.Center.Z));
        // How far a point beside the boar lies from the box of his body.
        float FromBody(Vector3 point)
        {
            var at = new Vector2(Vector3.Dot(point - middle, right), Vector3.Dot(point - middle, ahead)) - from;
            return Vector2.Max(Vector2.Abs(at) - half, Vector2.Zero).Length();
        }
        foreach (var (across, along) in Ways)
        {
            var way = across < 0 && along == 0 ? aside.Normalized() : Vector3.Normalize(right * across + ahead * along);
            var least = across < 0 && along == 0 ? aside.Length() : 0;
            if (Opening(body, middle, way, FromBody, least) is { } reach)
                return middle + way * reach;
        }
        return old;
    }

    // How far along a way from the boar's middle he would stand clear of the body, when he fits there and all the way
    // out to it, on the land and above the ground.
    private static float? Opening(
        CapsuleMover body,
        Vector3 middle,
        Vector3 way,
        Func<Vector3, float> fromBody,
        float least
    )
    {
        var free = 0f;
        while (fromBody(middle + way * free) < body.Radius + Skin)
            free += Skin;
        var reach = free;
        while (fromBody(middle + way * reach) < body.Radius + Clearance)
            reach += Skin;
        reach = Math.Max(reach, least);
        var landing = middle + way * reach;
        if (!IsOnTheLand(landing) || Physics.SphereCast(landing + Axes.Up, GroundProbe, -Axes.Up, GroundDepth) is null)
            return null;
        for (var along = free; along < reach; along += Clearance)
            if (!body.Fits(middle + way * along))
                return null;
        return body.Fits(landing) ? reach : null;
    }

    private static bool IsOnTheLand(Vector3 point) =>
        Scene.Find<Terrain>() is not { Solid: true, Landscape: { } land } terrain
        || land.Encloses(terrain.Owner.ToLocal(point).XZ());

    private static Vector3 Seat(SceneObject back, SceneObject saddle) =>
        back.Position + saddle.Rotation.Rotate(SeatOffset);

    private void Pose(bool riding)
    {
        var animator = hero.Get<Animator>();
        animator?.ApplyRootMotion = !riding;
        animator?.SetBool(RidingPose, riding);
    }

    private IEnumerable<Wait> Leap(Vector3 to, Quaternion facing, float seconds)
    {
        var (from, faced) = (Rider.Position, Rider.Rotation);
        for (var t = 0f; t < 1; )
        {
            yield return Wait.Frame;
            t = Math.Min(t + Clock.Delta / seconds, 1);
            Rider.Position = Vector3.Lerp(from, to, t) + Axes.Up * (LeapHeight * MathF.Sin(t * MathF.PI));
            Rider.Rotation = Rotations.Slerp(faced, facing, t);
        }
    }
}
