using Tairuva;

/// <summary>Shows the giant worm through its own camera the first time that the hero comes near.</summary>
public sealed class KingWorm : Component
{
    private const float SightDistance = 30;
    private const float CutSeconds = 2;

    private Camera? camera;
    private SceneObject? MainCamera;
    private bool _cameraEnabled;

    protected override void OnFirstFrame()
    {
        camera = Child("Camera/BossCamera")?.Get<Camera>();
        camera?.Enabled = false;
        MainCamera = Scene.Find("CameraTop/CameraFollow");
    }

    protected override void OnFrame()
    {
        // Behind the black screen of an arrival nobody would see the cut.
        if (_cameraEnabled || !IsInVisibilityField() || Player.instance?._detctionBhv is { _transporting: true })
            return;
        _cameraEnabled = true;
        Log.Info("To vendo o Yacamim");
        SwitchCamera();
    }

    // The follow camera outlives the scene, so it must not be left off when the scene ends during the cut.
    protected override void OnDisable()
    {
        EndCut();
        if (_cameraEnabled)
            UIInterface.instance?.DisableBossHUD();
    }

    public bool IsInVisibilityField() =>
        Vector3.Distance(Position, Player.instance?.Position ?? Position) < SightDistance;

    public void SwitchCamera()
    {
        Log.Info("Camera trocada");
        if (camera is not { Enabled: false })
            return;
        Log.Info("Animação Boss");
        MainCamera.Live()?.SetActive(false);
        camera.Enabled = true;
        Owner.GetInChildren<Animator>()?.SetTrigger("ShowBoss");
        Get<ObjectHUD>()?.SetBossHUD();
        Run(ReturnMainCamera());
    }

    public IEnumerable<Wait> ReturnMainCamera()
    {
        yield return Wait.Seconds(CutSeconds);
        EndCut();
    }

    private void EndCut()
    {
        if (camera is not { Enabled: true })
            return;
        camera.Enabled = false;
        MainCamera.Live()?.SetActive(true);
    }
}
