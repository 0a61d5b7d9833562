using BlackSmith;

/// <summary>A seed put down with the cursor, which grows into a tree.</summary>
public sealed class Seed : GrowingSite
{
    public override void SpawElement()
    {
        base.SpawElement();
        Tips.plantATree.Complete();
    }

    protected override void Place(Template grown) => Manager.SpawnItem2D(grown, Position);

    protected override bool TakeStart() => !Started && (Started = true);
}
