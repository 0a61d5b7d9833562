namespace Tairuva;

/// <summary>A gate that a puzzle opens.</summary>
public class PortalPuzzle : PuzzleItemBase
{
    public float portalOpenningSpeed = 1;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (_animator is not null)
            _animator.Speed = portalOpenningSpeed;
    }
}
