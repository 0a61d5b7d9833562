namespace Tairuva;

/// <summary>The adventure's main camera, "CameraTop", kept from scene to scene.</summary>
public sealed class CameraFollow2 : ZoomCamera
{
    public static CameraFollow2? _instance => Instance<CameraFollow2>.Value;

    protected override void OnCreate()
    {
        KeptInstance.Claim(this);
        base.OnCreate();
    }
}
