namespace Tairuva;

/// <summary>A target that turns green for good when an arrow hits it.</summary>
public sealed class AimTrigger : TriggerableBase
{
    protected override void OnFrame()
    {
        if (enabled)
            ParentPortal.Live()?.Check();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Arrow)
            return;
        enabled = true;
        if (Get<Renderer>() is { } face)
            face.Material.Color = Color.Green;
    }
}
