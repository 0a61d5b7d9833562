namespace Tairuva;

/// <summary>Remembers where its object started.</summary>
public sealed class ResetObjectPosition : Component
{
    public Vector3 StartPosition;

    protected override void OnFirstFrame() => StartPosition = Position;
}
