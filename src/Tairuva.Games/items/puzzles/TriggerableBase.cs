namespace Tairuva;

/// <summary>An input of a puzzle.</summary>
public class TriggerableBase : Component
{
    /// <summary>The input is satisfied now. This is not the component's own switch.</summary>
    public bool enabled;

    /// <summary>The puzzle that the input reports to.</summary>
    public PuzzleItemBase? ParentPortal;
}
