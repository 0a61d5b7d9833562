namespace Tairuva;

/// <summary>Eases the camera's field of view between a close-up and a wide view, and carries its rain and vignette.</summary>
public abstract class ZoomCamera : Component
{
    private const float CloseFov = 29;
    private const float NormalFov = 39;
    private const float FarFov = 45;
    private const float Easing = 5;

    public SceneObject? Rain;

    private Camera? _camera;
    private Vignette? _vignetteImgFx;

    /// <summary>In degrees.</summary>
    public float FovTarget { get; set; } = NormalFov;

    public void CameraClose(SceneObject? newTarget) => FovTarget = CloseFov;

    /// <summary>Back ("resetar") to the normal view.</summary>
    public void Resetar() => FovTarget = NormalFov;

    public void CameraFar() => FovTarget = FarFov;

    public void EnableVignetteEffect() => SwitchVignette(true);

    public void DisableVignetteEffect() => SwitchVignette(false);

    protected override void OnCreate()
    {
        _camera = GetInChildren<Camera>();
        Rain?.SetActive(false);
    }

    protected override void OnFrame() =>
        _camera?.FieldOfView = Maths.Lerp(_camera.FieldOfView, FovTarget, Easing * Clock.Delta);

    private void SwitchVignette(bool on)
    {
        _vignetteImgFx = _vignetteImgFx.Live() ?? GetInChildren<Vignette>(inactive: true);
        _vignetteImgFx?.Enabled = on;
    }
}
