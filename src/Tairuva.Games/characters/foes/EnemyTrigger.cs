namespace Tairuva;

/// <summary>A puzzle input that is satisfied by its foe's death.</summary>
public sealed class EnemyTrigger : TriggerableBase
{
    private bool reported;

    protected override void OnFrame()
    {
        if (reported || !enabled || ParentPortal is null)
            return;
        reported = true;
        ParentPortal.Check();
    }
}
