namespace Tairuva;

/// <summary>A prize, the child "_item", that appears for good when its puzzle is solved.</summary>
public sealed class PuzzleResult : PuzzleItemBase
{
    public SceneObject? _childItem;

    public override IEnumerable<Wait> LazyAction(bool value)
    {
        foreach (var wait in base.LazyAction(value))
            yield return wait;
        if (value)
            _childItem.Live()?.SetActive(true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        _childItem = Child("_item");
        _childItem?.SetActive(false);
    }
}
