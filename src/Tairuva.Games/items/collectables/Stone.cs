namespace Tairuva;

/// <summary>An elemental stone. It outlives its scene, so a second one of its element removes itself.</summary>
public sealed class Stone : ItemBhvr
{
    public StoneElement element;

    protected override void OnCreate()
    {
        var stones = Scene.FindAll<Stone>().Take(2).ToList();
        var isDuplicate = stones.Count == 2 && stones[0].element == stones[1].element;
        if (isDuplicate || Inventory.instance?.isStoneStored(element) == true)
            Owner.Destroy();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Owner.KeepAcrossScenes();
    }
}
