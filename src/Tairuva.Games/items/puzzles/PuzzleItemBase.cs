namespace Tairuva;

/// <summary>Something that opens while all its inputs are satisfied.</summary>
public class PuzzleItemBase : Component
{
    public List<TriggerableBase> _triggerableList = [];
    public BoxCollider? boxCollider;
    public Animator? _animator;

    /// <summary>Switched on when the puzzle is solved.</summary>
    public SceneObject? CutsceneTrigger;

    /// <summary>The seconds from solving to opening, and from undoing to closing.</summary>
    public float enableDuration = 2;

    private bool isSolved;

    /// <summary>Looks at the inputs again. Only a change of the outcome is answered.</summary>
    public virtual void Check()
    {
        var solved = _triggerableList.TrueForAll(static input => input.enabled);
        if (solved == isSolved)
            return;
        isSolved = solved;
        Run(LazyAction(solved));
    }

    public virtual IEnumerable<Wait> LazyAction(bool value)
    {
        if (value)
        {
            Sound.Play("PuzzleSolved");
            CutsceneTrigger.Live()?.SetActive(true);
        }
        yield return Wait.Seconds(enableDuration);
        _animator?.SetBool("Enable", value);
    }

    protected override void OnFirstFrame()
    {
        boxCollider = Get<BoxCollider>();
        _animator = Get<Animator>();
        foreach (var input in _triggerableList)
            input.ParentPortal ??= this;
    }
}
