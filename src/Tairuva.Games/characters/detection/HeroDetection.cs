namespace Tairuva;

/// <summary>What the hero's two detections share: finding what he stands at, and doing what A does there.</summary>
public abstract partial class HeroDetection : DetectionBehaviourBase
{
    protected const float PushSpeed = 0.7f;
    private const float TalkProbeBehind = 1.25f;
    private const float NearRadius = 3;
    private const float LedgeSeconds = 0.5f;

    // A swimmer climbs out over a ledge a stride ahead and a stride up, or onto the top of what stands there if that is
    // higher, as a jetty's deck is.
    private const float LedgeStride = 1;
    private const float LedgeReach = 2;
    private const int CatchCells = 2;
    private const float RetalkSeconds = 0.5f;

    // A villager is talked to from as far as a person stands to talk: a little farther in front of him than behind.
    // Up the screen that is farther than across it, so those he may talk to are looked for all round him that far.
    private const float TalkAhead = 0.35f;
    private const float TalkDistance = 3;
    private const float TalkSearch = 2.5f;
    private const float TalkFarthest = 4.5f;
    private const float Slack = 0.3f;

    // Whoever presses on through the last lines of a talk is not taken back to its first: the one just heard out
    // answers again only after A has been let alone this long. Anyone else may be spoken to at once, and the question
    // that follows a talk takes its presses first.
    private const float RehearSeconds = 3;

    // Pick-ups lie on a layer of their own, with the things to lift but the monkey; those that he may stand on lie
    // within this of him.
    private const string PickUpLayer = "Platforms";
    private const string MonkeyLayer = "Monkey";
    private const float PickUpSearch = 3.5f;

    // Seen from above and behind, a thing that lies two strides beyond him is drawn over his body, up to his head; there
    // the player takes him to stand on it, so his reach runs on that far in the screen's "up".
    private const float DrawnOverHim = 1.5f;
    private const float KneeHeight = 0.4f;

    // The top of his hair. The feathers stand higher, but too thin to be seen touching anything.
    private const float HeadTop = 2.45f;

    // His hands hang beside his body, wider than the box he stands in, and he stoops for what lies within their reach
    // below them: a player who stops him a hand's breadth from a thing takes him to be at it.
    private const float ArmsReach = 0.5f;
    private const float HandsHeight = 1;

    // How far down a camera must look, as the sine of its tilt: some thirty-three degrees.
    private const float SteepView = 0.55f;

    // A block or a pot that he walks up to is drawn against his head while a stride of floor still lies between them,
    // and there the player takes him to stand at it.
    private const float DrawnAgainstHim = 1.4f;

    public bool isInsideAPlace;

    private readonly FoeLock foeLock = new();
    private CharacterBase? _character;
    private CharacterControllerBase? controller;
    private LocomotionPlayer? _lcmPlayer;
    private Collider2D? reach;
    private int walls;
    private int talkLayers;
    private int pickUpLayers;
    private ActionsDescrition? offer;
    private bool hasCaptioned;
    private float lastHeard;
    private SceneObject? savedAt;
    private SceneObject? heard;
    private string? heardFrom;
    private float pressedOnAt = float.NegativeInfinity;
    private bool isHushed;
    private SceneObject? lastTalker;
    private SceneObject? lastThing;

    public Behaviour? _behaviour { get; private set; }
    public bool _canMoveObject { get; set; }
    public bool isEntering { get; set; }

    protected abstract float TalkRadius { get; }

    /// <summary>Whether villagers are talked to only face to face, within a person's talking distance.</summary>
    protected virtual bool TalksFaceToFace => false;
    protected Vector3 TalkProbeCentre => Position - Forward * TalkProbeBehind + Axes.Up;
    private bool IsRiding => _behaviour is { ridingBoar: true };

    protected override void OnCreate()
    {
        _behaviour = Get<Behaviour>();
        _character = Get<CharacterBase>();
        controller = Get<CharacterControllerBase>();
        _lcmPlayer = Get<LocomotionPlayer>();
        reach = Get<Collider2D>();
        talkLayers = Layer.Mask("Characters");
        pickUpLayers = Layer.Mask(PickUpLayer, MonkeyLayer);
        walls = Layer.Mask("Default");
    }

