/// <summary>Keeps its canvas on the main camera, whichever that is.</summary>
public sealed class FixCameraRender : Component
{
    private Canvas? RenderCameraCanva;

    protected override void OnFirstFrame() => RenderCameraCanva = Get<Canvas>();

    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            RenderCameraCanva?.WorldCamera = camera;
    }
}
