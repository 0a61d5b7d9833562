using BlackSmith;
using StelvaneAssets.Trovask;

/// <summary>A plot that takes a stored seed and grows a tree.</summary>
public sealed class SeedGround() : SuppliedSite(Inventory.SeedName)
{
    public SceneObject? SeedObject;

    public override void SpawElement()
    {
        base.SpawElement();
        Tips.plantATree.Complete();
    }

    protected override void Refuse() => Manager.SeedRestrictionMessage();

    protected override void ShowSupplied(bool supplied)
    {
        base.ShowSupplied(supplied);
        SeedObject?.SetActive(supplied);
    }
}
