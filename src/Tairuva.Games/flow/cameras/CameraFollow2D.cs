namespace Tairuva;

/// <summary>The main camera of the side-view scenes.</summary>
public sealed class CameraFollow2D : ZoomCamera
{
    public static CameraFollow2D? _instance => Instance<CameraFollow2D>.Value;

    protected override void OnCreate()
    {
        KeptInstance.Claim(this);
        base.OnCreate();
    }
}
