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
        var landing = side.Position + (-Axes.Up - Rider.Forward) / 3;
        var aside = (landing - mount.Position).Flat();
        bool IsBlocked(Vector3 way) =>
            Physics.Linecast(Rider.Position + Axes.Up, landing - aside + 1.5f * way + Axes.Up) is not null;
        // With something on that side he gets off on the other, and between two things he drops straight down.
        if (IsBlocked(aside))
            landing -= IsBlocked(-aside) ? aside : 2 * aside;
        Pose(riding: false);
        hero.Get<Animator>()?.SetTrigger(Cues.Jump);
        foreach (var wait in Leap(landing, Rotations.Looking(side.Forward.Flat()), GettingOffSeconds))
            yield return wait;
        hero.CharCtrlPlayer?.Enabled = true;
        mount._canTalk = true;
        SwitchBody(true);
    }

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
