namespace Tairuva;

// The road from a portal, through the loading scene, to an arrival point.
public abstract partial class HeroDetection
{
    private const float FadeOutSeconds = 0.5f;
    private const float PortalRestSeconds = 3;
    private const float BlackSeconds = 1.5f;
    private const float WalkInSeconds = 0.5f;

    /// <summary>The scene's object that lists its arrival points.</summary>
    public SceneObject? transferPoint;
    public Orientation _transportTo = Orientation.NONE;

    private bool _canTransport;
    private bool _stopDetection;
    private bool isPortalDetected;

    public bool _transporting { get; set; }

    /// <summary>From stepping into a portal until the hero stands in the next place.</summary>
    public bool IsTravelling { get; private set; }

    protected override void OnEnable() => _stopDetection = false;

    protected override void OnSceneLoaded(string scene) => _stopDetection = false;

    /// <summary>Looks for portals only, as a rider does. Tells whether a journey is under way.</summary>
    public bool FollowRoad()
    {
        if (!_transporting && FindThing() is { Tag: Tags.Portal } portal)
            TakePortal(portal);
        LeaveWhenDue();
        return IsTravelling;
    }

    public IEnumerable<Wait> LoadNextLevel(SceneObject portal)
    {
        var way = portal.Get<Portal>();
        if (way is not null)
        {
            IsTravelling = way.Orientation != Orientation.NONE;
            if (UIInterface.instance is { } ui)
                Run(ui.SceneFadeOut());
            SoundManager.instance.StopMusic();
            yield return Wait.Seconds(FadeOutSeconds);
            GameManager.next_scene = way.Destination;
            _transportTo = way.Orientation;
            _canTransport = true;
        }
        yield return Wait.Seconds(PortalRestSeconds);
        isPortalDetected = false;
    }

    public IEnumerable<Wait> Transport(Orientation To)
    {
        UIInterface.SetBlack();
        var loading = LoadingScreen.ShowDone();
        _transporting = true;
        // Left at the last scene's coordinates he would fall, burn or pick things up behind the black screen.
        PlaceAtArrival(To);
        yield return Wait.Seconds(BlackSeconds);
        loading.Destroy();
        if (PlaceAtArrival(To) is { } arrival)
        {
            _transporting = false;
            GameManager.LastPlayerPosition = arrival.Position;
            (_character as Player)?._startPosition = arrival.Position;
            if (UIInterface.instance is { } ui)
                Run(ui.SceneFadeIn());
            if ((IsRiding ? Boar._instance?.Control : controller) is { } walker)
                Run(walker.GiveStepsFoward());
        }
        else
        {
            Log.Info("Ponto não encotrado");
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(WalkInSeconds);
        IsTravelling = false;
        _character?.ReturnDefaultMovement();
    }

    /// <summary>Loads the last portal's destination again.</summary>
    public void Revive()
    {
        _character?.animator?.SetTrigger("Revive");
        _canTransport = true;
    }

    private SceneObject? PlaceAtArrival(Orientation index)
    {
        var arrival = transferPoint.Live()?.Get<TransferPoint>()?.to.ElementAtOrDefault((int)index);
        if (arrival is not null)
            _behaviour?.PlaceAt(arrival.Position, arrival.Rotation);
        return arrival;
    }

    private void TakePortal(SceneObject portal)
    {
        if (isPortalDetected)
            return;
        isPortalDetected = true;
        Run(LoadNextLevel(portal));
    }

    private void LeaveWhenDue()
    {
        if (!_canTransport)
            return;
        _canTransport = false;
        _stopDetection = true;
        Scene.Load(nameof(Scenes.Loader));
    }
}
