using Tairuva;

/// <summary>Stays square to the world however its parent turns.</summary>
public sealed class LockRotation : Component
{
    protected override void OnFrame() => Rotation = Quaternion.Identity;
}