    protected override void OnFrame()
    {
        if (_stopDetection)
            return;
        isReadableItemNear = false;
        isCharacterNear = false;
        offer = null;
        isHushed = false;
        // Any press keeps the one just heard out resting, also one that something else took first, a hint or a
        // button; and so do the cards and the map that follow a talk for as long as they are up.
        if (
            Clock.Time - pressedOnAt < RehearSeconds
            && (UIInterface.isShowingModal || InputController.instance?.AWentDown() == true)
        )
            pressedOnAt = Clock.Time;
        // The press that puts a hint away does nothing else, whoever comes first in the frame.
        LeftBehind.PutAwayOnPress();
        if (_character is not null && !_transporting)
            foeLock.Step(_character, steering: controller is { isMoving: true } or { IsRolling: true });

        var talker = lastTalker = FindTalker();
        var thing = lastThing = _transporting ? null : FindThing();
        if (thing != savedAt)
            savedAt = null;
        if (thing is not null && !RatherTalks(talker, thing))
            Use(thing);
        TakeWhatHeStandsOn();
        // The caption names one action, and that is the one that A does.
        if (talker is not null && offer is null && !_isTalking && !isHushed && Offer(ActionsDescrition.Talk))
        {
            _isTalking = true;
            Hear(talker);
        }
        // Facing the one just heard out, A names nothing and does nothing.
        if (isHushed && offer is null)
            ActionButtons.TakeA();
        ShowCaption();
        if (thing?.Tag != Tags.Boar)
            LeaveWhenDue();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag == Tags.Item && other.Get<ItemBhvr>() is not { IsDroppedHere: true })
            _behaviour?.PickUp(other.Owner);
        Meet(other.Owner);
    }

    // A hero who stands on a pick-up takes it, also one he came onto while he could not take it: in the saddle, say.
    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (MayTake(other))
            _behaviour?.PickUp(other.Owner);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        other.Get<ItemBhvr>()?.IsDroppedHere = false;
        Part(other.Owner);
    }

    protected override void OnControllerHit(ControllerHit hit)
    {
        if (hit.Collider.Tag != Tags.Pushable || hit.Collider.Get<BigBox>() is not { AllowPush: true } box)
            return;
        _behaviour?.StartPushing(box.Owner);
        Push(box.Owner, hit.MoveDirection.Flat().Normalized());
    }

    public IEnumerable<Wait> LocationLazyEntering(SceneObject? _go)
    {
        yield return Wait.Seconds(1);
        isEntering = false;
    }

    public IEnumerable<Wait> DisableAttack()
    {
        yield return Wait.Seconds(1);
        Log.Info("Tirando inimigo da mira");
    }

    public void InitFlags() => _canMoveObject = false;

    public float CheckDistance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);

    public float CheckProjection(Vector3 a, Vector3 b) => Vector3.Dot(a.Normalized(), b.Normalized());

    public bool canCatch(SceneObject? go)
    {
        static bool Near(float at, float hero) =>
            Enumerable.Range(-CatchCells, 2 * CatchCells + 1).Any(i => MathF.Round(at) == MathF.Round(hero + i));
        return go.Live() is { } target && Near(target.Position.X, Position.X) && Near(target.Position.Z, Position.Z);
    }

    public SceneObject? DetectedObjectNear(string _object) => Nearest(NearRadius, Layer.Mask(_object));

    // The ground, water, fallen fruit and he himself have colliders too, and must not hide a portal or a chest.
    protected static SceneObject? FirstOfUse(ReadOnlySpan<Collider2D> found)
    {
        foreach (var collider in found)
            if (IsOfUse(collider.Tag))
                return collider.Owner;
        return null;
    }

    protected static bool IsOfUse(string tag) =>
        IsUsedWithA(tag) || tag is Tags.Boar or Tags.Box or Tags.Portal or Tags.DoorIn or Tags.DoorOut;

    /// <summary>
    /// Whether A is what is used on it, as against the ways through, the boxes and the boar, which answer to his touch.
    /// </summary>
    protected static bool IsUsedWithA(string tag) =>
        tag is Tags.SavePoint or Tags.Chest or Tags.DungeonDoor or Tags.Readable or Tags.Rewardable;

    /// <summary>The object that the hero stands at.</summary>
    protected abstract SceneObject? FindThing();

    protected abstract void Push(SceneObject box, Vector3 direction);

    protected virtual SceneObject? ChestAt(SceneObject thing) => thing;

    protected virtual void GoIn(SceneObject door)
    {
        isInsideAPlace = true;
        isEntering = true;
        PassThrough(door);
        Run(LocationLazyEntering(null));
    }

    protected virtual void Meet(SceneObject other)
    {
        if (other.Tag == Tags.Water && _behaviour?.isPlayerWithBucket() == true)
            (_character as Player)?.canFillBucket = true;
        else if (other.Tag == Tags.Item)
            _behaviour?.ItemToCatch = other;
        else if (other.Tag == Tags.GrabCorner && _lcmPlayer is { swimming: true } && _character is not null)
        {
            _character.Run(_character.StopMovingAPeriodOfTime(LedgeSeconds));
            _character.animator?.SetTrigger("GrabCorner");
            var over = Position + Forward * LedgeStride;
            var top = Physics.Raycast(over + Up * LedgeReach, -Up, LedgeReach)?.Point.Y ?? over.Y;
            _lcmPlayer.ClimbOut(over + Up * MathF.Max(LedgeStride, top - over.Y));
        }
    }

    protected virtual void Part(SceneObject other)
    {
        if (other.Tag == Tags.Box)
            _canMoveObject = false;
        else if (other.Tag == Tags.Water)
            (_character as Player)?.canFillBucket = false;
        else if (other.Tag == Tags.Item)
            _behaviour?.ItemToCatch = null;
    }

    /// <summary>Proposes an action for the A button, and tells whether the player takes it now.</summary>
    protected bool Offer(ActionsDescrition action)
    {
        offer = action;
        return ActionButtons.APressed;
    }

    // The receiver looks at the button too, so the press is used up only afterwards.
    private static void Send(SceneObject? receiver, string message)
    {
        receiver?.Send(message);
        InputController.instance?.ConsumeA();
    }

    private void Hear(SceneObject speaker)
    {
        heard = speaker;
        Send(speaker, "ShowDialog");
    }

    // A talk may also be begun by the story, and then its speaker is known by the name shown.
    private bool WasJustHeard(SceneObject speaker) =>
        Clock.Time - pressedOnAt < RehearSeconds
        && (speaker == heard || speaker.Get<CharacterBase>()?.Name is { } name && name == heardFrom);

    // Once the game is saved at a totem, the totem offers nothing until he has left it, so that a player who goes on
    // pressing A to put the message away is not asked again.
    private void AskToSave(SceneObject totem)
    {
        InputController.instance?.ConsumeA();
        if (UIInterface.instance is not { } ui)
            return;
        void Save()
        {
            savedAt = totem;
            // A game saved at a totem goes on from the totem, not from the gate by which he came into the place.
            GameManager.LastPlayerPosition = Position;
            ui.SaveGameUI();
        }
        UIInterface.ShowModal(ui.ChoiceModal(Save, Translator.Translate("Save_CONFIRMATION_QUESTION"), true), 0, false);
    }

    private bool MayTake(Collider2D pickUp) =>
        pickUp.Tag == Tags.Item
        && pickUp.Get<ItemBhvr>() is { WasTaken: false, IsDroppedHere: false } item
        && _behaviour is { } hero
        && (hero.CanTakeArrows || !PickUps.IsArrow(item.ItemName));

    // Touches are compared in the fixed steps, which come before he walks in a frame, so the touch of a pick-up that he
    // walks onto is told only in the next frame: at a low frame rate half a stride after the picture shows him on it.
    // He takes it in the frame in which he comes onto it.
    private void TakeWhatHeStandsOn()
    {
        if (reach is not { IsRunning: true })
            return;
        var his = reach.Bounds;
        var up = Stick.ScreenUp;
        foreach (var pickUp in Physics2D.OverlapCircleAll(Position, PickUpSearch, pickUpLayers))
        {
            if (
                pickUp.IsTrigger
                && pickUp.Get<CatchBehaviour>() is { } grip
                && Reaches(his, up * (DrawnAgainstHim / 2), pickUp.Bounds)
            )
                grip.SeenAgainst(Owner);
            if (MayTake(pickUp) && (pickUp.Bounds.Overlaps(his) || IsDrawnOverHim(his, up, pickUp)))
            {
                // Taking it may search again, and what was found is not to be read after that.
                _behaviour?.PickUp(pickUp.Owner);
                return;
            }
        }
    }

    // Beyond his own box, only what no wall or rock stands between.
    private bool IsDrawnOverHim(Bounds his, Vector3 up, Collider2D pickUp) =>
        (Reaches(his, up * (DrawnOverHim / 2), pickUp.Bounds) || IsDrawnTouching(his, pickUp.Owner))
        && Physics.Linecast(Position + Axes.Up * KneeHeight, pickUp.Owner.Position + Axes.Up * KneeHeight, walls)
            is null;

    // Where the thing's picture meets his on the screen, the player sees him on it: at his head as well as at his feet,
    // and beside him within his hands' reach. He is drawn as a figure upright across the view, as wide as his body and
    // as tall as his hair; the thing as the whole of its model. Only a view from high above flattens the ground so;
    // seen from behind his back, what lies ahead of him is seen to lie ahead.
    private bool IsDrawnTouching(Bounds his, SceneObject thing)
    {
        if (
            Camera.Main is not { Forward.Y: < -SteepView } camera
            || thing.GetInChildren<ModelRenderer>() is not { Mesh: not null } look
        )
            return false;
        var side = camera.Right.Flat().Normalized();
        var (across, reach) = (side * his.Extents.X, side * (his.Extents.X + ArmsReach));
        var feet = his.Center with { Y = his.Min.Y };
        var head = feet with { Y = his.Min.Y + HeadTop };
        var hands = feet with { Y = his.Min.Y + HandsHeight };
        var its = Drawn(
            camera,
            [.. Enumerable.Range(0, 8).Select(i => Vector3.Transform(look.LocalBounds.Corner(i), look.Owner.Matrix))]
        );
        return Meet(Drawn(camera, [feet - across, feet + across, head - across, head + across]), its)
            || Meet(Drawn(camera, [feet - reach, feet + reach, hands - reach, hands + reach]), its);
    }

    private static bool Meet((Vector2 Low, Vector2 High) one, (Vector2 Low, Vector2 High) other) =>
        Vector2.LessThanOrEqualAll(one.Low, other.High) && Vector2.LessThanOrEqualAll(other.Low, one.High);

    // The lowest and the highest corner of what these points span on the screen.
    private static (Vector2 Low, Vector2 High) Drawn(Camera camera, ReadOnlySpan<Vector3> points)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var point in points)
        {
            var drawn = camera.WorldToScreen(point).XY();
            (low, high) = (Vector2.Min(low, drawn), Vector2.Max(high, drawn));
        }
        return (low, high);
    }

    // His own box, and the same box moved on in two halves of the way, so that nothing between them is missed.
    private static bool Reaches(Bounds his, Vector3 beyond, Bounds its) =>
        its.Overlaps(his)
        || its.Overlaps(new(his.Min + beyond, his.Max + beyond))
        || its.Overlaps(new(his.Min + 2 * beyond, his.Max + 2 * beyond));

    private SceneObject? FindTalker()
    {
        var found = TalksFaceToFace
            ? Physics2D.OverlapCircleAll(Position + Axes.Up, TalkSearch, talkLayers)
            : Physics2D.OverlapCircleAll(TalkProbeCentre, TalkRadius, talkLayers);
        // Villagers stand close, so leaving them all is not asked for: a moment after the conversation is over, with A
        // let go, a fresh press may open the next one. The press that opened it or closed it never does, nor does
        // one of a player who is still hurrying through the last lines.
        if (TairuvaConversation.IsOpen)
        {
            lastHeard = pressedOnAt = Clock.Time;
            heardFrom = ConversationPanel.instance?.SpeakerName;
        }
        _isTalking &=
            found.Length > 0 && (Clock.Time - lastHeard < RetalkSeconds || InputController.instance?.AHeld() == true);
        if (IsRiding)
            return null;
        // The probe lies behind him, and where two villagers' reaches meet, he means the one he faces.
        SceneObject? faced = null;
        var nearest = float.MaxValue;
        foreach (var collider in found)
            if (
                collider.Tag == Tags.Character
                && (!TalksFaceToFace || InTalkingReach(collider.Owner))
                && Gap(collider.Owner) is var gap
                && gap < nearest
            )
                (faced, nearest) = (collider.Owner, gap);
        isCharacterNear = faced is not null;
        // The one just heard out is still the one he faces, and nothing behind him is offered in his stead.
        isHushed = faced is not null && WasJustHeard(faced);
        return faced;
    }

    // How far the thing is from the ground a step ahead of him: the least is the one he faces.
    private float Gap(SceneObject other) => Vector3.Distance(other.Position.Flat(), (Position + Forward).Flat());

    // A villager is spoken to from as near as he looks, but never from much farther off than across the screen.
    private bool InTalkingReach(SceneObject villager) =>
        LooksOff(Position + Forward * TalkAhead, villager.Position) <= TalkDistance + SlackFor(villager)
        && (villager.Position - Position).Flat().Length() <= TalkFarthest + SlackFor(villager);

    /// <summary>
    /// What was offered stays offered a little farther off than where it first was, so that the press of one who sees
    /// it, a moment later, as the hero comes to a stop and turns, does what the button said.
    /// </summary>
    protected float SlackFor(SceneObject? other) =>
        other is not null && (other == lastTalker || other == lastThing) ? Slack : 0;

    protected float LooksOff(Vector3 from, Vector3 to) => LooksOff(from, to, Forward);

    /// <summary>
    /// How far off a spot on the ground looks to a person. Seen from above and behind, the ground up and down the
    /// screen is drawn shorter than across it, so one who faces the spot takes that part of the way to be as short as
    /// it is drawn; with his back to it, halfway so. Without a facing, the gap as it is drawn.
    /// </summary>
    internal static float LooksOff(Vector3 from, Vector3 to, Vector3? facing = null)
    {
        var off = (to - from).Flat();
        if (Camera.Main is not { } camera || off.Length() < Maths.Epsilon)
            return off.Length();
        var up = Stick.ScreenUp;
        var along = MathF.Abs(Vector3.Dot(off, up));
        var drawn =
            MathF.Abs(camera.WorldToScreen(from + off).Y - camera.WorldToScreen(from).Y) / camera.PixelsPerUnitAt(from);
        var faces = facing is { } way ? MathF.Max(Vector3.Dot(way.Flat().Normalized(), off.Normalized()), 0) : 1;
        var seen = along - (along - MathF.Min(drawn, along)) * (1 + faces) / 2;
        return MathF.Sqrt(MathF.Max(off.LengthSquared() - along * along, 0) + seen * seen);
    }

    // Where a villager and a thing that A is used on are both within reach, A goes to the one he faces.
    private bool RatherTalks(SceneObject? talker, SceneObject thing) =>
        talker is not null && IsUsedWithA(thing.Tag) && Gap(talker) < Gap(thing);

    private void Use(SceneObject thing)
    {
        switch (thing.Tag)
        {
            case Tags.Boar when !IsRiding:
                if (_behaviour is { canRide: true })
                    offer = ActionsDescrition.Ride;
                _behaviour?.MountAnimal(thing);
                break;
            case Tags.Box:
                _canMoveObject = true;
                _behaviour?.ManageObject(thing);
                break;
            case Tags.Portal:
                TakePortal(thing);
                break;
            case Tags.SavePoint when thing != savedAt && Offer(ActionsDescrition.SaveGame):
                AskToSave(thing);
                break;
            // An open or emptied chest has nothing more to give, so A is not offered there.
            case Tags.Chest
                when ChestAt(thing) is var chest
                    && chest?.Get<Chest>() is not { IsWorthOpening: false }
                    && Offer(ActionsDescrition.Open_Chest):
                Send(chest, "OpenChest");
                break;
            case Tags.DungeonDoor when Offer(ActionsDescrition.Open_Door):
                Send(thing, "OpenDoor");
                break;
            case Tags.Readable when WasJustHeard(thing):
                isHushed = true;
                break;
            case Tags.Readable:
                isReadableItemNear = !IsRiding;
                if (Offer(ActionsDescrition.Read) && isReadableItemNear)
                    Hear(thing);
                break;
            case Tags.DoorIn:
                GoIn(thing);
                break;
            case Tags.DoorOut:
                isInsideAPlace = false;
                PassThrough(thing);
                CameraFollow2._instance?.DisableVignetteEffect();
                break;
            case Tags.Rewardable:
                offer = ActionsDescrition.Collect;
                break;
        }
    }

    private void PassThrough(SceneObject door)
    {
        UIInterface.instance?.EndScene();
        if (door.Get<Door>()?.Destination is { } destination)
            Position = destination.Position;
    }

    private void ShowCaption()
    {
        if (offer is { } action)
            ActionButtons.Caption(ActionButtons.A, action);
        else if (hasCaptioned)
            UIInterface.instance?.ResetActionText(ActionButtons.A);
        hasCaptioned = offer is not null;
        UIInterface.instance?.HushA(isHushed && offer is null);
    }
}
