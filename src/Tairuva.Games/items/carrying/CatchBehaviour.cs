namespace Tairuva;

/// <summary>Lets the hero lift this object with B, carry it over his head, and throw it or set it down.</summary>
public partial class CatchBehaviour : Component, Liftable
{
    private const float ThrowSoundDelay = 0.8f;
    private const float HandsAhead = 0.35f;

    /// <summary>The hero who touched or lifted the object.</summary>
    public SceneObject? character;
    public bool _canLift;
    public bool _grabbed;
    public Vector3 GrabPositionOffset;
    public Quaternion _objectRotation = Quaternion.Identity;
    public Weights Weight;
    public SoundClip? _throwingObject;

    /// <summary>True while the hero is within reach.</summary>
    public bool EnterTrigger;

    private bool isReleasing;

    // The hero's reach meets both the body and the wider reach around it, and he is out of reach only when he has left both.
    private int heroContacts;

    // The last frame in which the hero stood short of the reach but was drawn against the object.
    private int seenAgainstFrame = -2;

    /// <summary>True from the start of the lift until the object has left the hero's hands.</summary>
    public bool IsCarried { get; private set; }

    protected Behaviour? Hero => character.Live()?.Get<Behaviour>();

    protected Player? Carrier => character.Live()?.Get<Player>();

    /// <summary>In a fight the shield comes before this: a pot can wait, a bomb cannot.</summary>
    protected virtual bool GivesWayToGuard => true;

    private bool WillThrow => character.Live()?.Get<Move2D>() is not { speed: <= 0 };

    /// <summary>Makes the hero lift the object without a press of B.</summary>
    public void LiftObject(SceneObject _character)
    {
        character = _character;
        if (IsCarried)
            return;
        _canLift = false;
        Lift();
    }

    /// <summary>Makes the hero let go of the object without a press of B.</summary>
    public void Throw()
    {
        if (_grabbed && !isReleasing)
            Release();
    }

    protected override void OnFirstFrame() => _throwingObject = SoundManager.instance.GetAudioClip("jogandoObjeto");

    protected override void OnFrame()
    {
        if (isReleasing)
            return;
        if (EnterTrigger && heroContacts == 0 && !IsSeenAgainst && !IsCarried)
            LeaveReach();
        // A hero who grows strong while he stands beside a heavy thing is offered it at once.
        if (EnterTrigger && !_canLift && !IsCarried)
            OfferLift();
        if (_grabbed)
        {
            ActionButtons.Caption(ActionButtons.B, WillThrow ? ActionsDescrition.Throw : ActionsDescrition.Leave);
            // Facing a wall too near to throw a big thing at, he keeps it.
            if (ActionButtons.TakeB() && (!WillThrow || HasRoomToThrow))
                Release();
        }
        else if (_canLift && Hero is { _isCarryingSomething: false, ridingBoar: false } hero && IsHandiest(hero))
        {
            if (GivesWayToGuard && hero.GuardsFirst)
            {
                if (ActionButtons.Says(ActionButtons.B, ActionsDescrition.Lift))
                    ActionButtons.Caption(ActionButtons.B, ActionsDescrition.Defend);
                return;
            }
            if (!ActionButtons.Says(ActionButtons.B, ActionsDescrition.Lift))
                OfferLift();
            if (ActionButtons.TakeB())
                Lift();
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Tag != Tags.Player || heroContacts++ > 0 && EnterTrigger)
            return;
        ComeIntoReach(other.Owner);
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Tag != Tags.Player)
            return;
        heroContacts = Math.Max(0, heroContacts - 1);
        if (heroContacts == 0 && EnterTrigger && !IsSeenAgainst)
            LeaveReach();
    }

    /// <summary>
    /// Tells that the hero, a stride short of the reach, is drawn against the object from where the player looks, so
    /// that he is in reach as long as that lasts.
    /// </summary>
    public void SeenAgainst(SceneObject hero)
    {
        if (IsCarried || isReleasing)
            return;
        seenAgainstFrame = Clock.Frame;
        if (!EnterTrigger)
            ComeIntoReach(hero);
    }

    private bool IsSeenAgainst => seenAgainstFrame >= Clock.Frame - 1;

    protected override void OnDisable()
    {
        // Whatever takes the object away, a blast or a villager, the hero's hands are free again.
        if (IsCarried)
        {
            Hero?.LeaveObject();
            LetGo();
        }
        if (holdsHeroStill)
            FreeHero();
        heroContacts = 0;
        if (EnterTrigger)
            LeaveReach();
    }

    protected override void OnDestroy() => Carrier?.Run();

    private void ComeIntoReach(SceneObject hero)
    {
        EnterTrigger = true;
        character = hero;
        OfferLift();
    }

    private void OfferLift()
    {
        if (Weight != Weights.LIGHT && Hero?.CanPerformBehaviour(Behaviours.STRONG) != true)
            return;
        _canLift = true;
        if (Hero is not { _isCarryingSomething: false, ridingBoar: false } hero || GivesWayToGuard && hero.GuardsFirst)
            return;
        ActionButtons.Caption(ActionButtons.B, ActionsDescrition.Lift);
        ActionButtons.ShowB(true);
    }

    // Of several things in reach he takes the one that he is drawn before: a short tap may move him along a row of them
    // before it has turned him, so where he faces counts only as far as his hands reach.
    private bool IsHandiest(Behaviour hero)
    {
        if (hero.Handiest.Live() is not { _canLift: true } rival || OffHisHands(hero) < rival.OffHisHands(hero))
            hero.Handiest = this;
        return hero.Handiest == this;
    }

    private float OffHisHands(Behaviour hero) =>
        HeroDetection.LooksOff(hero.Position + hero.Forward.Flat().Normalized() * HandsAhead, Position);

    private void LeaveReach()
    {
        heroContacts = 0;
        _canLift = false;
        EnterTrigger = false;
        ActionButtons.Withdraw(ActionButtons.B, ActionsDescrition.Lift);
        ActionButtons.RestB(Hero);
    }

    private void Lift()
    {
        if (Hero is not { } hero)
            return;
        IsCarried = true;
        hero._isCarryingSomething = true;
        Carrier?.Walk();
        hero.LiftObject();
        Run(WaitToGrab());
    }

    private void Release()
    {
        isReleasing = true;
        Hero?.LeaveObject();
        if (WillThrow)
            SoundManager.instance.PlaySingleDelayed(_throwingObject, ThrowSoundDelay);
        Run(WillThrow ? LaunchObject() : WaitToLeave());
        UIInterface.instance?.ResetActionText(ActionButtons.B);
    }
}
