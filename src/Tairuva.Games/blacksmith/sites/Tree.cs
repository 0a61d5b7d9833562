/*
 * Delays the removal that follows the yield, so that the fall can play before NextObject appears.
 */
namespace BlackSmith;

/// <summary>A tree: it shakes under the axe, yields wood once, and falls.</summary>
public sealed class Tree : ItemCollectionBase
{
    private const float FallSeconds = 2;

    public Animator? _animator;

    public override void DestroyObject() => Run(Fall());

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _animator = Get<Animator>();
        _animator?.Enabled = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // FinishOnce, called from the base frame, leaves this flag set, so the animator stays on
        // through the fall and no second yield comes.
        _animator?.Enabled = _isCollectingMaterial;
        _animator?.SetTrigger("Hit");
        if (_finishedCollecting)
            _animator?.SetTrigger("Fall");
    }

    private IEnumerable<Wait> Fall()
    {
        Get<BoxCollider>()?.Enabled = false;
        yield return Wait.Seconds(FallSeconds);
        base.DestroyObject();
    }
}
